namespace Lindmoor.Client;

partial class GUIFullscreenPopupAds
{
    private Sprite background = null!;
    private Sprite picture = null!;
    private Label labelEndDate = null!;

    protected override Widget Layout() =>
        Theme.Sheet(
            Stack(
                    background = new Sprite("solid").Filling(),
                    new Button { SoundKey = Theme.ClickSound }
                        .With(picture = new Sprite().Sized(PictureHeight * 16 / 9, PictureHeight).Hidden())
                        .Calling(nameof(OnClickAd)),
                    labelEndDate = Theme.Outlined().Anchored(Anchor.Bottom, 0, 16).Hidden(),
                    Theme.Close(nameof(OnClickClose)).Anchored(Anchor.TopRight, 24, 24)
                )
                .Sized(PictureHeight * 16 / 9, PictureHeight)
        );
}
