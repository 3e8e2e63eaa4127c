namespace Lindmoor.Widgets;

/// <summary>A text broken into lines, at the largest font size at which it fits its box.</summary>
/// <param name="Overflows">Even the smallest size was too large, and the lines are those that fit.</param>
internal sealed record TextBlock(Letter[] Letters, TextLine[] Lines, float FontSize, bool Overflows)
{
    private const float Tolerance = 0.001f;
    private const float BalancingStep = 0.1f;

    private static readonly List<TextLine> lines = [];

    public float LineHeight => FontSize * Typeface.LineHeight;
    public float Height => MathF.Ceiling(Lines.Length * LineHeight);

    /// <summary>The width in ems of the longest line, when only line feeds break the text.</summary>
    public static float UnwrappedWidth(Letter[] letters)
    {
        Wrap(letters, float.PositiveInfinity);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    public static TextBlock Fit(Letter[] letters, float fontSize, float smallestSize, Vector2 box, int maxLines)
    {
        for (var size = fontSize; ; size--)
        {
            var splitAWord = Wrap(letters, box.X / size);
            var room = (int)
                Math.Clamp(
                    box.Y / (size * Typeface.LineHeight) + Tolerance,
                    1,
                    maxLines > 0 ? maxLines : short.MaxValue
                );
            var overflows = lines.Count > room;
            if ((overflows || splitAWord) && size - 1 >= smallestSize)
                continue;

            if (overflows)
                lines.RemoveRange(room, lines.Count - room);
            return new TextBlock(letters, [.. lines], size, overflows);
        }
    }

    /// <summary>The same number of lines, made as even as they can be, so that no word stands alone on the last.</summary>
    public TextBlock Balanced()
    {
        if (Lines.Length < 2 || Overflows)
            return this;

        var even = Lines;
        while (
            !Wrap(Letters, even.Max(line => line.Width) - BalancingStep)
            && lines.Count == even.Length
            && lines.Max(line => line.Width) < even.Max(line => line.Width)
        )
            even = [.. lines];
        return this with { Lines = even };
    }

    /// <returns>Whether a word was too long for any line.</returns>
    private static bool Wrap(Letter[] letters, float width)
    {
        lines.Clear();
        var splitAWord = false;
        var (start, lastGap, x) = (0, -1, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            var code = letters[i].Code;
            x += letters[i].Advance;
            // A line may end after a hyphen, or after the underscore of a player's name, that still fits on it.
            if (code == ' ' || (code is '-' or '_' && i > start && x <= width))
            {
                lastGap = i;
                continue;
            }

            if (code == '\n')
                EndLine(i, next: i + 1);
            else if (x <= width + Tolerance || i == start)
                continue;
            else if (lastGap >= 0 && !IsWiderThan(letters, lastGap + 1, width))
                EndLine(letters[lastGap].Code == ' ' ? lastGap : lastGap + 1, next: lastGap + 1);
            else
            {
                splitAWord = true;
                EndLine(i, next: i);
            }
            (i, lastGap, x) = (start - 1, -1, 0);
        }
        EndLine(letters.Length, next: 0);
        return splitAWord;

        void EndLine(int end, int next)
        {
            lines.Add(new TextLine(start, end, Span(letters, start, end)));
            start = next;
        }
    }

    /// <summary>
    /// Whether the word from that letter on is too wide for a line of its own. Such a word is split where the line is
    /// full, not moved to the next, where it would be split all the same and leave a line half empty.
    /// </summary>
    private static bool IsWiderThan(Letter[] letters, int first, float width)
    {
        var x = 0f;
        for (var i = first; i < letters.Length && letters[i].Code is not (' ' or '\n' or '-' or '_'); i++)
            if ((x += letters[i].Advance) > width + Tolerance)
                return true;
        return false;
    }

    public static float Span(Letter[] letters, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        return width;
    }
}
