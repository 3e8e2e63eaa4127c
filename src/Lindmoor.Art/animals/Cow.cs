/*
 * Builds the cow's model: Describe chooses hide and patch colours and a fat or thin trunk, fills
 * in a Quadruped with them, and has that assemble the parts with the grazing habits. The udder and
 * the patches are fitted to the trunk, while head, neck, tail and leg radius keep their measures
 * whether she is fat or not.
 */
namespace Lindmoor.Art;

public static class Cow
{
    private static readonly Globe Skull = new(0.155f, 0.15f, 0.145f);
    private static readonly Globe Muzzle = new(0.14f, 0.088f, 0.1f);

    public static Model Describe(string skin, bool fat)
    {
        var (hide, patches) = skin switch
        {
            "caramel" => (Palette.Crust, Palette.Cream),
            "alpine" => (Palette.Cream, Palette.Brick),
            _ => (Palette.White, Palette.Coal),
        };
        var trunk = fat ? new Globe(0.255f, 0.235f, 0.32f) : new Globe(0.175f, 0.175f, 0.29f);
        // The udder's middle sits 85 percent of the way down to the belly, at about -0.2 fat or
        // -0.149 thin, so its upper part is buried at either size. The tail's tuft repeats the end
        // point of its horn, (0, -0.2, -0.08); move both together.
        return new Quadruped
        {
            Trunk = trunk,
            Height = fat ? 0.39f : 0.35f,
            Body = trunk
                .Solid(hide)
                .Add(trunk.Spot(patches, 75, 25, 30, 34, layer: 3, ragged: 0.16f))
                .Add(trunk.Spot(patches, -85, 14, 32, 30, layer: 3, ragged: 0.16f))
                .Add(trunk.Spot(patches, -165, 50, 36, 24, layer: 3, ragged: 0.16f))
                .Add(trunk.Spot(patches, 132, -2, 14, 19, layer: 2, ragged: 0.12f))
                .Add(Udder(), at: new(0, -trunk.Y * 0.85f, -0.03f), scale: fat ? 1.45f : 0.75f),
            Neck = new(0, 0.08f, 0.15f),
            Head = Head(hide, patches),
            Tail = Shape
                .Horn(default, new(0, 0.02f, -0.09f), new(0, -0.2f, -0.08f), 0.017f, hide)
                .Add(Shape.Ellipsoid(0.03f, 0.05f, 0.03f, patches, 4), at: new(0, -0.2f, -0.08f)),
            Legs = hide,
            LegRadius = 0.048f,
        }.Describe(Habits.Grazing);
    }

    private static Model Udder() =>
        Shape
            .Ellipsoid(0.085f, 0.06f, 0.08f, Palette.Pink, 6)
            .AddRing(
                Shape.Ellipsoid(0.014f, 0.028f, 0.014f, Palette.Pink, 4).CloseUp(),
                4,
                0.042f,
                at: new(0, -0.058f, 0)
            );

    /// <summary>
    /// Positions are taken from the middle of the skull. The muzzle's underside is at -0.062 -
    /// 0.088 = -0.15, so the jaw's origin at -0.13 lies just inside it. The bell is built for every
    /// skin, but hidden.
    /// </summary>
    private static Model Head(Color hide, Color patches) =>
        Skull
            .Solid(hide, 9)
            .Add(Skull.Eyes(Palette.LightWood, 29, 21, 12.5f))
            .Add(
                Muzzle.Solid(Palette.Blush, 8).AddPair(Muzzle.Spot(Palette.Lips, 22, 26, 7, 11)),
                at: new(0, -0.062f, 0.105f)
            )
            .AddPair(
                Shape.Horn(
                    new(0.07f, 0.11f, 0),
                    new(0.135f, 0.14f, 0),
                    new(0.115f, 0.225f, 0.01f),
                    0.027f,
                    Palette.Sand
                )
            )
            .Add(Shape.Ellipsoid(0.055f, 0.032f, 0.05f, patches, 5), at: Skull.At(0, 84))
            .Part("Ears", Quadruped.Ears(patches, new(0.14f, 0.06f, -0.01f), 0.15f, raised: 8))
            .Part("Jaw", Quadruped.Jaw(Palette.Pink, 0.095f), at: new(0, -0.13f, 0.105f))
            .Part("Bell", Finery.BellAndGarland(), hidden: true);
}
