namespace Lindmoor.Client;

/// <summary>The player's achievements, and the queue of reached ones that the farmhouse's pin hands out one by one.</summary>
internal static partial class AchievementManager
{
    /// <summary>
    /// Every level as it stood when the list was last read, which the farm's load and each window that shows it do; the
    /// levels of one name follow each other, rising.
    /// </summary>
    public static List<Achievement> Achievements { get; private set; } = [];

    public static List<Achievement> EarnedAchievements { get; private set; } = [];

    public static void InitializeCallback(List<Achievement> achievements)
    {
        Achievements = achievements;

        // The list knows all that is uncollected. What was queued before is among it, or belongs to another account.
        EarnedAchievements = achievements.FindAll(achievement => achievement.CanBeCollected);
        if (EarnedAchievements.Count > 0)
            BuildingMain.Instance.SetFinishedDisplay(true);

        if (
            GameManager.GetGUIElement(typeof(GUIGameServicesAchievements)) is GUIGameServicesAchievements
            {
                IsOpen: true
            } overview
        )
            overview.ShowList();
        if (
            GameManager.GetGUIElement(typeof(GUIProfileMenu)) is GUIProfileMenu
            {
                TabAchievements: { IsOpen: true } page
            }
        )
            page.JumpToPage(page.ActualPage);
    }

    /// <summary>
    /// Reads the list again for a window that shows it: the server counts every deed, but tells of a level only once it is
    /// reached. A visitor's list is his own, which the friend's farm does not show.
    /// </summary>
    public static void Refresh()
    {
        if (!GameManager.IsVisiting)
            NetworkRequests.GetAchievements();
    }

    /// <summary>Collects the next queued achievement. Its popup asks for the one after.</summary>
    public static void EarnAchievements()
    {
        EarnedAchievements.RemoveAll(achievement => !achievement.CanBeCollected);
        if (EarnedAchievements is not [var next, ..])
            return;

        NetworkRequests.EarnAchievement(next.ID);
        EarnedAchievements.RemoveAt(0);
    }

    /// <summary>The first open level of each achievement.</summary>
    public static List<Achievement> GetOnlyNextAchievements()
    {
        var next = new List<Achievement>();
        string? name = null;
        var found = false;
        foreach (var achievement in Achievements)
        {
            if (achievement.Name != name)
                (name, found) = (achievement.Name, false);
            if (found || achievement.IsComplete)
                continue;

            next.Add(achievement);
            found = true;
        }
        return next;
    }

    public static List<Achievement> GetOnlyFinishedAchievements() =>
        Achievements.FindAll(achievement => achievement.IsComplete);
}
