namespace Lindmoor.Workbench;

/// <summary>A window in one state, and how to bring that about from the plain view of a farm laid out for it.</summary>
internal sealed record Exhibit(Type Window, string State, Action<Game> Open)
{
    public string Name => $"{Window.Name} {State}".TrimEnd();

    /// <summary>The farm that it begins on.</summary>
    public Stage On { get; init; } = Stage.Grown;

    /// <summary>
    /// The day of the year that it begins on, at noon, for a window of the events that the calendar brings. The clock is
    /// put forward to it before the farm is laid out, so that the farm has seen nothing of what the rows before showed.
    /// </summary>
    public (int Month, int Day)? Day { get; init; }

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

/// <summary>A farm that an exhibit begins on. Each exhibit has it laid out anew, whatever the one before it did.</summary>
internal enum Stage
{
    /// <summary>As a new player finds it, with the tutorial to come.</summary>
    New,

    /// <summary>A few levels on, with most of the game still locked.</summary>
    Young,

    /// <summary>Far on, with nearly everything built.</summary>
    Grown,
}
