namespace Lindmoor.Widgets;

/// <summary>A part of a texture, in coordinates from 0 to 1.</summary>
internal readonly record struct Region(Texture Texture, Rect Uv)
{
    public static Region Whole(Texture texture) => new(texture, Rect.Between(Vector2.Zero, Vector2.One));

    public Vector2 At(Vector2 share) => Uv.Min + share * Uv.Size;

    public Region Part(Vector2 from, Vector2 to) => this with { Uv = Rect.Between(At(from), At(to)) };
}
