/*
 * Builds one reel's window: a clipped layer that holds the moving symbols, and over it a mark that
 * stays hidden until the reel rests.
 */
namespace Lindmoor.Client;

partial class GUIDailyLoginBonusSlotmachine
{
    /// <summary>
    /// The window is 2.6 times as high, about 291, so both neighbours of the centred symbol show,
    /// cut off at the edge.
    /// </summary>
    public const float SymbolSpacing = 112;

    private const string SoundFinished = "slot_reel_stop";
    private const float WindowWidth = 150;

    private Widget symbols = null!;
    private Widget tweenFinished = null!;
    private Tween finishedTween = null!;

    protected override Widget Layout() =>
        Stack(
                Theme.Slot().Filling(),
                new Widget { Clips = true }
                    .With(symbols = new Widget().Filling())
                    .Filling(),
                tweenFinished = new Sprite("calendar_today")
                    .Sized(WindowWidth, SymbolSpacing)
                    .Anchored(Anchor.Center)
                    .Animated(finishedTween = Flourish.PopIn())
                    .Hidden()
            )
            .Sized(WindowWidth, SymbolSpacing * 2.6f);
}
