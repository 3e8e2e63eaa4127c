/*
 * Builds flowers, ivy, bunting, a bird and tree limbs, most of them from thin faces or small
 * solids. Where the number of pieces depends on size, Count derives it from a length or an area
 * and a spacing, and a loop places each piece by its share of the whole. Ivy and Limb finish with
 * a call to Varied, and Bunting takes its colours in turn. The methods stand alone and return a
 * new model each.
 */
namespace Lindmoor.Art;

// What grows and flutters in gardens and on old walls.
partial class Kit
{
    /// <summary>A flower's open head, which looks up from the origin.</summary>
    public static Model Bloom(Color petals, float radius = 0.07f, Color? heart = null, int count = 5)
    {
        // Half the width of one petal's wedge at the rim, which needs three petals or more. For
        // five petals and a radius of 0.07 it is 0.07 * tan 36° = 0.051.
        var half = radius * MathF.Tan(MathF.PI / count);
        // At 0.7 of the radius the wedge is 0.7 of half wide on each side, and the petal takes
        // 0.66, so a thin gap parts the petals.
        var petal = Shape.Face(
            petals,
            Vector3.Zero,
            new(half * 0.66f, 0, -radius * 0.7f),
            new(half * 0.34f, 0, -radius),
            new(-half * 0.34f, 0, -radius),
            new(-half * 0.66f, 0, -radius * 0.7f)
        );
        // The petals already reach out from the origin, so the ring has no radius and only turns
        // them.
        return new Model()
            .AddRing(petal, count, radius: 0)
            .FromAfar(Shape.Disc(radius, petals, sides: 5))
            .Add(Shape.Disc(radius * 0.36f, heart ?? Palette.Gold, sides: 5), at: new(0, 2 * Lift, 0))
            .Trim();
    }

    /// <summary>Leaves that climb a wall and thin out towards the top.</summary>
    public static Model Ivy(float width, float height, int seed = 0)
    {
        const float half = 0.065f;
        // One leaf for about 0.011 of wall area: a wall of 1 by 0.55 gets around 50.
        var (ivy, leaves) = (new Model(), Count(width * height, 0.011f));
        for (var i = 0; i < leaves; i++)
        {
            // The cast keeps the division from dropping to 0. The share starts at 0 and stays
            // below 1.
            var (stray, share) = (Noise.Offset(seed, i), (float)i / leaves);
            var green = i % 3 == 0 ? Palette.Leaf : Palette.DarkLeaf;
            // The lower tip stands 0.03 off the wall and the upper one touches the leaf's own
            // plane, so the leaves tilt like shingles.
            var leaf = Shape.Face(
                green,
                new(0, -half, -0.03f),
                new(-half, 0.01f, -0.01f),
                new(0, half, 0),
                new(half, 0.01f, -0.01f)
            );
            // The spread shrinks from the full width at the foot towards 0.4 of it at the top;
            // halfway up it is 0.7. The sine bends the whole plant by up to 0.12 of the width, and
            // the seed shifts where it bends.
            var x = stray.X * width / 2 * (1 - 0.6f * share) + MathF.Sin(share * 6 + seed) * width * 0.12f;
            ivy.Add(
                leaf,
                at: new(x, half + share * (height - half), -0.012f - 0.012f * (1 + stray.Z)),
                roll: 50 * stray.Y
            );
        }
        return ivy.Varied().Trim();
    }

    /// <summary>
    /// At the spots' distance of 0.027 the cap is about 0.109 high, so 0.113 lifts them clear of
    /// it; the pitch of -25 lays them along its slope.
    /// </summary>
    public static Model Toadstool() =>
        Shape
            .Cylinder(0.022f, 0.07f, Palette.Cream, sides: 4)
            .Add(Shape.Lathe(Palette.Red, 6, (0.07f, 0.06f), (0.05f, 0.1f), (0, 0.12f)).Smooth())
            .AddRing(Shape.Disc(0.014f, Palette.White, sides: 4).Turned(pitch: -25), 3, 0.027f, at: new(0, 0.113f, 0))
            .Trim();

