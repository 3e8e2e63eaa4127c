namespace Lindmoor.Art;

/// <summary>Irregularity that is the same in every run, so that a model always looks like itself.</summary>
internal static class Noise
{
    /// <summary>A number from -1 to 1 for each pair of integers.</summary>
    public static float Signed(int seed, int index = 0)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)index * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    public static float Between(float min, float max, int seed, int index = 0) =>
        float.Lerp(min, max, (Signed(seed, index) + 1) / 2);

    /// <summary>Three numbers from -1 to 1.</summary>
    public static Vector3 Offset(int seed, int index = 0) =>
        new(Signed(seed, 3 * index), Signed(seed, 3 * index + 1), Signed(seed, 3 * index + 2));

    /// <summary>From -1 to 1, rolling gently over the ground in patches of about that size.</summary>
    public static float Rolling(Vector2 point, float size, int seed = 0)
    {
        var cell = Vector2.Round(point / size, MidpointRounding.ToNegativeInfinity);
        var within = point / size - cell;
        return Maths.SmoothStep(Row(0), Row(1), within.Y);

        float Row(int z) => Maths.SmoothStep(Corner(0, z), Corner(1, z), within.X);
        float Corner(int x, int z) => Signed((int)cell.X + x + 1000 * seed, (int)cell.Y + z);
    }
}
