/*
 * Turns marked-up text into letters that each carry their style and width. Read walks the string
 * once and offers each bracketed stretch to Apply, which either changes the current style or
 * declines, and then the bracket is read as text. The style lives in static fields that Read
 * resets at its start, so calls must not overlap, and a tag left open ends with its text.
 */
using System.Globalization;
using System.Text;

namespace Lindmoor.Widgets;

/// <summary>
/// Reads <c>[RRGGBB]…[-]</c>, <c>[b]</c>, <c>[i]</c> and <c>[s]</c>; <c>[[]</c> is a bracket that opens no tag.
/// Anything else in brackets is text.
/// </summary>
public static class MarkupReader
{
    /// <summary>
    /// Six hex digits and two brackets.
    /// </summary>
    private const int LongestTag = 8;

    private static readonly List<Letter> letters = [];
    private static readonly Stack<Pixel> colors = [];
    private static bool bold,
        italic,
        struck;

    /// <summary>Text that reads as itself inside markup, such as another player's words quoted in a marked-up line.</summary>
    public static string Plain(string text) => text.Replace("[", "[[]", StringComparison.Ordinal);

    internal static Letter[] Read(string text, FontWeight weight, bool markup)
    {
        letters.Clear();
        colors.Clear();
        bold = italic = struck = false;

        for (var index = 0; index < text.Length; )
        {
            var rest = text.AsSpan(index);
            var tagEnd = markup && rest[0] == '[' ? rest[..Math.Min(rest.Length, LongestTag)].IndexOf(']') : -1;
            if (tagEnd > 0 && Apply(rest[1..tagEnd]))
            {
                index += tagEnd + 1;
                continue;
            }
            // In "[[]a" the letter is the second bracket, with Index 1, and reading goes on at 3.
            var bracket = tagEnd == 2 && rest[1] == '[';
            if (bracket)
            {
                index++;
                rest = rest[1..];
            }

            // A surrogate pair makes one letter of length 2; a lone surrogate becomes the
            // replacement character with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            var shownWeight = bold ? FontWeight.Bold : weight;
            var advance = Typeface.Of(shownWeight).Advance(rune.Value);
            letters.Add(
                new Letter(
                    rune.Value,
                    index,
                    advance,
                    shownWeight,
                    italic,
                    struck,
                    colors.Count > 0 ? colors.Peek() : null
                )
            );
            index += bracket ? length + 1 : length;
        }
        return [.. letters];
    }

    private static bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            // Bold, italic and strike do not nest: one closing tag ends any number of opening
            // ones. Colours do, and "-" brings back the one before.
            case "b" or "/b":
                bold = tag[0] != '/';
                return true;
            case "i" or "/i":
                italic = tag[0] != '/';
                return true;
            case "s" or "/s":
                struck = tag[0] != '/';
                return true;
            case "-":
                colors.TryPop(out _);
                return true;
            // FF8000 gives red 255, green 128 and blue 0.
            case { Length: 6 } when int.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out var rgb):
                colors.Push(new Pixel((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue));
                return true;
            default:
                return false;
        }
    }
}
