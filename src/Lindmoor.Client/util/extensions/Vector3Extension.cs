namespace Lindmoor.Client.Util.Extensions;

internal static class Vector3Extension
{
    public static Vector2 xy(this Vector3 v) => v.XY();

    public static Vector2 xz(this Vector3 v) => v.XZ();

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>Takes the vector for a point on the ground.</summary>
    public static Vector3 ToVector3(this Vector2 v) => v.OnGround();

    public static Vector2 ToVector2(this Vector3 v) => v.XZ();

    public static float Average(this Vector3 v) => Vector3.Sum(v) / 3;
}
