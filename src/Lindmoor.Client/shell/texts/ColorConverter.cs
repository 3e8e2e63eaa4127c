using System.Globalization;

namespace Lindmoor.Client;

/// <summary>Colours as the server writes them: RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
internal static class ColorConverter
{
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        if (digits.Length < 6)
            throw new FormatException($"'{hex}' is not a colour.");

        return new Color(Channel(0), Channel(2), Channel(4), digits.Length == 8 ? Channel(6) : 1f);

        float Channel(int start) => byte.Parse(digits.AsSpan(start, 2), NumberStyles.AllowHexSpecifier) / 255f;
    }

    public static string ColorToHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
