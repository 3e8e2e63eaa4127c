namespace Lindmoor.Workbench;

/// <summary>A window in one state, and how to bring that about from the plain view of the farm.</summary>
internal sealed record Exhibit(Type Window, string State, Action<Game> Open)
{
    public string Name => $"{Window.Name} {State}".TrimEnd();

    /// <summary>A window that play opens.</summary>
    public static Exhibit Of<T>(Action<Game> open, string state = "")
        where T : View => new(typeof(T), state, open);

    /// <summary>A window that is handed its data.</summary>
    public static Exhibit Filled<T>(Action<T> fill, string state = "")
        where T : GUIBase => Of<T>(_ => fill(GameManager.GetGUIElement<T>()), state);

    /// <summary>A window that finds its data by itself.</summary>
    public static Exhibit Opened<T>()
        where T : GUIBase => Filled<T>(window => window.Open());
}
