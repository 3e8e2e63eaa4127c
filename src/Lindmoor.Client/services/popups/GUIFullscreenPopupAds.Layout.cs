/*
 * Lays out the promotion as one large button over a plain background, with an end date and a close
 * button. The picture and date start hidden, and Initialize shows them when the popup has them.
 */
namespace Lindmoor.Client;

partial class GUIFullscreenPopupAds
{
    private Sprite background = null!;
    private Sprite picture = null!;
    private Label labelEndDate = null!;
    private GUIOpenJavascriptWindowButton link = null!;

    protected override Widget Layout()
    {
        // Starts at 16:9, about 782 by 440; Initialize then fits the width to the texture's own
        // proportions.
        var button = new Button { SoundKey = Theme.ClickSound }
            .With(picture = new Sprite().Sized(PictureHeight * 16 / 9, PictureHeight).Hidden())
            .Calling(nameof(OnClickAd));
        link = button.Node.Add(new GUIOpenJavascriptWindowButton());
        return Theme.Sheet(
            Stack(
                    background = new Sprite("solid").Filling(),
                    button,
                    labelEndDate = Theme.Outlined().Anchored(Anchor.Bottom, 0, 16).Hidden(),
                    Theme.Close(nameof(OnClickClose)).Anchored(Anchor.TopRight, 24, 24)
                )
                .Sized(PictureHeight * 16 / 9, PictureHeight)
        );
    }
}