    /// <summary>Pennants on a sagging line.</summary>
    public static Model Bunting(Vector3 from, Vector3 to, float sag = 0.1f)
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White, Palette.Teal, Palette.Pink];
        var (bunting, count) = (new Model(), Count(Vector3.Distance(from, to), 0.14f));
        for (var i = 0; i < count; i++)
        {
            // A pennant's right corner has the same share as the next one's left, so the upper
            // edges join into one line without a separate string.
            var (left, right) = (Along((float)i / count), Along((i + 1f) / count));
            bunting.Add(
                Shape.Sheet(colors[i % colors.Length], left, right, (left + right) / 2 - 0.13f * Vector3.UnitY)
            );
        }
        return bunting.Glowing(0.15f).Bare();

        // A parabola that is 0 at both ends and deepest in the middle, where 4 * sag * 0.5 * 0.5
        // is just sag.
        Vector3 Along(float share) => Vector3.Lerp(from, to, share) - 4 * sag * share * (1 - share) * Vector3.UnitY;
    }

    /// <summary>Upright and centred on the origin, to hang on a wall or a rail.</summary>
    public static Model Lifebuoy(float radius = 0.1f) =>
        Shape
            .Ring(radius, radius * 0.7f, Palette.White, sides: 8)
            .AddRing(
                Shape.Box(radius * 0.5f, radius * 0.6f, radius * 0.66f, Palette.Red),
                4,
                radius * 0.93f,
                at: new(0, -radius * 0.3f, 0)
            )
            .Turned(pitch: 90)
            .Trim();

    /// <summary>A plump bird about 0.25 long, which stands on the origin and faces +z.</summary>
    public static Model Songbird(Color feathers, Color breast) =>
        new Model()
            .Add(Shape.Ellipsoid(0.058f, 0.058f, 0.08f, breast, sides: 5), at: new(0, 0.055f, 0))
            .Add(Shape.Ball(0.05f, feathers, sides: 5), at: new(0, 0.125f, 0.045f))
            .Add(Shape.Cone(0.02f, 0.05f, Palette.Gold, sides: 3), at: new(0, 0.12f, 0.08f), pitch: 90)
            .AddPair(Shape.Ball(0.011f, Palette.Black, sides: 4), at: new(0.033f, 0.137f, 0.068f))
            .AddPair(Shape.Ellipsoid(0.025f, 0.045f, 0.08f, feathers, sides: 4), at: new(0.045f, 0.07f, -0.02f))
            .Add(Shape.Sheet(feathers, new(0, 0.07f, -0.04f), new(-0.04f, 0.13f, -0.16f), new(0.04f, 0.13f, -0.16f)))
            .Trim()
            .Bare();

    /// <summary>A bare limb that tapers through its points.</summary>
    public static Model Limb(Color bark, float radius, float endRadius, params Vector3[] points)
    {
        // Segments number one fewer than points, so a single point gives an empty limb.
        var (limb, steps) = (new Model(), points.Length - 1);
        for (var i = 0; i < steps; i++)
        {
            // The end radius of a segment is the start radius of the next: from 0.1 to 0.04 over
            // two segments it goes 0.1, 0.07, 0.04.
            var (thick, thin) = (
                float.Lerp(radius, endRadius, (float)i / steps),
                float.Lerp(radius, endRadius, (i + 1f) / steps)
            );
            // Lerp runs a tenth past the joint, so that a bend shows no notch; the last segment
            // stops at its point.
            var end = Vector3.Lerp(points[i], points[i + 1], i < steps - 1 ? 1.1f : 1);
            // The sides depend on the limb's first radius, not the segment's, so the count is the
            // same along the whole limb.
            limb.Add(Shape.Rod(points[i], end, thick, bark, sides: radius > 0.08f ? 6 : 4, thin));
        }
        return limb.Varied(0).Mottled();
    }
}
