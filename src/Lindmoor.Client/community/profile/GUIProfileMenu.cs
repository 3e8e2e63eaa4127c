/*
 * Switches between the three pages of the profile window. A click on a tab goes to
 * ProfileManager.Initialize, which closes the pages, marks the tab and has the page's data fetched
 * or the page opened. The ChangeTab methods set the tab button, while the OpenTab methods show the
 * page behind it.
 */
namespace Lindmoor.Client;

/// <summary>The profile window: a frame with a tab for the farmer, one for the ranking and one for the achievements.</summary>
internal sealed partial class GUIProfileMenu : GUIBase
{
    private IEnumerable<GUIBase> Tabs => [TabStats, TabHighscore, TabAchievements];

    public void CloseAllTabs()
    {
        // The title stays blank until OpenTab sets the one for the next page.
        labelHeader.Text = "";
        foreach (var tab in Tabs)
            tab.Close();
    }

    public void ChangeTabToStats() => tabOverlayStats.Value = true;

    public void ChangeTabToHighscore() => tabOverlayHighscore.Value = true;

    public void ChangeTabToAchievements() => tabOverlayAchievements.Value = true;

    public void OpenTabStats() => OpenTab(TabStats, "profile_statsHead");

    public void OpenTabHighscore() => OpenTab(TabHighscore, "profile_highscoreHead");

    public void OpenTabAchievements() => OpenTab(TabAchievements, "profile_achievementsHead");

    private void OpenTab(GUIBase tab, string headKey)
    {
        labelHeader.TextKey = headKey;
        // The other pages are closed first because all of them occupy the same stack.
        foreach (var other in Tabs.Where(other => other != tab))
            other.Close();
        tab.Open();
    }

    private void OnClickStats() => ProfileManager.Initialize(ProfileManager.ProfileTab.Stats);

    private void OnClickHighscore() => ProfileManager.Initialize(ProfileManager.ProfileTab.Highscore);

    private void OnClickAchievements() => ProfileManager.Initialize(ProfileManager.ProfileTab.Achievement);

    private void OnClickClose()
    {
        // The pages are closed before the window itself goes.
        CloseAllTabs();
        GameManager.CloseOpenWindow(false);
    }
}
