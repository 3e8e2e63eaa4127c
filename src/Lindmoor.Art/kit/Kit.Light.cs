namespace Lindmoor.Art;

partial class Kit
{
    private static readonly Material Lamplight = new()
    {
        Transparent = true,
        Unlit = true,
        SnowCover = 0,
    };

    /// <summary>What a lamp throws on the ground, fading towards its edge.</summary>
    public static Model PoolOfLight(float radius) =>
        Shape
            .Cone(radius, 0.02f, Palette.Wheat, sides: 12)
            .Painted(point => Palette.Wheat.WithAlpha(point.Y > 0.01f ? 0.55f : 0))
            .Made(Lamplight)
            .Trim();

    /// <summary>A beam that spreads from the origin along +y and fades.</summary>
    public static Model ShaftOfLight(float length, float endRadius) =>
        Shape
            .Cylinder(endRadius / 6, length, Palette.Cream, top: endRadius)
            .Painted(point => Palette.Cream.WithAlpha(point.Y < length / 2 ? 0.5f : 0))
            .Made(Lamplight)
            .Trim();
}
