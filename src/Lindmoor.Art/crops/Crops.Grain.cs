/*
 * Builds plots of young and ripe wheat and corn, the young by Seedlings and the ripe by planting a
 * finished plant in soil.
 */
namespace Lindmoor.Art;

partial class Crops
{
    public static Model YoungWheat() =>
        Seedlings(new Model().AddRing(Kit.Blade(0.22f, 0.06f, Palette.LightLeaf), 3, radius: 0.02f).Trim(), perRow: 6);

    public static Model RipeWheat()
    {
        // Painted while still at the origin, so Y runs from 0 to 0.25 along the ear and the shade
        // from 1 to 1.25 at the tip.
        var ear = Spindle(0.25f, 0.056f, Palette.Wheat, sides: 3).Painted(point => Palette.Wheat.Shaded(1 + point.Y));
        var plant = Stalk(0.42f, 0.036f, Palette.Wheat).Add(ear, at: new(0, 0.27f, 0), pitch: 12);
        return Plot.Soil().Plant(plant, 6, 6, sway: 0.11f);
    }

    /// <summary>
    /// The 45 is the leaves' rise; as it is above 30, Leaf makes them two-sided.
    /// </summary>
    public static Model YoungCorn() =>
        Seedlings(
            Stalk(0.3f, 0.03f, Palette.LightLeaf).Add(Rosette(3, 0.2f, 0.07f, Palette.Leaf, 45, y: 0.07f)),
            perRow: 3
        );

    public static Model RipeCorn()
    {
        var cob = Shape.Lathe(Palette.Yellow, 4, (0, 0), (0.058f, 0.07f), (0.05f, 0.2f), (0, 0.26f)).Smooth();
        var plant = Shape
            .Cone(0.038f, 0.75f, Palette.LightLeaf, sides: 3)
            .Smooth()
            .Add(Rosette(3, 0.3f, 0.11f, Palette.DarkLeaf, y: 0.1f))
            .Add(Rosette(2, 0.28f, 0.09f, Palette.Leaf, y: 0.33f), yaw: 90)
            .Add(cob, at: new(0, 0.34f, -0.02f), pitch: -26)
            .Add(Kit.Blade(0.2f, 0.05f, Palette.Hay, lean: -0.3f).Trim(), at: new(0, 0.62f, 0));
        return Plot.Soil().Plant(plant, 3, 3, sway: 0.06f, turn: 110);
    }
}
