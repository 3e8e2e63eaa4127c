/*
 * Entry point for showing the profile on a chosen tab, used by the window's own tab buttons as
 * well. It records the tab, closes every page, then starts the chosen one.
 */
namespace Lindmoor.Client;

/// <summary>Opens the profile window on one of its tabs.</summary>
internal static class ProfileManager
{
    public enum ProfileTab
    {
        Stats = 0,
        Highscore = 1,
        Achievement = 2,
    }

    public static ProfileTab ActualTab { get; private set; }

    public static void Initialize(ProfileTab tab)
    {
        ActualTab = tab;
        var window = GameManager.GetGUIElement<GUIProfileMenu>();
        window.CloseAllTabs();
        switch (tab)
        {
            case ProfileTab.Stats:
                // This only requests the counters; StatsManager opens the page when the reply
                // arrives.
                StatsManager.Initialize();
                window.ChangeTabToStats();
                break;
            case ProfileTab.Highscore:
                HighscoreManager.Initialize();
                window.ChangeTabToHighscore();
                break;
            // Achievements need no request first, so the page opens at once.
            default:
                window.ChangeTabToAchievements();
                window.OpenTabAchievements();
                break;
        }
    }
}
