/*
 * Builds the hen's model for a skin and a feeding state. Describe picks two colours and a trunk,
 * hangs wings, tail feathers and head on it, and sets the result on legs or in a nest before it
 * adds the pecking habits. Parts are placed by angles on the trunk, 0 being the front and 180 the
 * tail, so they follow its change of size. Clips find the parts by name, so the names must match
 * those in Habits.
 */
namespace Lindmoor.Art;

/// <summary>On her feet when thin; when fed she sits puffed up on a nest. Only her picture shows the eggs to come.</summary>
public static class Chicken
{
    private const float Size = 1.15f;

    private static readonly Globe Skull = new(0.088f, 0.092f, 0.088f);

    public static Model Describe(string skin, bool fat)
    {
        // An unknown or null skin gets the white plumage. The skin "party" changes only these
        // colours; the hat stays hidden.
        var (plumage, tips) = skin switch
        {
            "brown" => (Palette.Copper, Palette.Wood),
            "party" => (Palette.Yellow, Palette.Teal),
            _ => (Palette.White, Palette.Plaster),
        };
        var trunk = fat ? new Globe(0.16f, 0.14f, 0.17f) : new Globe(0.11f, 0.105f, 0.135f);
        var feather = Shape.Ellipsoid(0.03f, 0.085f, 0.04f, tips, 5).Moved(0, 0.06f, 0);
        // Measured from the trunk, then moved down by 0.04 so that it hangs from its origin, the
        // point it turns about.
        var wing = Shape
            .Ellipsoid(0.026f, trunk.Y * 0.55f, trunk.Z * 0.7f, tips, 6)
            .Turned(pitch: 15)
            .Moved(0.016f, -0.04f, -0.015f);
        var body = trunk
            .Solid(plumage, 9)
            .Add(feather, at: trunk.At(180, 25, -15), pitch: -28, scale: 1.15f)
            .AddPair(feather, at: trunk.At(172, 20, -15), pitch: -40, roll: -28)
            .PartPair("Wing", wing, at: trunk.At(90, 24))
            .Part("Head", Head(plumage).Moved(0, 0.07f, 0.025f), at: trunk.At(0, 48, -14), pitch: -8);
        // Thin, the trunk's underside is at 0.19 - 0.105 = 0.085 and the legs reach 0.01 + 0.13 =
        // 0.14, so their tops are buried in the body. Fed, it is at 0.165 - 0.14 = 0.025, well
        // below the nest's rim at 0.1.
        return (fat ? Nest() : new Model().Part("Legs", Legs()))
            .Part("Body", body, at: new(0, fat ? 0.165f : 0.19f, 0))
            .Scaled(Size)
            .Varied(0)
            .Bare()
            .Animate(Habits.Pecking);
    }

    /// <summary>
    /// A cone points up, so a pitch of 95 lays the beak forward and 5 degrees below level. The
    /// comb's lobes follow one arc over the skull, at 54, 82 and 180 - 66 = 114 degrees.
    /// </summary>
    private static Model Head(Color plumage) =>
        Skull
            .Solid(plumage, 8)
            .Add(Skull.Eyes(Palette.LightWood, 36, 12, 14))
            .Add(Shape.Cone(0.03f, 0.065f, Palette.Orange, 5).Smooth(), at: Skull.At(0, -6, -12), pitch: 95)
            .AddPair(Shape.Ellipsoid(0.016f, 0.028f, 0.016f, Palette.Red, 4), at: Skull.At(9, -38, 10))
            .Add(CombLobe(), at: Skull.At(0, 54, 8), pitch: 35, scale: 0.85f)
            .Add(CombLobe(), at: Skull.At(0, 82, 14), scale: 1.1f)
            .Add(CombLobe(), at: Skull.At(180, 66, 8), pitch: -30)
            .Part("PartyHat", Finery.PartyHat(), at: new(0.02f, 0.075f, 0), roll: -18, hidden: true);

    private static Model CombLobe() => Shape.Ellipsoid(0.018f, 0.036f, 0.026f, Palette.Red, 5);

    private static Model Legs() =>
        new Model().AddPair(
            Shape
                .Cylinder(0.012f, 0.13f, Palette.Orange, 4)
                .Add(
                    Shape.Slab(
                        0.014f,
                        Palette.Orange,
                        (0, -0.02f),
                        (-0.04f, 0.05f),
                        (-0.012f, 0.035f),
                        (0, 0.07f),
                        (0.012f, 0.035f),
                        (0.04f, 0.05f)
                    )
                ),
            at: new(0.045f, 0.01f, 0)
        );

    /// <summary>
    /// The outline climbs to a rim at 0.1 and drops to 0.06 on the axis, which leaves a hollow 0.04
    /// deep. The rings have 9 and 11 straws, so the two do not line up.
    /// </summary>
    private static Model Nest()
    {
        var straw = Shape
            .Rod(new(-0.06f, -0.015f, 0.008f), new(0.08f, 0.025f, -0.005f), 0.009f, Palette.Wheat, 3, endRadius: 0)
            .Trim();
        var egg = Shape.Ellipsoid(0.04f, 0.052f, 0.04f, Palette.Cream, 6).CloseUp();
        return Shape
            .Lathe(Palette.Hay, 9, (0.15f, 0), (0.225f, 0.045f), (0.19f, 0.1f), (0, 0.06f))
            .Smooth()
            .AddRing(straw, 9, 0.215f, at: new(0, 0.06f, 0))
            .AddRing(
                straw.Recolored(Palette.Wheat, Palette.Crust).Mirrored().CloseUp(),
                11,
                0.208f,
                at: new(0, 0.045f, 0),
                yaw: 15
            )
            .Add(egg, at: new(0.15f, 0.105f, 0.11f), roll: -20)
            .Add(egg.Recolored(Palette.Cream, Palette.Skin), at: new(-0.16f, 0.1f, 0.1f), roll: 25);
    }
}
