namespace Lindmoor.Client;

/// <summary>The library window: the bonus bars, the free pages of the book, and the extra pages, each on a tab.</summary>
internal sealed partial class GUILibrary : GUIBase
{
    public enum LibraryState
    {
        Book = 0,
        Main = 1,
        Plus = 2,
    }

    private LibraryState currentState = LibraryState.Main;

    public GUILibrary() => Instance = this;

    public static GUILibrary? Instance { get; private set; }

    public void Initialize(LibraryState state)
    {
        if (LibraryManager.LibraryBuilding?.Data.ID is { } library)
            NetworkRequests.GetLibraryOverview(library);
        GameManager.OpenLibrary();
        currentState = state;
        switch (state)
        {
            case LibraryState.Book:
                OnClickTabBook();
                break;
            case LibraryState.Plus:
                OnClickTabPlus();
                break;
            default:
                OnClickTabMain();
                break;
        }
        main.Initialize();
    }

    /// <summary>Redraws the tabs whose view is showing, after an answer.</summary>
    public static void RefreshActiveTabs()
    {
        if (Instance is not { IsOpen: true } window)
            return;

        foreach (var state in (LibraryState[])[LibraryState.Book, LibraryState.Main, LibraryState.Plus])
            if (window.Containers[state].Visible)
                window.TabOf(state).Initialize();
    }

    public void OnClickTabMain() => ShowTab(LibraryState.Main, "TabMain");

    public void OnClickTabBook() => ShowTab(LibraryState.Book, "TabBook");

    public void OnClickTabPlus() => ShowTab(LibraryState.Plus, "TabPlus");

    public void OnClickClose() => GameManager.CloseOpenWindow();

    /// <summary>Marks the tab of that name. False when there is none, or it already was.</summary>
    public bool SwitchToTab(string tabName)
    {
        if (tabContainer.Find(tab => tab.Node.Name == tabName) is not { Value: false } chosen)
            return false;

        chosen.Value = true;
        return true;
    }

    /// <summary>Whether the tab of that state is the one on show.</summary>
    public bool IsShowing(LibraryState state) => IsOpen && Containers[state].Visible;

    private ILibraryTab TabOf(LibraryState state) =>
        state switch
        {
            LibraryState.Book => book,
            LibraryState.Plus => plus,
            _ => main,
        };

    private void ShowTab(LibraryState state, string tabName)
    {
        var tab = TabOf(state);
        currentState = state;
        labelHeader.TextKey = "library";
        foreach (var (kind, container) in Containers)
            if (kind != state)
                container.Visible = false;
        tab.Initialize();
        Containers[state].Visible = true;
        SwitchToTab(tabName);
    }
}

/// <summary>A tab of the library window, which draws itself anew from the library's lists.</summary>
internal interface ILibraryTab
{
    void Initialize();
}
