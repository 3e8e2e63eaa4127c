using System.Buffers.Binary;

namespace Lindmoor.Client.Util.Extensions;

internal static class ColorExtensions
{
    private static readonly Vector3 PerceivedShares = new(0.299f, 0.587f, 0.114f);

    /// <summary>0 gives the grey that looks as bright, 1 the same colour, more a stronger one. The result is opaque.</summary>
    public static Color ChangeSaturation(this Color color, float change)
    {
        var grey = new Vector3(MathF.Sqrt(Vector3.Dot(color.Rgb * color.Rgb, PerceivedShares)));
        var rgb = Vector3.Lerp(grey, color.Rgb, change);
        return new(rgb.X, rgb.Y, rgb.Z);
    }

    public static Color SetR(this Color color, float r) => color with { R = r };

    public static Color SetG(this Color color, float g) => color with { G = g };

    public static Color SetB(this Color color, float b) => color with { B = b };

    public static Color SetA(this Color color, float a) => color with { A = a };

    /// <summary>"RRGGBB".</summary>
    public static string Hex(this Color color) => color.HexRGBA()[..6];

    /// <summary>"RRGGBBAA".</summary>
    public static string HexRGBA(this Color color) => BinaryPrimitives.ReverseEndianness(color.Packed).ToString("X8");
}
