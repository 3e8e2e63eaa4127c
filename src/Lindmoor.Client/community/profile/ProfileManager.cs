namespace Lindmoor.Client;

/// <summary>Opens the profile window on one of its tabs.</summary>
internal static class ProfileManager
{
    public enum ProfileTab
    {
        Stats = 0,
        Achievement = 2,
    }

    public static ProfileTab ActualTab { get; private set; }

    public static void Initialize(ProfileTab tab)
    {
        ActualTab = tab;
        var window = GameManager.GetGUIElement<GUIProfileMenu>();
        window.CloseAllTabs();
        if (tab == ProfileTab.Stats)
        {
            StatsManager.Initialize();
            window.ChangeTabToStats();
            return;
        }

        window.ChangeTabToAchievements();
        window.OpenTabAchievements();
    }
}
