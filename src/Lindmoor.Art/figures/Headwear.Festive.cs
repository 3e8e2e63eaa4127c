/*
 * Adds festive hats, ears, crowns and headbands to Headwear. The hats are modelled upright from
 * their own base and handed to Worn, which sets them on the head. The bands, ears and leaf crown
 * skip Worn and are placed straight in the skull's space, so their offsets are measured from its
 * centre.
 */
using static Lindmoor.Art.Person;

namespace Lindmoor.Art;

/// <summary>What the hosts of the seasonal events wear.</summary>
partial class Headwear
{
    /// <summary>
    /// The lathe ends open at radius 0.03; the bobble, of radius 0.045 and centred 0.01 above that
    /// end, covers the hole.
    /// </summary>
    public static Model BobbleHat(Color color, Color trim) =>
        Worn(
            Shape
                .Lathe(color, 10, (0.165f, 0.02f), (0.17f, 0.07f), (0.12f, 0.16f), (0.03f, 0.2f))
                .Add(Shape.Cylinder(0.175f, 0.05f, trim, 10, top: 0.17f))
                .Add(Shape.Ball(0.045f, trim, 6), at: new(0, 0.21f, 0))
        );

    /// <summary>
    /// The brim's profile goes out to 0.3 and back, which gives it an under and an upper side. The
    /// bent tip starts at 0.24, inside the main cone that ends at 0.26, so the roll opens no gap.
    /// </summary>
    public static Model WitchHat(Color color, Color band) =>
        Worn(
            Shape
                .Lathe(color, 12, (0.1f, 0), (0.3f, -0.01f), (0.3f, 0.008f), (0.16f, 0.02f))
                .Add(Shape.Cylinder(0.158f, 0.05f, band, 10, top: 0.15f), at: new(0, 0.015f, 0))
                .Add(Shape.Cone(0.155f, 0.2f, color, 9), at: new(0, 0.06f, 0))
                .Add(Shape.Cone(0.06f, 0.14f, color, 7), at: new(0.04f, 0.24f, 0), roll: -35)
        );

    public static Model BunnyEars(Color fur, Color inside)
    {
        // The inner ellipsoid is pushed forward to reach z 0.022, past the fur's 0.018, so it
        // shows only at the front.
        var ear = Shape
            .Ellipsoid(0.035f, 0.12f, 0.018f, fur, 7)
            .Add(Shape.Ellipsoid(0.02f, 0.085f, 0.01f, inside, 6), at: new(0, 0.005f, 0.012f));
        return new Model()
            .Add(Skull.Belt(fur, 62, 54, layer: 14))
            .AddPair(ear, at: new(0.07f, 0.29f, -0.02f), roll: -14);
    }

    /// <summary>A ring of leaves around the crown, in the given colours by turns.</summary>
    public static Model LeafCrown(params Color[] colors)
    {
        // Each leaf is first moved 0.16 off the axis and then turned, which carries it round a
        // circle in steps of about 25.7 degrees: 12, 37.7 and so on. At least one colour is
        // needed, as an empty list would divide by zero. The colours close evenly round the ring
        // if their count divides 14.
        var crown = new Model();
        const int Leaves = 14;
        for (var i = 0; i < Leaves; i++)
            crown.Add(
                Shape.Ellipsoid(0.028f, 0.012f, 0.05f, colors[i % colors.Length], 5).Moved(0, 0, -0.16f),
                at: new(0, 0.11f, 0),
                yaw: 360f * i / Leaves + 12,
                pitch: 22
            );
        return crown.Turned(pitch: -17);
    }

    public static Model HeartBand(Color band, Color heart)
    {
        // Two balls side by side and a cone turned point down make the heart. It sits 0.12 up a
        // rod of 0.1, low enough for the two to overlap.
        var half = Shape.Ball(0.032f, heart, 6);
        var sweetheart = new Model()
            .Add(half, at: new(-0.02f, 0, 0))
            .Add(half, at: new(0.02f, 0, 0))
            .Add(Shape.Cone(0.045f, 0.05f, heart, 6), at: new(0, -0.005f, 0), pitch: 180);
        var spring = Shape.Rod(new(0, 0, 0), new(0, 0.1f, 0), 0.006f, band, 4);
        return new Model()
            .Add(Skull.Belt(band, 62, 55, layer: 14))
            .AddPair(spring.Add(sweetheart, at: new(0, 0.12f, 0)), at: new(0.07f, 0.22f, 0), roll: -18);
    }

    /// <summary>
    /// The crown widens from 0.15 to 0.158, and at the band's upper edge, 0.07 up, it measures
    /// about 0.1525. The band's 0.153 just clears that; set higher than about 0.08 it would sink
    /// into the crown.
    /// </summary>
    public static Model TopHat(Color color, Color band) =>
        Worn(
            Shape
                .Lathe(color, 12, (0.14f, 0), (0.24f, -0.005f), (0.24f, 0.01f), (0.15f, 0.02f))
                .Add(Shape.Cylinder(0.15f, 0.22f, color, 10, top: 0.158f))
                .Add(Shape.Cylinder(0.153f, 0.045f, band, 10), at: new(0, 0.025f, 0))
        );
}
