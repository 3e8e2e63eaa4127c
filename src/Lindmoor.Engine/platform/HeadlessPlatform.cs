/*
 * Stands in for a real machine by keeping its state in plain properties, which the host reads each
 * frame, while polling, drawing and text entry do nothing unless a subclass overrides the virtual
 * ones.
 */
namespace Lindmoor.Engine;

/// <summary>A machine without window or speaker. What a window would report can be set from outside.</summary>
public class HeadlessPlatform : IPlatform
{
    public DeviceFacts Facts { get; set; } = new();
    public DisplayMode Size { get; set; } = new(1280, 720);
    public DisplayMode Room { get; set; } = new(1920, 1040);
    public IReadOnlyList<DisplayMode> DisplayModes { get; } = [new(1024, 768), new(1280, 720), new(1920, 1080)];
    public bool Fullscreen { get; private set; }
    public bool VSync { get; set; }
    public bool IsMinimized { get; set; }
    public bool CloseRequested { get; set; }
    public string Clipboard { get; set; } = "";
    public IAudioOutput? Audio { get; set; }
    public List<Uri> OpenedUrls { get; } = [];

    public virtual void PollEvents(InputQueue input) { }

    public virtual void Draw() { }

    /// <summary>
    /// Only a window is shrunk to Room: 3840 by 2080 becomes 1920 by 1040, while fullscreen takes
    /// the mode unchanged.
    /// </summary>
    public void SetDisplay(DisplayMode mode, bool fullscreen) =>
        (Size, Fullscreen) = (fullscreen ? mode : mode.Within(Room), fullscreen);

    public void SetTextEntry(bool active) { }

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public virtual void Dispose() { }
}
