/*
 * Shows one achievement, either the player's own through Initialize or a guild's through
 * InitializeGuildAchievement. Both set the medal and title, leave the description, bar and check
 * mark to ShowProgress, and then choose a single reward to display.
 */
namespace Lindmoor.Client;

/// <summary>One level of an achievement: its medal, how far it has come and what it pays.</summary>
internal sealed class GUIProfileAchievementElement : View
{
    private Medal medal = null!;
    private Widget spriteCompleted = null!;
    private Label labelHeader = null!;
    private Label labelDescription = null!;
    private Bar progressBar = null!;
    private GUIItemCount displayReward = null!;

    public void Initialize(AchievementManager.Achievement achievement)
    {
        medal.Show(achievement.Icon, achievement.Level);
        labelHeader.Text = achievement.Title;
        ShowProgress(achievement.Name, achievement.CurrentAmount, achievement.GoalAmount);

        // One reward is shown, with money before diamonds. Experience is the fallback and appears
        // even when its amount is zero.
        var reward = achievement switch
        {
            { MoneyReward: > 0 } => Reward.Money(achievement.MoneyReward),
            { DiamondReward: > 0 } => Reward.Diamonds(achievement.DiamondReward),
            _ => Reward.Experience(achievement.EXPReward),
        };
        reward.ShowIn(displayReward);
    }

    /// <summary>
    /// The guild's Type is the key for the medal icon, the title and the description, so a new type
    /// needs an icon and both texts under that name.
    /// </summary>
    public void InitializeGuildAchievement(GuildManager.Achievement achievement)
    {
        medal.Show($"Achievement_Guild_{achievement.Type}", achievement.Level);
        labelHeader.Text = Texts.Get($"Achievement_head_{achievement.Type}");
        ShowProgress(achievement.Type, achievement.CurrentAmount, achievement.TargetAmount);

        // The order decides which reward is shown when several are set: money, premium, member
        // points, guild points, contest buff. With 50 money and 10 guild points, only the money
        // appears.
        if (achievement.RewardMoney > 0)
            Reward.Money(achievement.RewardMoney).ShowIn(displayReward);
        else if (achievement.RewardPremium > 0)
            Reward.Diamonds(achievement.RewardPremium).ShowIn(displayReward);
        else if (achievement.RewardMemberPoints > 0)
            ShowGuildReward(AtlasManager.ExperienceSymbolName, "perMember", achievement.RewardMemberPoints);
        else if (achievement.RewardPoints > 0)
            ShowGuildReward(AtlasManager.GuildXPSymbolName, "forGuild", achievement.RewardPoints);
        else if (achievement.RewardContestBuff > 0)
            ShowGuildReward(icon: "", "guildBuff", achievement.RewardContestBuff);
    }

    protected override Widget Layout() =>
        Theme
            .CardButton(
                nameof(OnClickElement),
                Row(
                        Stack(
                            medal = new Medal(88),
                            spriteCompleted = Theme.Icon("check", 34).Anchored(Anchor.BottomRight)
                        ),
                        Column(
                                labelHeader = Theme.Caption().Lines(1).Left(),
                                labelDescription = Theme.Note().Lines(2).Left(),
                                progressBar = Theme.Bar(Tone.Green).Tall(20)
                            )
                            .Aligned(x: Align.Stretch)
                            .Gap(4)
                            .Wide(206),
                        displayReward = new GUIItemCount()
                    )
                    .Gap(6)
            )
            .Pad(4)
            .Sized(396, 110);

    /// <summary>
    /// Rows of both kinds lead to the same game services screen, whichever achievement was clicked.
    /// </summary>
    private void OnClickElement() => GameManager.ShowGameServicesAchievements();

    /// <summary>
    /// The count shown is capped at the goal, while the check mark compares the raw amount: 120 of
    /// 100 reads 100/100 with a full bar and a check.
    /// </summary>
    private void ShowProgress(string name, int current, int goal)
    {
        var progress = Math.Min(current, goal);
        labelDescription.Text =
            $"{Texts.Number(progress)}/{Texts.Number(goal)} {Texts.Get($"Achievement_desc_{name}")}";
        // The cast keeps the fraction, since 3 / 4 in integers would be 0. A goal of zero is
        // divided as 1, so the bar gets a finite value.
        progressBar.Value = (float)progress / Math.Max(1, goal);
        spriteCompleted.Visible = current >= goal;
    }

    /// <summary>
    /// The amount goes into the text instead of a plain count, because guild rewards need words
    /// saying whom they benefit.
    /// </summary>
    private void ShowGuildReward(string icon, string kind, int amount) =>
        displayReward.Initialize(icon, Texts.With($"guildAchievements_{kind}", Texts.Number(amount)));
}
