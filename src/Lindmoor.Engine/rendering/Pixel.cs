/*
 * Converts float colours to bytes and back, and multiplies and adds them channel by channel.
 */
namespace Lindmoor.Engine;

/// <summary>A colour packed into four bytes, as textures and vertices hold it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public Pixel(Color color)
        : this(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A)) { }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// Dividing by 255 makes 255 the neutral factor; fractions are dropped, so 128 × 128 gives 64.
    /// </summary>
    public static Pixel operator *(Pixel a, Pixel b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public static Pixel operator +(Pixel a, Pixel b) => new(Sum(a.R, b.R), Sum(a.G, b.G), Sum(a.B, b.B), Sum(a.A, b.A));

    private static byte Sum(byte a, byte b) => byte.CreateSaturating(a + b);

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 becomes 128.
    /// </summary>
    private static byte Pack(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
