/*
 * Builds the profile window's frame: a row of three tabs above a stack in which the three pages
 * share one place. The pages start hidden, and the other half of the class opens one at a time.
 */
namespace Lindmoor.Client;

partial class GUIProfileMenu
{
    private Toggle tabOverlayStats = null!;
    private Toggle tabOverlayAchievements = null!;
    private Toggle tabOverlayHighscore = null!;
    private Label labelHeader = null!;

    /// <summary>
    /// The pages are created with the window and live as long as it does, so each keeps its own
    /// state between visits, such as the current achievement page.
    /// </summary>
    public GUIProfileStats TabStats { get; } = new();
    public GUIProfileAchievement TabAchievements { get; } = new();
    public GUIProfileHighscore TabHighscore { get; } = new();

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            "profile_statsHead",
            close: nameof(OnClickClose),
            Theme.Tabs(
                tabOverlayStats = Theme.Tab("profile_statsTab", nameof(OnClickStats)),
                tabOverlayHighscore = Theme.Tab("profile_highscoreTab", nameof(OnClickHighscore)),
                tabOverlayAchievements = Theme.Tab("profile_achievementsTab", nameof(OnClickAchievements))
            ),
            Stack(TabStats.Hidden(), TabHighscore.Hidden(), TabAchievements.Hidden()).Sized(830, 440)
        );
        // Kept because CloseAllTabs and OpenTab rewrite the title for the page on show.
        labelHeader = dialog.Title;
        return dialog;
    }
}
