namespace Lindmoor.Art;

/// <summary>The small things that are strewn over the ground. None of them is drawn from afar.</summary>
public static class Scatter
{
    /// <summary>Worn by grass and flowers, so that winter can wither them all at once.</summary>
    public static Material Greenery { get; } = new();

    /// <summary>A texture for <see cref="Greenery"/> that dulls its green to that of dry stalks.</summary>
    public static Texture Withered { get; } = Texture.Paint(1, 1, (_, _) => new(1, 0.78f, 1));

    public static Func<Model>[] OnFarmland { get; } = [Tufts, Tufts, Tufts, Daisies, Daisies, Buttercups, Clover];

    public static Func<Model>[] InTheWild { get; } = [Tufts, Tufts, Poppies, Cornflowers, Daisies, Pebbles, Toadstools];

    public static Model Tufts() => Tuft(0.17f).Add(Tuft(0.12f), at: new(0.17f, 0, 0.08f), yaw: 50).Made(Greenery);

    public static Model Daisies() => Flowers(Palette.White);

    public static Model Buttercups() => Flowers(Palette.Yellow);

    public static Model Clover() => Flowers(Palette.Pink);

    public static Model Poppies() => Flowers(Palette.Red);

    public static Model Cornflowers() => Flowers(Palette.Blue);

    public static Model Pebbles() =>
        Shape
            .Cylinder(0.085f, 0.05f, Palette.Stone, sides: 5, top: 0.05f)
            .Add(Shape.Cone(0.05f, 0.035f, Palette.Stone.Shaded(1.15f), sides: 4), at: new(0.15f, 0, 0.05f))
            .Fine();

    private static Model Toadstools()
    {
        var one = Shape
            .Cone(0.03f, 0.12f, Palette.Cream, sides: 3)
            .Add(Shape.Cone(0.08f, 0.05f, Palette.Red, sides: 6).Smooth(), at: new(0, 0.085f, 0));
        return new Model().Add(one).Add(one, at: new(0.13f, 0, 0.04f), scale: 0.7f).Fine();
    }

    // The blades lean so far out that only their upper sides are ever seen.
    private static Model Tuft(float height) =>
        new Model()
            .AddRing(
                Shape.Face(Palette.Leaf, new(0.028f, 0, 0), new(0, height, -height * 0.62f), new(-0.028f, 0, 0)),
                5,
                radius: 0.005f
            )
            .Painted(point => point.Y > 0 ? Palette.LightLeaf.Shaded(1.12f) : Palette.Leaf)
            .Swaying(0.15f)
            .Fine();

    private static Model Flowers(Color petals)
    {
        var flower = Kit.Flower(petals, height: 0.11f);
        return Tuft(0.11f)
            .Add(flower, at: new(0.05f, 0, 0), scale: 1.2f)
            .Add(flower, at: new(-0.1f, 0, 0.1f), yaw: 30)
            .Made(Greenery);
    }
}
