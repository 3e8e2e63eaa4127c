namespace Lindmoor.Client;

/// <summary>
/// What the window of one game state does when the state is entered and left. A feature registers it with
/// <see cref="GameScene.State"/>. The shell does the rest on its own: entering a state first leaves the one before,
/// switches world taps off and hides the action bar; <see cref="GameManager.CloseOpenWindow"/> switches them back on.
/// </summary>
internal sealed class StateWindow
{
    /// <summary>Shows the state's windows, once the state before has been left.</summary>
    public Action Opening { get; init; } = () => { };

    /// <summary>Hides them; the argument leaves the camera at the building that a ring menu flew it to.</summary>
    public Action<bool> Closing { get; init; } = _ => { };

    /// <summary>Fades in the backdrop that dims the farm behind the window.</summary>
    public bool Backdrop { get; init; }

    /// <summary>World taps stay on while the state lasts.</summary>
    public bool KeepsWorldTaps { get; init; }

    /// <summary>The action bar stays in view while the state lasts.</summary>
    public bool KeepsActionBar { get; init; }

    /// <summary>A window that opens and closes, and nothing more.</summary>
    public static StateWindow Plain(GUIBase window) => new() { Opening = window.Open, Closing = _ => window.Close() };

    /// <summary>A window over the dimmed farm. <paramref name="leaving"/> runs after it has closed.</summary>
    public static StateWindow OverBackdrop(GUIBase window, Action? leaving = null) =>
        new()
        {
            Opening = window.Open,
            Closing = _ =>
            {
                window.Close();
                leaving?.Invoke();
            },
            Backdrop = true,
        };

    /// <summary>A window above the bottom panel, which opens first and closes last.</summary>
    public static StateWindow OverBottomPanel(GUIBase window) =>
        new()
        {
            Opening = () =>
            {
                GameManager.GetGUIElement<GUIBottom>().Open();
                window.Open();
            },
            Closing = _ =>
            {
                window.Close();
                GameManager.GetGUIElement<GUIBottom>().Close();
            },
        };

    /// <summary>A ring menu about the selected building, which the camera flies to and circles; the pins give way.</summary>
    public static StateWindow AtSelectedBuilding(GUIBase window) =>
        new()
        {
            Opening = () =>
            {
                window.Open();
                GameManager.HighlightAndZoomToSelectedBuilding();
                ObjectInfoDisplayManager.DeactivateAllDisplays();
            },
            Closing = keepCamera =>
            {
                window.Close();
                GameManager.ResetHighlightAndZoomFromSelectedBuilding(keepCamera);
                GameManager.DeselectAndShowPins();
            },
        };
}
