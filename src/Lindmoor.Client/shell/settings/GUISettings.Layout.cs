/*
 * Builds the settings window: a device page with audio and display, and a game page with game
 * options and notifications. Layout calls one method per section; these create the controls, bind
 * them to their handlers by name and keep them in fields, through which the rest of the class
 * reads and sets them. Those fields are therefore null until Layout has run. The two pages lie in
 * one stack, and ShowChosenTab makes just one of them visible.
 */
using static Lindmoor.Client.DisplayChoices;

namespace Lindmoor.Client;

partial class GUISettings
{
    private const float RowWidth = 372f;
    private const float RowHeight = 60f;
    /// <summary>
    /// Higher than RowHeight, to make room for the note under the caption.
    /// </summary>
    private const float ExplainedRowHeight = 76f;
    /// <summary>
    /// Fits the fuller rows of either kind: five settings need 5 * 60 plus 5 gaps of 4, and four
    /// explained ones need 4 * 76 plus 4 gaps of 4. Both come to 320, which leaves 60 for the
    /// heading and the padding.
    /// </summary>
    private const float SectionHeight = 380f;

    /// <summary>
    /// Holds the tracks in the order of MusicNames; the index in this list is what
    /// AudioPlaylistManager gets as the clip's index.
    /// </summary>
    private readonly List<UIMusicTracklist> musicTrackList = [];

