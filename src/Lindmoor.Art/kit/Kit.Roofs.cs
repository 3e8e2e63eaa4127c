/*
 * Builds roofs, gables and awnings. Shingles makes a level slab, LeanToRoof adds edge boards and
 * tips it up, and Roof sets two of those back to back under a ridge beam. Gables and TimberGables
 * fill the ends that Roof leaves open, and need the same width, depth and rise to meet it.
 * ConeRoof and Awning stand alone and stack or line up simple pieces. Shingles takes its layout
 * from Bond, which also lays the blocks in Masonry.
 */
namespace Lindmoor.Art;

// Roofs have their origin at the top of the walls.
partial class Kit
{
    private const float RoofThickness = 0.05f;

    /// <summary>Two shingled slopes with the ridge along x, over walls of that size. It needs gables under it.</summary>
    public static Model Roof(
        float width,
        float depth,
        float rise,
        Color color,
        float overhang = 0.14f,
        Color? edges = null
    )
    {
        // Half the depth, moved by a quarter, puts the foot of the slope over the wall at -depth /
        // 2 and its upper edge at z = 0. The copy turned by 180 degrees then meets it there.
        var slope = LeanToRoof(width, depth / 2, rise, color, overhang, edges).Moved(0, 0, -depth / 4);
        // The slope's underside reaches the rise, so the beam has to sit one thickness higher to
        // cover the joint. It runs 0.03 past the overhang to cover the edge boards too.
        var ridge = rise + RoofThickness;
        return new Model()
            .Add(slope)
            .Add(slope, yaw: 180)
            .Add(
                Shape
                    .Beam(
                        new(-width / 2 - overhang - 0.03f, ridge, 0),
                        new(width / 2 + overhang + 0.03f, ridge, 0),
                        0.1f,
                        Palette.DarkWood
                    )
                    .Trim()
            );
    }

    /// <summary>One shingled slope that rises towards +z.</summary>
    public static Model LeanToRoof(
        float width,
        float depth,
        float rise,
        Color color,
        float overhang = 0.1f,
        Color? edges = null
    )
    {
        // The overhang counts on both sides but only once along the slope, at the eave. With a
        // depth of 0.8, a rise of 0.6 and an overhang of 0.1 the length is 1.1.
        var (across, length) = (width + 2 * overhang, float.Hypot(depth, rise) + overhang);
        // The slab is shifted down by the overhang while still level, so z = 0 marks the top of
        // the wall. The pitch that follows turns around that line, and the eave hangs below it at
        // the same angle.
        var slope = Shingles(across, length, color)
            .AddPair(
                Shape.Box(0.04f, RoofThickness + 0.055f, length, edges ?? Palette.Plaster).Trim(),
                at: new(across / 2, -0.02f, length / 2 - 0.01f)
            )
            .Moved(0, 0, -overhang);
        return new Model().Add(
            slope,
            at: new(0, 0, -depth / 2),
            pitch: -float.RadiansToDegrees(MathF.Atan2(rise, depth))
        );
    }

    /// <summary>A level slab covered in rows of shingles, from its eave at z = 0 to z = length.</summary>
    public static Model Shingles(float width, float length, Color color)
    {
        const float gap = 0.008f,
            lip = 0.02f;
        var roof = Shape.Box(width, RoofThickness, length, color.Shaded(0.94f)).Moved(0, 0, length / 2);
        // Bond's height is used as the length of the slope here, so its bottom is the eave of a
        // row. Odd rows start and end with a half shingle.
        foreach (var (middle, across, eave, run) in Bond(width, length, 0.24f, 0.23f))
        {
            var x = (across - gap) / 2;
            // Each shingle is raised by the lip at its eave and sinks to Lift at its back, so a
            // row stands over the end of the one below. The paint lightens that raised eave, which
            // it finds at z = 0 and so before the shingle is placed.
            var shingle = Shape
                .Face(color, new(-x, lip, 0), new(-x, Lift, run), new(x, Lift, run), new(x, lip, 0))
                .Painted(point => color.Shaded(point.Z == 0 ? 1.08f : 0.9f));
            roof.Add(shingle.Varied(0.06f).Fine(), at: new(middle, RoofThickness, eave));
        }
        return roof;
    }

