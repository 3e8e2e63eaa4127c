using System.Globalization;

namespace Lindmoor.Client;

/// <summary>Colours as the server writes them: RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
internal static class ColorConverter
{
    public static Color HexToColor(string hex) =>
        TryHexToColor(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    /// <summary>For a colour that comes from outside: false, and no colour, when the text is not one.</summary>
    public static bool TryHexToColor(string? hex, out Color color)
    {
        color = default;
        var digits = hex?.Replace("0x", "").Replace("#", "") ?? "";
        if (digits.Length < 6)
            return false;

        if (!(Channel(0, out var red) && Channel(2, out var green) && Channel(4, out var blue)))
            return false;
        var alpha = 1f;
        if (digits.Length == 8 && !Channel(6, out alpha))
            return false;

        color = new Color(red, green, blue, alpha);
        return true;

        bool Channel(int start, out float value)
        {
            var parsed = byte.TryParse(
                digits.AsSpan(start, 2),
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out var channel
            );
            value = channel / 255f;
            return parsed;
        }
    }

    public static string ColorToHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
