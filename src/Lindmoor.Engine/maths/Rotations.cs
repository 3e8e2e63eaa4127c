namespace Lindmoor.Engine;

/// <summary>Rotations in degrees. Euler angles are applied about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    private const float NearlyVertical = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians,
            x * Maths.DegreesToRadians,
            z * Maths.DegreesToRadians
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
            : Quaternion.Identity;

    /// <summary>The rotation that turns +z into the direction and keeps +y up; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        direction.Normalized() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                -MathF.Atan2(direction.Y, direction.XZ().Length()),
                0
            );

    /// <summary>The Euler angles of the rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Apply(Vector3.UnitZ);
        var right = rotation.Apply(Vector3.UnitX);
        var pitch = -MathF.Atan2(forward.Y, forward.XZ().Length());

        // Looking straight up or down, yaw and roll turn about the same axis; the yaw takes it all.
        return MathF.Abs(forward.Y) > NearlyVertical
            ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
            : new(
                Degrees(pitch),
                Degrees(MathF.Atan2(forward.X, forward.Z)),
                Degrees(MathF.Atan2(right.Y, rotation.Apply(Vector3.UnitY).Y))
            );
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angle between two rotations, from 0 to 180 degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2f
            * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W))
            * Maths.RadiansToDegrees;
    }

    /// <summary>Blends between two rotations and never passes them.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > MathF.Max(maxDegrees, 0) ? Slerp(from, to, maxDegrees / angle) : to;

    // Rounded, so that a quarter turn reads back as exactly 90 and no turn never as 359.99997.
    private static float Degrees(float radians) => Maths.Repeat(MathF.Round(radians * Maths.RadiansToDegrees, 3), 360f);
}
