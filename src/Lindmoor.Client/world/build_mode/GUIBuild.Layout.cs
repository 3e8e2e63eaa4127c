/*
 * Builds the build-mode toolbar, a hint plate over a row of three buttons at the bottom of the
 * screen. Layout also fills the button and tween fields, so opening, closing or switching buttons
 * needs it to have run first.
 */
namespace Lindmoor.Client;

partial class GUIBuild
{
    private Button rotateButton = null!;
    private Button destroyButton = null!;
    private Button closeButton = null!;
    /// <summary>
    /// Runs from 200 units off the resting place to offset zero in a quarter of a second.
    /// </summary>
    private SlideTween tween = null!;

    protected override Widget Layout() =>
        Column(
                Theme.Plate(Theme.Outlined("build_hint")).Pad(20, 8),
                Row(
                        rotateButton = Theme.Square("build_rotate", nameof(OnClickRotate)),
                        destroyButton = Theme.Square("trash", nameof(OnClickDestroy)),
                        closeButton = Theme.Square("check", nameof(OnClickClose))
                    )
                    .Gap(14)
            )
            .Anchored(Anchor.Bottom, 0, 18)
            .Animated(
                tween = new SlideTween
                {
                    From = new(0, -200),
                    To = default,
                    Duration = 0.25f,
                }
            );
}
