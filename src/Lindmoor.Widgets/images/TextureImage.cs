/*
 * Wraps a texture that is made once, by Prepare or on first use, and serves it whole at every
 * scale.
 */
namespace Lindmoor.Widgets;

internal sealed class TextureImage(Func<Texture> make, Vector2 size) : SpriteImage
{
    private readonly Lazy<Texture> texture = new(make);

    public override Vector2 Size => size;

    internal override void Prepare() => _ = texture.Value;

    internal override Region Render(float scale) => Region.Whole(ToTexture(scale));

    internal override Texture ToTexture(float scale) => texture.Value;
}
