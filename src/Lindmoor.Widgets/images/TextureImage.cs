namespace Lindmoor.Widgets;

internal sealed class TextureImage(Func<Texture> make, Vector2 size) : SpriteImage
{
    private Texture? texture;

    public override Vector2 Size => size;

    internal override Region Render(float scale) => Region.Whole(ToTexture(scale));

    internal override Texture ToTexture(float scale) => texture ??= make();
}
