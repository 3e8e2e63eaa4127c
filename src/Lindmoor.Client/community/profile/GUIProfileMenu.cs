namespace Lindmoor.Client;

/// <summary>The profile window: a frame with one tab for the farmer and one for the achievements.</summary>
internal sealed partial class GUIProfileMenu : GUIBase
{
    public void CloseAllTabs()
    {
        TabStats.Close();
        TabAchievements.Close();
    }

    public void ChangeTabToStats() => tabOverlayStats.Value = true;

    public void ChangeTabToAchievements() => tabOverlayAchievements.Value = true;

    public void OpenTabStats() => OpenTab(TabStats, TabAchievements, "profile_statsHead");

    public void OpenTabAchievements() => OpenTab(TabAchievements, TabStats, "profile_achievementsHead");

    private void OpenTab(GUIBase tab, GUIBase other, string headKey)
    {
        labelHeader.TextKey = headKey;
        other.Visible = false;
        tab.Open();
    }

    private void OnClickStats() => ProfileManager.Initialize(ProfileManager.ProfileTab.Stats);

    private void OnClickAchievements() => ProfileManager.Initialize(ProfileManager.ProfileTab.Achievement);

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
