namespace Lindmoor.Art;

/// <summary>The small things that are strewn over the ground.</summary>
public static class Scatter
{
    public static Func<Model>[] OnFarmland { get; } = [Tuft, Tuft, Daisy];

    public static Func<Model>[] InTheWild { get; } = [Tuft, Tuft, Poppy, Pebble];

    private static Model Tuft() =>
        new Model().AddRing(Shape.Cone(0.025f, 0.16f, Palette.Leaf, 3).Turned(pitch: -18), 3, 0.03f).Swaying().Fine();

    private static Model Daisy() => Flower(Palette.White);

    private static Model Poppy() => Flower(Palette.Red);

    private static Model Pebble() => Shape.Blob(0.1f, 0.06f, 0.08f, Palette.Stone, sides: 5).Fine();

    private static Model Flower(Color petals) => Tuft().Add(Shape.Ball(0.04f, petals, 4), at: new(0, 0.17f, 0)).Fine();
}
