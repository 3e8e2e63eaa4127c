/*
 * Models tomatoes, strawberries and pumpkins as young and ripe plots. One plant is built around
 * the origin, and Plant repeats it over the plot. Young strawberries use Seedlings, while young
 * tomatoes and pumpkins go into the furrows directly in a grid of 2 by 2, without its lift of
 * 0.065 or its sway of 0.1.
 */
namespace Lindmoor.Art;

partial class Crops
{
    public static Model YoungTomatoes() =>
        Plot.Furrows().Plant(Cane().Add(Rosette(4, 0.15f, 0.09f, Palette.LightLeaf, y: 0.12f)), 2, 2);

    public static Model RipeTomatoes()
    {
        var tomato = Shape.Ball(0.085f, Palette.Red, sides: 5).Trim();
        // The cane is 0.62 high and the foliage 0.55, so the top 0.07 of the cane shows.
        var vine = Cane()
            .Add(Shape.Cone(0.15f, 0.55f, Palette.DarkLeaf, sides: 5).Smooth())
            .Add(Rosette(4, 0.25f, 0.14f, Palette.Leaf, y: 0.04f))
            .Add(Rosette(3, 0.15f, 0.1f, Palette.Leaf, y: 0.46f))
            .AddRing(tomato, 2, 0.13f, at: new(0, 0.21f, 0))
            .Add(tomato, at: new(-0.09f, 0.37f, 0));
        return Plot.Soil().Plant(vine, 2, 2, sway: 0.04f, turn: 70);
    }

    public static Model YoungStrawberries() =>
        Seedlings(
            Rosette(3, 0.13f, 0.12f, Palette.Leaf)
                .Add(Shape.Disc(0.035f, Palette.White, sides: 5), at: new(0, 0.08f, 0)),
            perRow: 3
        );

    public static Model RipeStrawberries()
    {
        // Drawn from -0.17 up to 0, so the origin is the stem end and the later pitch of 50 swings
        // the berry about it.
        var berry = Shape
            .Lathe(Palette.Red, 6, (0, -0.17f), (0.078f, -0.045f), (0.045f, 0))
            .Smooth()
            .Add(Rosette(3, 0.085f, 0.05f, Palette.DarkLeaf, rise: 0, y: 0.006f))
            .Trim();
        var plant = Rosette(5, 0.23f, 0.17f, Palette.Leaf, rise: 18, y: 0.02f)
            .Add(Shape.Disc(0.04f, Palette.White, sides: 5), at: new(0.06f, 0.13f, 0.1f))
            .AddRing(berry.Turned(pitch: 50), 2, 0.075f, at: new(0, 0.18f, 0), yaw: 100);
        return Plot.Soil().Plant(plant, 2, 2, sway: 0.05f, turn: 50);
    }

    public static Model YoungPumpkins() =>
        Plot.Furrows()
            .Plant(
                Rosette(4, 0.2f, 0.17f, Palette.Leaf, rise: 15, y: 0.05f)
                    .Add(Shape.Ball(0.065f, Palette.LightLeaf, sides: 5), at: new(0, 0.12f, 0)),
                2,
                2
            );

    public static Model RipePumpkins()
    {
        // Mottled comes before the stalk and leaves are added, so it touches the fruit alone.
        var pumpkin = Shape
            .Lathe(Palette.Orange, 9, (0.12f, 0), (0.19f, 0.1f), (0.15f, 0.22f), (0, 0.24f))
            .Smooth(0.5f)
            .Mottled(0.09f)
            .Add(Shape.Cone(0.035f, 0.13f, Palette.DarkLeaf, sides: 4).Trim(), at: new(0, 0.22f, 0), roll: 15)
            .Add(Rosette(4, 0.3f, 0.2f, Palette.DarkLeaf, rise: 12, y: 0.01f));
        return Plot.Soil().Plant(pumpkin, 2, 2, sway: 0.015f);
    }

    private static Model Cane() => Shape.Band(0.016f, 0.62f, Palette.PaleWood, sides: 3);
}
