namespace Lindmoor.Art;

partial class Kit
{
    /// <summary>What a lamp throws on the ground, fading towards its edge.</summary>
    public static Model PoolOfLight(float radius) =>
        Shape
            .Cone(radius, 0.01f, Palette.Gold, sides: 14)
            .Painted(point => Palette.Gold.WithAlpha(point.Y > 0 ? 0.5f : 0))
            .Moved(0, 0.045f, 0)
            .Made(Material.Marker);

    /// <summary>A beam that spreads from the origin along +y and fades.</summary>
    public static Model ShaftOfLight(float length, float endRadius) =>
        Shape
            .Cylinder(endRadius / 6, length, Palette.Cream, top: endRadius)
            .Painted(point => Palette.Cream.WithAlpha(point.Y < length / 2 ? 0.5f : 0))
            .Made(Material.Marker)
            .Trim();
}
