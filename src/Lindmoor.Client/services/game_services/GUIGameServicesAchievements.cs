namespace Lindmoor.Client;

/// <summary>The game service's overview of the achievements: the next level of each, and how far it has come.</summary>
internal sealed partial class GUIGameServicesAchievements : GUIBase
{
    public override void Open()
    {
        base.Open();
        ShowList();
        AchievementManager.Refresh();
    }

    public void ShowList()
    {
        var shown = AchievementManager.GetOnlyNextAchievements();
        rows.Show(shown, (row, achievement) => row.Initialize(achievement));
        labelSummary.Text = Texts.Get(
            "gameservices_achievements_done",
            ("DONE", AchievementManager.GetOnlyFinishedAchievements().Count),
            ("ALL", AchievementManager.Achievements.Count)
        );
    }
}
