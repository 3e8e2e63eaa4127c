/*
 * Models carrots, beets, potatoes and mushrooms as young and ripe plots. Young plants go through
 * Seedlings. Ripe roots are shown standing out of the soil, carrots and beets with their leaves
 * added last at the crown, and Plant then repeats the finished plant over the plot.
 */
namespace Lindmoor.Art;

partial class Crops
{
    private static readonly Color Beet = Color.Hex(0xF3DDE0);
    private static readonly Color Potato = Color.Hex(0xDDB36C);

    public static Model YoungCarrots() => Seedlings(Rosette(3, 0.14f, 0.05f, Palette.LightLeaf, rise: 50), perRow: 4);

    public static Model RipeCarrots()
    {
        var carrot = Shape
            .Lathe(Palette.Orange, 5, (0.055f, 0), (0.085f, 0.14f), (0, 0.18f))
            .Smooth()
            .AddRing(Kit.Blade(0.24f, 0.08f, Palette.Leaf, lean: 0.45f).Trim(), 3, 0.01f, at: new(0, 0.16f, 0));
        return Plot.Soil().Plant(carrot, 4, 3);
    }

    public static Model YoungBeets() => Seedlings(Rosette(4, 0.13f, 0.09f, Palette.DarkLeaf), perRow: 3);

    public static Model RipeBeets()
    {
        // Painted before the leaves are added, so it colours the root alone: pink above 0.15 of
        // its 0.21, and the beet colour below that.
        var beet = Shape
            .Lathe(Beet, 6, (0.07f, 0), (0.12f, 0.11f), (0, 0.21f))
            .Smooth()
            .Painted(point => point.Y > 0.15f ? Palette.Pink.Shaded(0.8f) : Beet)
            .Add(Rosette(3, 0.23f, 0.12f, Palette.DarkLeaf, rise: 58, y: 0.18f));
        return Plot.Soil().Plant(beet, 3, 3, sway: 0.05f);
    }

    public static Model YoungPotatoes() =>
        Seedlings(
            Rosette(4, 0.16f, 0.11f, Palette.Leaf, rise: 15).Add(Rosette(3, 0.1f, 0.08f, Palette.LightLeaf, y: 0.05f)),
            perRow: 2
        );

    public static Model RipePotatoes()
    {
        // The tubers are 0.08 in half height with their middles at 0.045, so they lie partly
        // buried.
        var plant = Stalk(0.3f, 0.03f, Palette.DarkLeaf)
            .Add(Rosette(5, 0.17f, 0.12f, Palette.DarkLeaf, rise: 10, y: 0.17f))
            .Add(Rosette(3, 0.12f, 0.1f, Palette.Leaf, y: 0.23f))
            .Add(Shape.Disc(0.04f, Palette.White, sides: 5), at: new(0, 0.31f, 0))
            .AddRing(Shape.Ellipsoid(0.11f, 0.08f, 0.08f, Potato, sides: 5).Varied(), 3, 0.13f, at: new(0, 0.045f, 0));
        return Plot.Soil(Palette.DarkSoil).Plant(plant, 2, 2, sway: 0.04f);
    }

    public static Model YoungMushrooms() => Seedlings(Mushroom(Palette.Burlap, sides: 5).Scaled(0.45f), perRow: 3);

    public static Model RipeMushrooms()
    {
        // The cap falls from 0.275 in the middle to 0.24 at radius 0.11, so at 0.065 it is about
        // 0.254 high and spots at 0.262 lie just above it. Their pitch of 16 nearly matches its
        // slope.
        var spotted = Mushroom(Palette.Brick, sides: 7)
            .AddRing(Shape.Disc(0.025f, Palette.Cream, sides: 4).Turned(pitch: -16), 3, 0.065f, at: new(0, 0.262f, 0));
        return Plot.Soil(Palette.DarkSoil)
            .Plant(spotted, 3, 2, sway: 0.02f)
            .Plant(Mushroom(Palette.Cream, sides: 5).Scaled(0.55f), 2, 3, sway: 0.02f);
    }

    /// <summary>
    /// The cap's rim is at 0.15 and the stem's top at 0.16, so the stem ends inside the cap.
    /// </summary>
    private static Model Mushroom(Color cap, int sides) =>
        Shape
            .Band(0.05f, 0.16f, Palette.Cream, sides: 4)
            .Smooth()
            .Add(Shape.Lathe(cap, sides, (0.16f, 0.15f), (0.11f, 0.24f), (0, 0.275f)).Smooth());
}
