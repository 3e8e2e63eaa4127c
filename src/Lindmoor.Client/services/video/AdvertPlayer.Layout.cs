/*
 * Lays out the advert: a dark backdrop that fills the screen, and a picture holding the title,
 * skip button, countdown and progress bar. Show scales the picture's node, so all that sits inside
 * it shrinks together while the backdrop still covers the screen.
 */
namespace Lindmoor.Client;

partial class AdvertPlayer
{
    /// <summary>
    /// The size at full scale, which Show divides the canvas by: a canvas 840 wide and tall enough
    /// gives 840 / 1120 = 0.75.
    /// </summary>
    private static readonly Vector2 PictureSize = new(1120, 630);

    private Sprite picture = null!;
    private Bar progress = null!;
    private Label labelLeft = null!;
    /// <summary>
    /// Has no click handler; TappedSkip compares finished touches with its node instead.
    /// </summary>
    private Button buttonSkip = null!;

    protected override Widget Layout() =>
        Stack(
                new Sprite("solid") { Color = Color.Hex(0x1F2A33) }.Filling(),
                picture = new Sprite("advert_valley")
                    .Sized(PictureSize.X, PictureSize.Y)
                    .With(
                        Column(
                                Theme.Title("videoads_advert_title").FontSized(52),
                                Theme.Outlined("videoads_advert_text").FontSized(28).Wide(720)
                            )
                            .Gap(8)
                            .Anchored(Anchor.Top, 0, -40),
                        buttonSkip = Theme.Plain("videoads_advert_skip").Anchored(Anchor.TopRight, -24, -24),
                        Column(
                                Theme.Outlined("videoads_advert_sample").FontSized(20),
                                labelLeft = Theme.Outlined(),
                                progress = Theme.Bar(Tone.Blue).Sized(640, 26)
                            )
                            .Gap(6)
                            .Anchored(Anchor.Bottom, 0, 28)
                    )
            )
            .Filling();
}
