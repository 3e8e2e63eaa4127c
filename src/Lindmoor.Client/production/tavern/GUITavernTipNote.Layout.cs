/*
 * Builds the tip bubble and keeps the two parts that OnCreate needs afterwards: labelBoost to be
 * filled and popIn to be restarted. Both are assigned while the tree is put together, so Layout
 * has to run before OnCreate.
 */
namespace Lindmoor.Client;

partial class GUITavernTipNote
{
    private Label labelBoost = null!;
    private Tween popIn = null!;

    protected override Widget Layout() =>
        Theme
            .Bubble(
                Row(
                    Theme.Icon(AtlasManager.MoneySymbolName, 52),
                    Theme.Heading("tavern_tip"),
                    labelBoost = Theme.Heading().FontSized(34).Tinted(Theme.Good)
                )
            )
            .Animated(
                popIn = new ScaleTween
                {
                    From = Vector3.Zero,
                    To = Vector3.One,
                    Duration = 0.25f,
                    Ease = Ease.Overshoot,
                }
            );
}