    private Toggle toggleSound = null!;
    private Toggle toggleMusic = null!;
    private Toggle toggleVsync = null!;
    private Toggle toggleReflections = null!;
    private Toggle toggleDeactivateNotifications = null!;
    private Toggle toggleNotificationReminder = null!;
    private Toggle toggleNotificationWholesale = null!;
    private Toggle toggleNotificationEvents = null!;
    private Toggle toggleAutomaticChangeOfField = null!;
    private Toggle toggleInstantFinishAll = null!;
    private Toggle toggleShowWinterskin = null!;
    private Toggle toggleCameraRotation = null!;
    /// <summary>
    /// The game tab needs no field, because ShowChosenTab takes it as chosen whenever this one is
    /// off.
    /// </summary>
    private Toggle tabDevice = null!;
    private Widget pageDevice = null!;
    private Widget pageGame = null!;
    /// <summary>
    /// Kept so that UpdateInfo can hide the whole row outside winter, with its caption and note.
    /// </summary>
    private Widget rowWinterskin = null!;
    private SettingsDropDown resolutionDropDown = null!;
    private SettingsDropDown fullscreenDropDown = null!;
    private SettingsDropDown antialiasingDropDown = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "settings_head",
            close: nameof(Close),
            Theme.Tabs(
                tabDevice = Theme.Tab("settings_deviceTab", nameof(ShowChosenTab)),
                Theme.Tab("settings_gameTab", nameof(ShowChosenTab))
            ),
            Stack(
                pageDevice = Row(AudioSection(), DisplaySection()),
                pageGame = Row(GameSection(), NotificationSection())
            ),
            Theme.Plain("settings_info", nameof(OnClickInfo)).Small()
        );

    /// <summary>
    /// The spread runs Track once per name, and each run also adds to musicTrackList, so this
    /// method fills the list as well as the page.
    /// </summary>
    private Widget AudioSection() =>
        Section(
            "settings_audio",
            [
                Setting("settings_sound", toggleSound = Theme.Switch(nameof(OnClickChangeSound))),
                Setting("settings_music", toggleMusic = Theme.Switch(nameof(OnClickChangeMusic))),
                .. AudioPlaylistManager.MusicNames.Select(Track),
            ]
        );

    private Widget DisplaySection()
    {
        // Takes one entry per mode that Screen lists while the window is being laid out.
        resolutionDropDown = new(
            Handler(nameof(OnClickSelectResolution)),
            [.. Screen.DisplayModes.Select(mode => new GUIPCSettingsResolutionElement(mode))]
        );
        // The setter is handed over as a delegate here, whereas a resolution entry calls
        // GUISettings itself.
        fullscreenDropDown = new(Handler(nameof(OnClickSelectFullscreen)), ScreenMode.Entries(SetFullscreenMode));
        antialiasingDropDown = new(
            Handler(nameof(OnClickSelectAntialiasing)),
            Antialiasing.Entries(SetAntialiasingMode)
        );

        return Section(
            "settings_display",
            Setting("settings_resolution", resolutionDropDown),
            Setting("settings_screenmode", fullscreenDropDown),
            Setting("settings_antialiasing", antialiasingDropDown),
            Setting("settings_vsync", toggleVsync = Theme.Switch(nameof(OnClickChangeVsync))),
            Setting("settings_reflections", toggleReflections = Theme.Switch(nameof(OnClickChangeReflections)))
        );
    }

    private Widget GameSection() =>
        Section(
            "settings_game",
            Explained(
                "settings_changeField",
                toggleAutomaticChangeOfField = Theme.Switch(nameof(ToggleAllowAutomaticChangeOfField))
            ),
            Explained(
                "settings_cameraRotation",
                toggleCameraRotation = Theme.Switch(nameof(ToggleAllowCameraRotation))
            ),
            Explained(
                "settings_instantFinishAll",
                toggleInstantFinishAll = Theme.Switch(nameof(ToggleAllowInstantFinishAll))
            ),
            rowWinterskin = Explained(
                "settings_winterskin",
                toggleShowWinterskin = Theme.Switch(nameof(ToggleShowWinterskin))
            )
        );

    private Widget NotificationSection() =>
        Section(
            "settings_notifications",
            Explained(
                "settings_notifyNone",
                toggleDeactivateNotifications = Theme.Switch(nameof(OnClickChangeDeactivateNotifications))
            ),
            Explained(
                "settings_notifyReminder",
                toggleNotificationReminder = Theme.Switch(nameof(OnClickNotificationReminder))
            ),
            Explained(
                "settings_notifyWholesale",
                toggleNotificationWholesale = Theme.Switch(nameof(OnClickNotificationWholesale))
            ),
            Explained(
                "settings_notifyEvents",
                toggleNotificationEvents = Theme.Switch(nameof(OnClickNotificationEvents))
            )
        );

    /// <summary>
    /// Builds a track's row with both a play and a pause button; UpdateMusicTrackList shows only
    /// one of them at a time.
    /// </summary>
    private Widget Track(string name)
    {
        var track = new UIMusicTracklist(
            Theme.Check("music_" + name, nameof(OnClickChangeTrack)),
            Theme.Round("music_play", nameof(OnClickPlay)).Small(),
            Theme.Round("music_pause", nameof(OnClickPause), Tone.Gold).Small()
        );
        track.Toggle.Caption.FontSize = 19;
        // The position taken here has to stay the clip's index: sorting or skipping rows would
        // make the handlers act on another track.
        musicTrackList.Add(track);
        return Row(track.Toggle, Spacer(), track.ButtonPlay, track.ButtonPause)
            .Pad(0, 0, 20, 0)
            .Sized(RowWidth, RowHeight);
    }

    /// <summary>
    /// Puts the heading before the rows in one well. The height is fixed, so that neighbouring
    /// sections match even when their numbers of rows differ.
    /// </summary>
    private static Widget Section(string title, params ReadOnlySpan<Widget> rows) =>
        Theme
            .Well([Theme.Heading(title).FontSized(22).Left(), .. rows])
            .Gap(4)
            .Pad(16, 10)
            .Justified(Align.Start)
            .Tall(SectionHeight);

    /// <summary>
    /// Derives the note's key from the caption's: "settings_winterskin" also needs a text
    /// "settings_winterskin_note".
    /// </summary>
    private static Widget Explained(string text, Widget control) =>
        Row(Column(Theme.Caption(text).Left(), Theme.Note(text + "_note").Left()).Gap(0).Grow(), control)
            .Sized(RowWidth, ExplainedRowHeight);

    /// <summary>
    /// The caption grows to fill the row, which keeps the controls of all rows aligned at its end.
    /// </summary>
    private static Widget Setting(string text, Widget control) =>
        Row(Theme.Caption(text).Left().Grow(), control).Sized(RowWidth, RowHeight);
}
