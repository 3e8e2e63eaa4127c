/*
 * Builds one tier marker, a percent plate followed by a diamond icon and an amount, with a pulse
 * that Initialize turns on for the current tier. Its width of 180 equals MarkerWidth in
 * GUIEventCashbackOverview, whose strip holds the markers.
 */
namespace Lindmoor.Client;

partial class GUIEventCashbackOverviewFillbarMarker
{
    private Label labelPercent = null!;
    private Label labelAmount = null!;
    private ScaleTween tween = null!;

    protected override Widget Layout()
    {
        tween = new ScaleTween
        {
            To = new Vector3(1.15f),
            Duration = 0.6f,
            Style = TweenStyle.PingPong,
        };
        return Row(
                Theme.Plate(labelPercent = Theme.Number().FontSized(22).Lines(1)).Pad(10, 2).Animated(tween),
                Row(Theme.Icon(AtlasManager.DiamondSymbolName, 24), labelAmount = Theme.Caption().Lines(1)).Gap(2)
            )
            .Gap(6)
            .Sized(180, 44)
            .Justified(Align.Start);
    }
}
