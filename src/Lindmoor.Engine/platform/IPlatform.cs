namespace Lindmoor.Engine;

/// <summary>All that the engine needs of the machine: a window with its events, a picture and a speaker.</summary>
public interface IPlatform : IDisposable
{
    DeviceFacts Facts { get; }

    /// <summary>The size of the picture, in pixels.</summary>
    DisplayMode Size { get; }

    /// <summary>
    /// The part of the picture, in pixels from its top left, that no notch, rounded corner or system bar covers; on a
    /// desktop window, all of it.
    /// </summary>
    (Vector2 Position, Vector2 Size) SafeArea => (Vector2.Zero, new(Size.Width, Size.Height));

    /// <summary>The largest picture that a window can show on the desktop, beside its task bars and inside its frame.</summary>
    DisplayMode Room { get; }

    /// <summary>The sizes that the display offers, smallest first, each once.</summary>
    IReadOnlyList<DisplayMode> DisplayModes { get; }

    bool Fullscreen { get; }
    bool VSync { get; set; }
    bool IsMinimized { get; }
    bool CloseRequested { get; }
    string Clipboard { get; set; }

    /// <summary>Null where there is no audio device.</summary>
    IAudioOutput? Audio { get; }

    /// <summary>Hands over the events that came since the last call.</summary>
    void PollEvents(InputQueue input);

    /// <summary>Draws the scene and the widgets, and shows the picture.</summary>
    void Draw();

    /// <summary>A window keeps within <see cref="Room"/> and on the screen.</summary>
    void SetDisplay(DisplayMode mode, bool fullscreen);

    void SetTextEntry(bool active);

    /// <summary>Shows a web address in the player's browser, without going through a shell.</summary>
    void OpenUrl(Uri address);
}
