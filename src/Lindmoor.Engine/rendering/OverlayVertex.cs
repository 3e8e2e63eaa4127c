namespace Lindmoor.Engine;

/// <summary>A corner of an overlay quad: a place in widget units, a place in the texture from 0 to 1, and a tint.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Pixel Color)
{
    public OverlayVertex(Vector2 position, Vector2 uv, Color color)
        : this(position, uv, new Pixel(color)) { }
}
