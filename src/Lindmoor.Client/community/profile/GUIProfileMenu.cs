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

    // The tabs also report being switched off, and being switched on by the manager itself.
    private static void Choose(Toggle toggle, ProfileManager.ProfileTab tab)
    {
        if (toggle.Value && ProfileManager.ActualTab != tab)
            ProfileManager.Initialize(tab);
    }

    private void OnClickStats() => Choose(tabOverlayStats, ProfileManager.ProfileTab.Stats);

    private void OnClickAchievements() => Choose(tabOverlayAchievements, ProfileManager.ProfileTab.Achievement);

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
