/*
 * Applies and stores the display choices made in the settings. The three Set methods change the
 * screen or the quality, store the choice in DisplayPreferences and close their drop-down.
 * ShowDisplay goes the other way and fills the controls from the current state. Unfold keeps at
 * most one of the three lists open.
 */
using System.Globalization;
using static Lindmoor.Client.DisplayChoices;

namespace Lindmoor.Client;

partial class GUISettings
{
    public static void SetScreenResolution(DisplayMode resolution)
    {
        // Changes the size only; the screen mode stays as it is.
        Screen.SetDisplay(resolution, Screen.Fullscreen);
        DisplayPreferences.StoreResolution(resolution);
        Instance.CloseResolutionDropDown();
        GameManager.ForceCloseAllPopups();
    }

    private static void SetFullscreenMode(FullScreenMode mode)
    {
        DisplayPreferences.Fullscreen = mode == FullScreenMode.Fullscreen;
        // Passes the current width and height on, since only the mode was chosen.
        Screen.SetDisplay(new(Screen.Width, Screen.Height), DisplayPreferences.Fullscreen);
        Instance.CloseFullscreenDropDown();
        Instance.ShowDisplay();
    }

    private static void SetAntialiasingMode(AntialiasingScreenMode mode)
    {
        Quality.Antialiasing = mode == AntialiasingScreenMode.MSAA;
        // Stored by name, which GameManager.SetPCQualitySettings compares with the enum's names
        // when it restores the choice.
        DisplayPreferences.Antialiasing = mode.ToString();
        Instance.CloseAntialiasingDropDown();
        Instance.ShowDisplay();
    }

    /// <summary>A resolution as the player reads it, in plain digits: a separator would make "1,024" look like a decimal.</summary>
    internal static string Written(DisplayMode resolution) =>
        string.Create(CultureInfo.InvariantCulture, $"{resolution.Width} x {resolution.Height}");

    private void ShowDisplay()
    {
        toggleVsync.Value = DisplayPreferences.VSync;
        toggleReflections.Value = Quality.Reflections;
        resolutionDropDown.Current.Text = Written(new(Screen.Width, Screen.Height));
        fullscreenDropDown.Current.TextKey = ScreenMode.TextKey(DisplayPreferences.Fullscreen);
        antialiasingDropDown.Current.TextKey = Antialiasing.TextKey(Quality.Antialiasing);
    }

    /// <summary>
    /// Assigns from right to left: the preference takes the switch's value first, then the screen
    /// takes the same one.
    /// </summary>
    private void OnClickChangeVsync() => Screen.VSync = DisplayPreferences.VSync = toggleVsync.Value;

    private void OnClickChangeReflections()
    {
        if (toggleReflections.Value == Quality.Reflections)
            return;

        // Only stores the choice; SetPCQualitySettings then applies it to Quality.Reflections,
        // along with the other stored choices.
        DisplayPreferences.Reflection = toggleReflections.Value;
        GameManager.SetPCQualitySettings();
    }

    private void OnClickSelectResolution() => Unfold(resolutionDropDown);

    private void OnClickSelectFullscreen() => Unfold(fullscreenDropDown);

    private void OnClickSelectAntialiasing() => Unfold(antialiasingDropDown);

    private void CloseResolutionDropDown() => resolutionDropDown.Opened = false;

    private void CloseFullscreenDropDown() => fullscreenDropDown.Opened = false;

    private void CloseAntialiasingDropDown() => antialiasingDropDown.Opened = false;

    /// <summary>Opens that drop-down, or closes it when it was open, and closes the others.</summary>
    private void Unfold(SettingsDropDown? chosen)
    {
        ReadOnlySpan<SettingsDropDown> dropDowns = [resolutionDropDown, fullscreenDropDown, antialiasingDropDown];
        // With the resolution list open, choosing it again closes it, while choosing the screen
        // mode closes it and opens that list instead. Null matches no drop-down, so all three
        // close.
        foreach (var dropDown in dropDowns)
            dropDown.Opened = dropDown == chosen && !dropDown.Opened;
    }
}
