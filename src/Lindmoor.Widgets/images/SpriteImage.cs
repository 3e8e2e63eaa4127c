namespace Lindmoor.Widgets;

/// <summary>What a sprite key stands for. It is made when first shown, unless it was prepared.</summary>
public abstract class SpriteImage
{
    /// <summary>The size in widget units of a sprite that is given no other.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle stretches. Without one, the picture keeps its proportions.</summary>
    internal virtual Edges Slices => default;

    /// <summary>The rim, a shadow for instance, that lies outside the widget.</summary>
    internal virtual Edges Bleed => default;

    /// <summary>Does the slow part of the first <see cref="Render"/>, on any thread.</summary>
    internal abstract void Prepare();

    /// <summary>The picture, sharp at this many times its own size.</summary>
    internal abstract Region Render(float scale);

    /// <summary>The picture by itself, outside any atlas.</summary>
    internal abstract Texture ToTexture(float scale);
}
