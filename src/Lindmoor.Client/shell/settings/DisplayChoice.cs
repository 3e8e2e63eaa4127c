namespace Lindmoor.Client;

/// <summary>A display setting that is one of two modes. A mode is stored by its name, which also ends its text key.</summary>
internal sealed class DisplayChoice<TMode>(string textKeyStem, TMode off, TMode on)
    where TMode : struct, Enum
{
    public TMode ModeOf(bool isOn) => isOn ? on : off;

    public string TextKey(bool isOn) => TextKey(ModeOf(isOn));

    /// <summary>An entry of the setting's drop-down for each mode.</summary>
    public GUIPCSettingsElement[] Entries(Action<TMode> choose) =>
        [.. Enum.GetValues<TMode>().Select(mode => new Entry(TextKey(mode), () => choose(mode)))];

    private string TextKey(TMode mode) => textKeyStem + mode;

    private sealed class Entry(string textKey, Action choose) : GUIPCSettingsElement
    {
        protected override Label Caption() => Theme.Caption(textKey);

        protected override void OnClickElement() => choose();
    }
}

/// <summary>The display settings that are one of two modes.</summary>
internal static class DisplayChoices
{
    public enum FullScreenMode
    {
        Windowed,
        Fullscreen,
    }

    public enum AntialiasingScreenMode
    {
        Off,
        MSAA,
    }

    public static readonly DisplayChoice<FullScreenMode> ScreenMode = new(
        "profile_screenmode_",
        FullScreenMode.Windowed,
        FullScreenMode.Fullscreen
    );

    public static readonly DisplayChoice<AntialiasingScreenMode> Antialiasing = new(
        "profile_antialiasingmode_",
        AntialiasingScreenMode.Off,
        AntialiasingScreenMode.MSAA
    );
}
