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
        var progress = Math.Min(achievement.CurrentAmount, achievement.GoalAmount);
        medal.Show(achievement);
        labelHeader.Text = achievement.Title;
        labelDescription.Text =
            $"{Texts.Number(progress)}/{Texts.Number(achievement.GoalAmount)} {Texts.Get($"Achievement_desc_{achievement.Name}")}";
        progressBar.Value = (float)progress / Math.Max(1, achievement.GoalAmount);
        spriteCompleted.Visible = achievement.IsComplete;

        var reward = achievement switch
        {
            { MoneyReward: > 0 } => Reward.Money(achievement.MoneyReward),
            { DiamondReward: > 0 } => Reward.Diamonds(achievement.DiamondReward),
            _ => Reward.Experience(achievement.EXPReward),
        };
        reward.ShowIn(displayReward);
    }

    protected override Widget Layout() =>
        Theme
            .Card(
                Row(
                        Stack(
                            medal = new Medal(88),
                            spriteCompleted = Theme.Icon("check", 34).Anchored(Anchor.BottomRight)
                        ),
                        Column(
                                labelHeader = Theme.Caption().Lines(1).Left(),
                                labelDescription = Theme.Note().Lines(1).Left(),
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
}
