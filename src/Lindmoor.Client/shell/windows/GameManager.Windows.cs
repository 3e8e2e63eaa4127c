namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>How the names of full-screen windows begin; bars and the head-up display are named otherwise.</summary>
    public const string WindowPrefix = "Window";

    private const float BarelyVisible = 0.05f;

    /// <summary>Every window of the scene, one of each class.</summary>
    public List<GUIBase> GUIElements { get; } = [];

    /// <summary>Dims the farm behind the state windows.</summary>
    public ClickBlock GUIClickBlock { get; } = new();

    /// <summary>Covers everything while a feature waits for the server.</summary>
    public ClickBlock ClickBlockWaitForNetworkRequest { get; } = new();

    public static bool IsAnyWindowOpen
    {
        get
        {
            foreach (var window in Instance.GUIElements)
            {
                if (
                    window.Exists()
                    && window.Node.Active
                    && window.Node.Name.StartsWith(WindowPrefix, StringComparison.Ordinal)
                )
                    return true;
            }
            return false;
        }
    }

    /// <summary>The window of exactly that class, or null.</summary>
    public static GUIBase? GetGUIElement(Type type)
    {
        foreach (var window in Instance.GUIElements)
        {
            if (window.GetType() == type)
                return window;
        }
        return null;
    }

    /// <summary>The window of exactly that class. Asking for one that no feature added is a mistake in the scene.</summary>
    public static T GetGUIElement<T>()
        where T : GUIBase =>
        GetGUIElement(typeof(T)) as T ?? throw new InvalidOperationException($"{typeof(T).Name} is not in the scene.");

    public static void SetClickBlock(bool state) => Instance.GUIClickBlock.Visible = state;

    public static void ShowWaitForNetworkScreen(bool setActive, bool transparent = false)
    {
        Instance.SetClickActive(!setActive);
        var block = Instance.ClickBlockWaitForNetworkRequest;
        if (setActive)
            block.Alpha = transparent ? BarelyVisible : 1f;

        // Most waits last a frame or two, and would flash if the sheet came at once.
        if (setActive && !block.Visible)
            block.FadeIn();
        block.Visible = setActive;
    }
}
