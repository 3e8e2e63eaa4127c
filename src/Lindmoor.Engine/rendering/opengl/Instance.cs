namespace Lindmoor.Engine;

/// <summary>Where and in what colour one copy of a mesh stands. Uploaded as it lies in memory.</summary>
internal readonly record struct Instance(Matrix4x4 World, Pixel Tint, Pixel Glow)
{
    public static readonly Instance Plain = new(Matrix4x4.Identity, Color.White, Color.Black);

    public Instance(in Matrix4x4 world, Color tint, Color glow)
        : this(world, new Pixel(tint), new Pixel(glow with { A = 0 })) { }
}
