/*
 * Draws a texture centred in the widget's area, and asks for the texture's own width and the
 * height that goes with the width it is given.
 */
namespace Lindmoor.Widgets;

/// <summary>Shows a texture, such as a photo or a downloaded picture.</summary>
public class Picture : Widget
{
    public Picture(Texture? texture = null) => (Texture, Stretches) = (texture, false);

    public Texture? Texture
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Fit the texture into the widget rather than stretch it.</summary>
    public bool KeepsProportions
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    internal override bool Paints => true;

    private Vector2 TextureSize => Texture == null ? default : new Vector2(Texture.Width, Texture.Height);

    internal override float ContentWidth() => TextureSize.X;

    /// <summary>
    /// Without the check, a missing texture would give 0 / 0, which is NaN.
    /// </summary>
    internal override float ContentHeight(float width) => Texture == null ? 0 : width * TextureSize.Y / TextureSize.X;

    internal override void Paint(in Brush brush)
    {
        if (!Enabled || Texture == null)
            return;

        var scale = Area.Size / TextureSize;
        // The smaller scale fits both sides: 400 by 300 in 200 by 200 takes 0.5 and becomes 200 by
        // 150.
        var half = TextureSize * (KeepsProportions ? new Vector2(MathF.Min(scale.X, scale.Y)) : scale) / 2;
        brush.Draw(Region.Whole(Texture), Rect.Between(Area.Center - half, Area.Center + half), Color);
    }
}
