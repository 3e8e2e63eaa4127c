/*
 * Models three flower crops, each as a young plot and a ripe one. Young plants go through
 * Seedlings, which lifts them onto the furrows; ripe ones are put together first and then planted
 * straight into soil with their own grid and sway. Leaves, stalks and buds come largely from the
 * shared helpers Rosette, Stalk and Spindle.
 */
namespace Lindmoor.Art;

partial class Crops
{
    private static readonly Color Sage = Color.Hex(0x7FAE82);
    private static readonly Color Lavender = Color.Hex(0xB48AF5);
    private static readonly Color Moonlight = Color.Hex(0x9DB8F5);

    public static Model YoungSunflowers() =>
        Seedlings(
            Stalk(0.26f, 0.02f, Palette.Leaf)
                .Add(Rosette(2, 0.15f, 0.11f, Palette.Leaf, y: 0.1f))
                .Add(Spindle(0.1f, 0.04f, Palette.LightLeaf), at: new(0, 0.2f, 0)),
            perRow: 3
        );

    public static Model RipeSunflowers()
    {
        // Petals rising by 6 degrees stay under the limit of 30, so Leaf makes them one-sided; the
        // cone turned over by 180 degrees backs the flower.
        var head = Rosette(8, 0.19f, 0.1f, Palette.Yellow, rise: 6)
            .Add(Shape.Cone(0.08f, 0.03f, Palette.DarkWood, sides: 6).Smooth().Trim(), at: new(0, 0.012f, 0))
            .Add(Shape.Cone(0.13f, 0.07f, Palette.Leaf, sides: 4), roll: 180);
        var plant = Stalk(0.66f, 0.035f, Palette.Leaf)
            .Add(Rosette(3, 0.24f, 0.15f, Palette.DarkLeaf, y: 0.14f))
            .Add(head, at: new(0, 0.62f, 0), yaw: 45, pitch: -32);
        return Plot.Soil().Plant(plant, 3, 2, sway: 0.06f, turn: 25);
    }

    public static Model YoungLavender() =>
        Seedlings(new Model().AddRing(Kit.Blade(0.16f, 0.06f, Sage, lean: 0.6f).Trim(), 5, 0.02f), perRow: 3);

    public static Model RipeLavender()
    {
        var spike = Spindle(0.27f, 0.05f, Lavender, sides: 3).Trim();
        // The middle spike starts at 0.2, inside the cone of 0.24, so its foot is hidden; it tops
        // out at 0.47.
        var bush = Shape
            .Cone(0.17f, 0.24f, Sage, sides: 5)
            .Smooth()
            .AddRing(spike.Turned(pitch: -22), 4, 0.06f, at: new(0, 0.12f, 0))
            .Add(spike, at: new(0, 0.2f, 0));
        return Plot.Soil().Plant(bush, 3, 3, sway: 0.1f);
    }

    public static Model YoungMoonflowers() =>
        Seedlings(Rosette(3, 0.14f, 0.1f, Palette.Teal).Add(Spindle(0.16f, 0.035f, Palette.Cornflower)), perRow: 3);

    public static Model RipeMoonflowers()
    {
        // Glowing is applied before the bloom joins the plant, so it leaves out the stalk and the
        // leaves.
        var bloom = Rosette(5, 0.16f, 0.13f, Moonlight, rise: 25)
            .Add(Shape.Cone(0.04f, 0.07f, Palette.Yellow, sides: 4).Trim())
            .Glowing(0.3f);
        var plant = Stalk(0.36f, 0.03f, Palette.Teal)
            .Add(Rosette(4, 0.22f, 0.14f, Palette.Teal.Shaded(0.7f), y: 0.03f))
            .Add(bloom, at: new(0, 0.33f, 0));
        return Plot.Soil(Palette.DarkSoil).Plant(plant, 3, 3, sway: 0.09f);
    }
}
