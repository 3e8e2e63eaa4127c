namespace Lindmoor.Client.Util.Geometry;

internal static partial class MathUtilities
{
    private const float ShortestDirection = 0.00001f;

    public static void Swap(ref int a, ref int b) => (a, b) = (b, a);

    public static void SwapVector(ref Vector2 one, ref Vector2 two) => (one, two) = (two, one);

    public static void SwapVector(ref Vector3 one, ref Vector3 two) => (one, two) = (two, one);

    /// <summary>It may be negative when one of the numbers is.</summary>
    public static int GetGreatestCommonFactor(int z1, int z2) => z2 == 0 ? z1 : GetGreatestCommonFactor(z2, z1 % z2);

    /// <summary>Includes both bounds, which may come in either order.</summary>
    public static bool InBetween(float min, float max, float value) =>
        MathF.Min(min, max) <= value && value <= MathF.Max(min, max);

    public static float Normalize(float min, float max, float value) =>
        value > max ? 1
        : value < min ? 0
        : Maths.InverseLerp(min, max, value);

    public static Vector2 NearestPointOnLine(Vector2 linePnt, Vector2 lineDir, Vector2 pnt)
    {
        var direction = lineDir.Length() > ShortestDirection ? lineDir.Normalized() : Vector2.Zero;
        return linePnt + direction * Vector2.Dot(pnt - linePnt, direction);
    }

    /// <summary>Whether the point lies in the box that the two others span; it need not lie on their line.</summary>
    public static bool IsPointOnLine(Vector3 linePoint1, Vector3 linePoint2, Vector3 point) =>
        InBetween(linePoint1.X, linePoint2.X, point.X)
        && InBetween(linePoint1.Y, linePoint2.Y, point.Y)
        && InBetween(linePoint1.Z, linePoint2.Z, point.Z);

    /// <summary>Lines meet only when they lie in exactly one plane and are not parallel.</summary>
    public static bool LineLineIntersection(
        out Vector3 intersectionPoint,
        Vector3 linePoint1,
        Vector3 lineDir1,
        Vector3 linePoint2,
        Vector3 lineDir2
    )
    {
        var apart = linePoint2 - linePoint1;
        var normal = Vector3.Cross(lineDir1, lineDir2);
        var meet = Vector3.Dot(apart, normal) == 0 && normal.LengthSquared() > 0;
        intersectionPoint = meet
            ? linePoint1 + lineDir1 * (Vector3.Dot(Vector3.Cross(apart, lineDir2), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return meet;
    }

    public static bool LineLineIntersectionPoints(
        out Vector3 intersectionPoint,
        Vector3 line1point1,
        Vector3 line1point2,
        Vector3 line2point1,
        Vector3 line2point2
    ) =>
        LineLineIntersection(
            out intersectionPoint,
            line1point1,
            line1point2 - line1point1,
            line2point1,
            line2point2 - line2point1
        );
}
