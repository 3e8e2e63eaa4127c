/*
 * Each method builds one complete model from simple shapes, with no state or helper shared between
 * them.
 */
namespace Lindmoor.Art;

/// <summary>Rough shapes with all the parts that decorations, trees, obstacles and ruins need to be played.</summary>
public static class WorldDrafts
{
    public static Model Ornament() =>
        Shape
            .Cylinder(0.22f, 0.3f, Palette.Terracotta, top: 0.3f)
            .Add(Shape.Ball(0.28f, Palette.Pink), at: new(0, 0.45f, 0))
            .Animate(Clip.Once(1));

    /// <summary>
    /// Blossom and Fruit share the same ring, half sunk in the crown's surface, but are separate
    /// named parts so that each can be addressed alone.
    /// </summary>
    public static Model FruitTree() =>
        Shape
            .Cylinder(0.1f, 0.6f, Palette.Bark)
            .Add(Shape.Ball(0.5f, Palette.Leaf), at: new(0, 1, 0))
            .Part("Blossom", new Model().AddRing(Shape.Ball(0.07f, Palette.White), 7, 0.48f), at: new(0, 1.1f, 0))
            .Part("Fruit", new Model().AddRing(Shape.Ball(0.1f, Palette.Red), 7, 0.48f), at: new(0, 1.1f, 0));

    public static Model Rock() => Shape.Blob(0.42f, 0.45f, 0.4f, Palette.Stone).Flat();

    public static Model Ruin() =>
        Shape.Prism(1.4f, Palette.DarkStone, (-0.8f, 0), (-0.8f, 1.2f), (0, 0.6f), (0.8f, 0.9f), (0.8f, 0));

    /// <summary>
    /// Heights stack: the lamp starts at the shaft's top, 2.2, and the roof at 2.2 + 0.4 = 2.6.
    /// </summary>
    public static Model Tower() =>
        Shape
            .Cylinder(0.7f, 2.2f, Palette.Whitewash, top: 0.45f)
            .Add(Shape.Cylinder(0.35f, 0.4f, Palette.Glass).Lamp(), at: new(0, 2.2f, 0))
            .Add(Shape.Cone(0.5f, 0.4f, Palette.Red), at: new(0, 2.6f, 0));
}
