/*
 * Builds a level stone bridge, a plank walkway and an arched wooden footbridge. Each model is
 * centred on its own origin, so the z constants are not applied here and placing a bridge is left
 * to the caller. Stone and plank surfaces are put together from Kit pieces and Shape boxes. The
 * two curved parts, the footbridge and the stone Parapet, each take their heights from one local
 * function, so changing a curve means checking the fixed roll factor beside it.
 */
namespace Lindmoor.Art;

/// <summary>The crossings of the river. All run along x.</summary>
internal static class Bridges
{
    public const float WalkwayZ = -0.75f;
    public const float FootbridgeZ = 7.4f;

    /// <summary>Level, because the trucks keep their height.</summary>
    public static Model OfStone()
    {
        const float length = 2.3f,
            width = 1.6f;
        // Masonry is an upright wall, so a pitch of 90 lays it down facing up. It then runs from z
        // = 0 to the width, and the shift by half the width centres it.
        return Shape
            .Box(length, 0.02f, width, Palette.Stone.Shaded(0.9f))
            .Add(
                Kit.Masonry(length, width, Color.Lerp(Palette.Stone, Palette.Sand, 0.45f), block: 0.34f)
                    .Turned(pitch: 90),
                at: new(0, 0.02f, -width / 2)
            )
            .AddRow(Parapet(length), 2, new(0, 0, -width / 2), new(0, 0, width / 2));
    }

    /// <summary>Beside the stone bridge, for visitors on foot. Its railing is on the +z side.</summary>
    public static Model Walkway() =>
        new Model()
            .AddRow(
                Shape.Box(0.17f, 0.045f, 0.72f, Palette.PaleWood).Varied().Trim(),
                12,
                new(-1.02f, 0, 0),
                new(1.02f, 0, 0)
            )
            .Add(Kit.Fence(Palette.BarnRed, (-1, 0.36f), (1, 0.36f)))
            .AddPair(Kit.FlowerBox(), at: new(0.35f, 0.25f, 0.35f), yaw: 180);

    public static Model OfWood()
    {
        const int planks = 11;
        var bridge = new Model();
        for (var i = 0; i < planks; i++)
        {
            // Runs from -1 to 1 over the planks, in steps of 0.2, and serves as both the x
            // position and the place on the arc.
            var along = 2f * i / (planks - 1) - 1;
            // The arc falls by 0.6 per unit at its ends, which is about 31 degrees, so a roll of
            // 30 times the position keeps each plank close to the curve.
            bridge.Add(Shape.Box(0.19f, 0.045f, 0.7f, Palette.PaleWood).Varied(), Arc(along), roll: -30 * along);
        }

        var railing = new Model();
        for (var post = -2; post <= 2; post++)
        {
            // Posts stand at every half unit, at heights of 0, 0.225 and 0.3 towards the middle.
            // Each is set 0.03 lower so that its foot does not float.
            var (foot, up) = (Arc(post / 2f), Vector3.UnitY * 0.33f);
            railing.Add(Shape.Box(0.06f, 0.42f, 0.06f, Palette.BarnRed), foot - Vector3.UnitY * 0.03f);
            // Both beams reach on to the next post, so the last post gets none. The lower one
            // follows the feet and carries the planks.
            if (post < 2)
                railing
                    .Add(Shape.Beam(foot + up, Arc((post + 1) / 2f) + up, 0.05f, Palette.BarnRed.Shaded(1.15f)))
                    .Add(Shape.Beam(foot, Arc((post + 1) / 2f), 0.07f, Palette.Wood));
        }
        return bridge.AddRow(railing, 2, new(0, 0, -0.34f), new(0, 0, 0.34f));

        static Vector3 Arc(float along) => new(along, 0.3f * (1 - along * along), 0);
    }

    private static Model Parapet(float length)
    {
        const int stones = 7;
        var (end, step) = (length / 2, length / stones);
        // The outline follows Top at five points and is closed along y = 0. Top is symmetric, so
        // the left side can use the values of the right.
        var wall = Shape.Prism(
            0.16f,
            Palette.Stone,
            (-end, 0),
            (-end, Top(-end)),
            (-end / 2, Top(end / 2)),
            (0, Top(0)),
            (end / 2, Top(end / 2)),
            (end, Top(end)),
            (end, 0)
        );
        // The last stone is centred half a step before the end, so rounding in the running sum
        // cannot add or drop one.
        for (var x = -end + step / 2; x < end; x += step)
            wall.Add(
                Shape.Box(step - 0.015f, 0.07f, 0.23f, Palette.Stone.Shaded(1.15f)).Varied(),
                at: new(x, Top(x) - 0.02f, 0),
                roll: -13 * x
            );
        // At 0.34 the pillars stand well above the wall, which is down to about 0.18 at the ends
        // of a length of 2.3, and so hide where it stops.
        var pillar = Kit.StoneWalls(0.26f, 0.26f, 0.34f, block: 0.2f)
            .Add(Shape.Cone(0.24f, 0.11f, Palette.Stone.Shaded(1.15f), sides: 4), at: new(0, 0.34f, 0));
        return wall.AddPair(pillar, at: new(end, 0, 0));

        static float Top(float x) => 0.33f - 0.11f * x * x;
    }
}
