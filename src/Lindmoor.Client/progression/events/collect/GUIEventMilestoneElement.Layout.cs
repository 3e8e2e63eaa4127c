/*
 * Draws a tier marker as a tappable rosette with its amount below. The gift and the check lie on
 * the same spot, and Initialize shows exactly one of them.
 */
namespace Lindmoor.Client;

partial class GUIEventMilestoneElement
{
    private Label labelAmount = null!;
    private Widget reachedObject = null!;
    private Widget notReachedObject = null!;

    protected override Widget Layout() =>
        Column(
                Tap(
                        nameof(OnClickInfo),
                        Theme.Icon("rosette", 62).Tinted(Palette.Gold),
                        notReachedObject = Theme.Icon("offer_gift", 40),
                        reachedObject = Theme.Icon("check", 40)
                    )
                    .Sized(64),
                labelAmount = Theme.Outlined().FontSized(18).Lines(1)
            )
            .Gap(0)
            .Sized(80, 96);
}
