/*
 * Shows one level above a star, gold or dimmed by the player's points. The page places it on the
 * bar using the two sizes declared here.
 */
namespace Lindmoor.Client;

/// <summary>A level of the points bar: its points, and a mark that turns gold once they are reached.</summary>
internal sealed class GUIEventFriendRewardsMilestoneElement : View
{
    /// <summary>
    /// ShowPoints subtracts half of this to centre the marker on its level: a step ending at 280
    /// puts its left edge at 248.
    /// </summary>
    public const float MarkerWidth = 64;
    public const float StarSize = 34;

    private Label labelAmount = null!;
    private Sprite reached = null!;
    private Sprite notReached = null!;

    public void Initialize(int milestoneAmount, int playerAmount)
    {
        labelAmount.Text = Texts.Number(milestoneAmount);
        // Points equal to the level already count as reached.
        reached.Visible = playerAmount >= milestoneAmount;
        notReached.Visible = !reached.Visible;
    }

    protected override Widget Layout() =>
        Column(
                labelAmount = Theme.Number().FontSized(20),
                Stack(
                    notReached = Theme.Icon("star", StarSize).Tinted(Theme.Dimmed),
                    reached = Theme.Icon("star", StarSize)
                )
            )
            .Gap(0)
            .Wide(MarkerWidth);
}
