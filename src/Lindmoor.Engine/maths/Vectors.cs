namespace Lindmoor.Engine;

/// <summary>What the game adds to the standard vectors. Space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-6f;

    /// <summary>The direction of the vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The point on the ground, seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The place in space of a point on the ground.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0f) => new(point.X, height, point.Y);

    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <summary>Blends between two points and never passes them.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>The angle between two directions in degrees; 0 when one of them is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;
}
