/*
 * Lays out the button at the bottom right, starting with the grey sprite that SetSprite later
 * swaps by sign-in state.
 */
namespace Lindmoor.Client;

partial class GUIGameServicesButton
{
    private Button button = null!;
    /// <summary>
    /// Kept so that OnClickElement can replay the shrink from 1.15 to full size.
    /// </summary>
    private ScaleTween tween = null!;

    protected override Widget Layout() =>
        (button = Theme.IconButton("btn_google_play_gray", nameof(OnClickElement)).Sized(72))
            .Anchored(Anchor.BottomRight, -24, 24)
            .Animated(
                tween = new ScaleTween
                {
                    From = new(1.15f),
                    To = Vector3.One,
                    Duration = 0.3f,
                    Ease = Ease.Overshoot,
                }
            );
}
