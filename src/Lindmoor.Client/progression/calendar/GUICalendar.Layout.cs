/*
 * Builds the calendar window as layers in a view of fixed size: a plain picture, the downloaded
 * one, the doors, and the reward on top. The doors are not made here; Open adds them to doorParent
 * as the calendar needs them.
 */
namespace Lindmoor.Client;

partial class GUICalendar
{
    // The calendar's pictures are twice as wide as they are high.
    private const float ViewWidth = 800;
    /// <summary>
    /// Open divides the view by the grid, so that 8 doors across and 4 down give cells of 100 by
    /// 100.
    /// </summary>
    private const float ViewHeight = 400;

    private Picture backgroundPicture = null!;
    private Widget doorParent = null!;
    private Widget rewardOverlay = null!;
    private Sprite rewardIcon = null!;
    private Label labelRewardAmount = null!;
    private Tween[] rewardTweens = null!;

    protected override Widget Layout()
    {
        // Created before the tree, because the overlay is given this array and ShowRewardInTurn
        // replays the same tweens for each reward.
        rewardTweens = [Flourish.PopIn()];
        return Theme.Dialog(
            "calendar_head",
            close: nameof(Close),
            Theme.Caption("calendar_desc"),
            new Widget { Clips = true }
                .With(
                    new Sprite("calendar_plain").Filling(),
                    backgroundPicture = new Picture { KeepsProportions = false }
                        .Filling()
                        .Hidden(),
                    doorParent = new Widget().Filling(),
                    rewardOverlay = Stack(
                            Flourish.Rays(300),
                            Flourish.Twinkles().Filling(),
                            Column(rewardIcon = Theme.Icon(null, 120), labelRewardAmount = Theme.Number().FontSized(40))
                                .Gap(0)
                        )
                        .Sized(220)
                        .Anchored(Anchor.Center)
                        .Animated(rewardTweens)
                        .Hidden()
                )
                .Sized(ViewWidth, ViewHeight)
        );
    }
}
