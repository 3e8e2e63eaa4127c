/*
 * Builds the waiting overlay: a blocker, and a column with a diamond that makes a full turn every
 * 1.6 seconds above two lines of text.
 */
namespace Lindmoor.Client;

partial class GUIPaymentLoading
{
    private const float TurnSeconds = 1.6f;

    /// <summary>
    /// Filled by Layout and read by Open, which restarts each tween, so Layout has to run first.
    /// </summary>
    private List<Tween> tweens = null!;

    protected override Widget Layout()
    {
        var diamond = Theme.Icon(AtlasManager.DiamondSymbolName, 110);
        // From and To are a full turn apart and the easing is linear, so the loop repeats without
        // a jump.
        tweens =
        [
            diamond.Node.Add(
                new RotationTween
                {
                    From = Vector3.Zero,
                    To = new(0, 360, 0),
                    Duration = TurnSeconds,
                    Style = TweenStyle.Loop,
                    Ease = Ease.Linear,
                }
            ),
        ];
        return Stack(
            Theme.Blocker(),
            Column(diamond, Theme.Outlined("paymentLoading_desc").FontSized(28), Theme.Outlined("payment_playMoney"))
                .Gap(18)
        );
    }
}
