/*
 * Builds the library window: a row of three tabs above a stack in which the three views lie on top
 * of each other. The views start hidden; ShowTab hides the others, redraws the chosen one and then
 * shows it. Containers, tabContainer and labelHeader are null until Layout has run.
 */
namespace Lindmoor.Client;

partial class GUILibrary
{
    public const float PanelWidth = 900,
        PanelHeight = 490;

    private readonly GUILibraryMain main = new();
    private readonly GUILibraryBook book = new();
    private readonly GUILibraryPlus plus = new();

    private Label labelHeader = null!;

    /// <summary>The tabs, each named after its tab: "TabMain", "TabBook" and "TabPlus".</summary>
    private List<Toggle> tabContainer = null!;

    private List<Sprite> tabIcon = null!;

    private Dictionary<LibraryState, Widget> Containers { get; set; } = null!;

    protected override Widget Layout()
    {
        tabIcon = [Theme.Icon("Star_Fill", 34), Theme.Icon("story_book", 34), Theme.Icon("plus", 34)];
        tabContainer =
        [
            Tab("TabMain", "library_tab_main", nameof(OnClickTabMain), tabIcon[0]),
            Tab("TabBook", "library_tab_book", nameof(OnClickTabBook), tabIcon[1]),
            Tab("TabPlus", "library_tab_plus", nameof(OnClickTabPlus), tabIcon[2]),
        ];
        Containers = new()
        {
            [LibraryState.Main] = main.Hidden(),
            [LibraryState.Book] = book.Hidden(),
            [LibraryState.Plus] = plus.Hidden(),
        };
        var dialog = Theme.Dialog(
            "library",
            close: nameof(OnClickClose),
            Theme.Tabs([.. tabContainer]),
            Stack([.. Containers.Values]).Sized(PanelWidth, PanelHeight)
        );
        labelHeader = dialog.Title;
        return dialog;
    }

    private static Toggle Tab(string name, string caption, string handler, Sprite icon)
    {
        // SwitchToTab finds a tab by this node name, so the names given here must agree with those
        // that the OnClickTab methods pass to ShowTab.
        var toggle = Theme.Tab(caption, handler).Named(name);
        // Sibling index 0 moves the icon ahead of what the tab already holds.
        toggle.Add(icon).Node.SiblingIndex = 0;
        return toggle;
    }
}
