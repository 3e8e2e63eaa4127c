/*
 * Shows the reward of a level once the server has answered its collection, and works the queue on.
 * While levels wait, the main button requests the next, whose answer fills the popup again; with
 * an empty queue it leads to the profile's achievements.
 */
namespace Lindmoor.Client;

/// <summary>Hands over one collected achievement. Either way out of it collects the next.</summary>
internal sealed partial class GUIAchievementPopup : GUIBase
{
    private int achievementID;

    public void Initialize(AchievementManager.Achievement achievement)
    {
        Open();
        achievementID = achievement.ID;
        medal.Show(achievement.Icon, achievement.Level);
        labelDescription.Text = Texts.With("popup_achievement_desc", achievement.Title);
        // Amounts of zero drop out: 50 experience, no money and 2 diamonds give two entries.
        itemDisplays.Show(
            Reward.List(
                [],
                Reward.Experience(achievement.EXPReward),
                Reward.Money(achievement.MoneyReward),
                Reward.Diamonds(achievement.DiamondReward)
            )
        );
        entrance.Restart();
    }

    private void OnClickClose()
    {
        Close();
        AchievementManager.EarnAchievements();
    }

    private void OnClickJumpToAchievements()
    {
        if (AchievementManager.EarnedAchievements.Count > 0)
        {
            AchievementManager.EarnAchievements();
            return;
        }

        GameManager.OpenProfileMenu();
        ProfileManager.Initialize(ProfileManager.ProfileTab.Achievement);
        var place = AchievementManager.Achievements.FindIndex(achievement => achievement.ID == achievementID);
        // Pages count from 1. A level missing from the list has index -1, which is raised to 0 and
        // so gives page 1.
        GameManager
            .GetGUIElement<GUIProfileMenu>()
            .TabAchievements.JumpToPage(Math.Max(place, 0) / GUIProfileAchievement.ElementsPerPage + 1);
        Close();
    }
}
