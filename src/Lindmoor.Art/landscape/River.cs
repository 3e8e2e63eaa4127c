namespace Lindmoor.Art;

/// <summary>Comes down from the hills along the west side of the farm, and runs under the road into the lake.</summary>
public static class River
{
    internal const float Mouth = -3;

    private static readonly Curve Middle = Curve.Smooth(
        (-5, -2.1f),
        (-1.5f, -2.05f),
        (4.3f, -2.55f),
        (7.5f, -2.15f),
        (12, -2.7f),
        (17, -2.2f),
        (24, -3.6f),
        (31, -2.6f),
        (40, -6),
        (49, -3.2f),
        (62, -10),
        (78, -4),
        (98, -16),
        (120, -8),
        (144, -14)
    );

    private static readonly Curve HalfWidth = Curve.Smooth(
        (-5, 0.9f),
        (-1, 0.7f),
        (4.3f, 1.02f),
        (7.5f, 0.68f),
        (12, 0.9f),
        (120, 1.3f)
    );

    /// <summary>Its open water, which reaches a little under the shallows on both sides.</summary>
    public static (Vector3 At, float HalfWidth, Color Color)[] Stream() =>
        [
            .. Reaches()
                .Prepend(Mouth - 1.5f)
                .Select(z => (MiddleAt(z).OnGround(Waters.DeepHeight), HalfWidth.Evaluate(z) - 0.15f, Palette.Water)),
        ];

    internal static Vector2 MiddleAt(float z) => new(Middle.Evaluate(z), z);

    internal static float DistanceTo(Vector2 point) =>
        Math.Abs(point.X - Middle.Evaluate(point.Y)) - HalfWidth.Evaluate(point.Y);

    /// <summary>Upstream from the mouth, on the east side for 1 and the west side for -1.</summary>
    internal static IEnumerable<(float X, float Z, float Width)> Bank(int side) =>
        Reaches().Select(z => (Middle.Evaluate(z) + side * HalfWidth.Evaluate(z), z, 0.62f * HalfWidth.Evaluate(z)));

    private static IEnumerable<float> Reaches()
    {
        for (var z = Mouth + 0.5f; z < FarmMap.World.YMax; z += 1.2f + 0.04f * z)
            yield return z;
    }
}