    /// <summary>The plain triangles under both ends of a <see cref="Roof"/>.</summary>
    public static Model Gables(float width, float depth, float rise, Color color) =>
        Shape.Gable(depth, rise, width, color).Turned(yaw: 90).Trim();

    public static Model TimberGables(float width, float depth, float rise, Color? plaster = null)
    {
        const float beam = 0.06f;
        // The frame is drawn once, facing -z, and hung on both ends. At 0.44 of the rise the gable
        // is still 0.56 of the depth wide, so the cross-beam at 0.48 stays inside it. The three
        // kinds of beam differ a little in thickness, which keeps their faces out of one plane.
        var frame = Shape
            .Box(beam, rise - beam, beam, Palette.DarkWood)
            .AddPair(Shape.Beam(Vector3.Zero, new(depth * 0.25f, rise * 0.45f, 0), beam * 0.8f, Palette.DarkWood))
            .Add(Shape.Box(depth * 0.48f, beam, beam * 0.9f, Palette.DarkWood), at: new(0, rise * 0.44f, 0))
            .Trim();
        return Gables(width, depth, rise, plaster ?? Palette.Plaster)
            .AddOn(Side.Left, width / 2, frame)
            .AddOn(Side.Right, width / 2, frame);
    }

    /// <summary>A pointed roof in overlapping rows. With four sides it is a pyramid; the radius reaches its corners.</summary>
    public static Model ConeRoof(float radius, float height, Color color, int sides = 10)
    {
        // Rows are counted along the slant, not the height, so flat and steep roofs get rows of
        // like size.
        var (roof, rows) = (new Model(), Count(float.Hypot(radius, height), 0.26f));
        for (var row = 0; row < rows; row++)
        {
            var (from, to) = ((float)row / rows, (row + 1f) / rows);
            // Each row starts 0.03 wider than the one below ends, which makes the overlap. With a
            // radius of 0.6 and a height of 0.8 there are four rows; the first narrows from 0.63
            // to 0.45, the second starts at 0.48. The last ends in a point.
            roof.Add(
                Shape.Cylinder(radius * (1 - from) + 0.03f, height / rows, color, sides, radius * (1 - to)),
                at: new(0, height * from, 0)
            );
        }
        return roof.Mottled(0.06f).FromAfar(Shape.Cone(radius, height, color, sides));
    }

    /// <summary>Striped cloth that slopes down from a wall at y = 0.</summary>
    public static Model Awning(float width, float reach, Color color, Color? stripe = null)
    {
        // The | 1 makes the number of stripes odd, so both outer stripes have the main colour. A
        // width of 0.5 rounds to 4 and becomes 5.
        var (awning, stripes, drop) = (new Model(), Count(width, 0.13f) | 1, reach * 0.45f);
        // Half the width of a stripe, since each strip is drawn around its own middle. With five
        // on a width of 0.5 the first middle is at -0.2.
        var x = width / stripes / 2;
        for (var i = 0; i < stripes; i++)
        {
            var cloth = i % 2 == 0 ? color : stripe ?? Palette.White;
            // The slope and the pointed flap at its front share one cloth, and the flap hangs from
            // the lower edge.
            var strip = Shape
                .Sheet(cloth, new(-x, -drop, -reach), new(-x, 0, 0), new(x, 0, 0), new(x, -drop, -reach))
                .Add(
                    Shape.Sheet(
                        cloth,
                        new(-x, -0.045f, 0),
                        new(-x, 0, 0),
                        new(x, 0, 0),
                        new(x, -0.045f, 0),
                        new(0, -0.075f, 0)
                    ),
                    at: new(0, -drop, -reach)
                );
            awning.Add(strip, at: new((2 * i + 1) * x - width / 2, 0, 0));
        }
        return awning;
    }

    /// <summary>A stack with a cap; smoke leaves it at its height.</summary>
    public static Model Chimney(float height, Color? color = null, float width = 0.24f) =>
        StoneWalls(width, width, height - 0.07f, color, block: 0.19f)
            .Add(
                Shape.Box(width + 0.07f, 0.07f, width + 0.07f, (color ?? Palette.Stone).Shaded(0.88f)),
                at: new(0, height - 0.07f, 0)
            )
            .Add(Shape.Patch(width * 0.7f, width * 0.7f, Palette.Coal).Trim(), at: new(0, height + Lift, 0));
}
