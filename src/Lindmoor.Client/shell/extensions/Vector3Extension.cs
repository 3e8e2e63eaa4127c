namespace Lindmoor.Client;

internal static class Vector3Extension
{
    public static Vector2 xy(this Vector3 v) => v.XY();

    public static Vector2 xz(this Vector3 v) => v.XZ();

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);
}
