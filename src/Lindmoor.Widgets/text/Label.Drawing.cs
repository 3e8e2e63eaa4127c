/*
 * Paints a label's lines and maps between places in the text and points on screen. Block holds the
 * fitted lines, whose bounds count Letters, while callers deal in indices into the source string;
 * IndexOf and Reach translate. Painting, BoxOf and IndexAt all measure from LineStart, a line's
 * top left corner.
 */
namespace Lindmoor.Widgets;

partial class Label
{
    private const float StrikeHeight = 0.28f,
        StrikeThickness = 0.08f;
    private const int Ellipsis = '…';

    internal override void Paint(in Brush brush)
    {
        if (!Enabled)
            return;
        // All outlines go down first, so that none covers a neighbouring letter's face.
        if (OutlineWidth > 0)
            PaintLines(brush, OutlineWidth);
        PaintLines(brush, outline: 0);
    }

    /// <summary>The box between two places in the text, as far as they lie on a line; empty beside a caret.</summary>
    internal Rect BoxOf(int line, int from, int to)
    {
        var top = LineStart(line);
        return Rect.Between(
            new(top.X + Reach(line, from), top.Y - Block.LineHeight),
            new(top.X + Reach(line, to), top.Y)
        );
    }

    internal int LineCount => Block.Lines.Length;

    internal int LineOf(int index)
    {
        // Searches backwards, so an index at which a line begins belongs to that line, not to the
        // end of the one before.
        var line = LineCount - 1;
        while (line > 0 && IndexOf(Block.Lines[line].Start) > index)
            line--;
        return line;
    }

    /// <summary>The place in the text that is nearest to a point.</summary>
    internal int IndexAt(Vector2 point)
    {
        var line = Math.Clamp((int)MathF.Floor((LineStart(0).Y - point.Y) / Block.LineHeight), 0, LineCount - 1);
        var (at, end, _) = Block.Lines[line];
        // Passes a letter once the point is beyond its middle: with letters 10 wide, a point 14
        // along stops before the second.
        for (var x = LineStart(line).X; at < end && x + Letters[at].Advance * Block.FontSize / 2 < point.X; at++)
            x += Letters[at].Advance * Block.FontSize;
        return IndexOf(at);
    }

    private int IndexOf(int letter) => letter < Letters.Length ? Letters[letter].Index : text.Length;

    private float Reach(int line, int index)
    {
        var (start, end, _) = Block.Lines[line];
        var stop = start;
        // Compares source indices, since tags take up characters but give no letters: in "[b]ab",
        // index 4 reaches past the a only.
        while (stop < end && Letters[stop].Index < index)
            stop++;
        return TextBlock.Span(Letters, start, stop) * Block.FontSize;
    }

    private Vector2 LineStart(int line) =>
        new(
            InnerArea.Min.X + (InnerArea.Size.X - Block.Lines[line].Width * Block.FontSize) * Alignment.Share(),
            InnerArea.Center.Y + (LineCount / 2f - line) * Block.LineHeight
        );

    private void PaintLines(in Brush brush, float outline)
    {
        var shown = Block;
        for (var line = 0; line < shown.Lines.Length; line++)
        {
            // Drops from the line's top to the baseline that leaves capitals as much room above as
            // below.
            var pen =
                LineStart(line) - new Vector2(0, shown.FontSize * (Typeface.LineHeight + Typeface.CapitalHeight) / 2);
            var (start, end, _) = shown.Lines[line];
            for (var i = start; i < end; i++)
            {
                // The last letter gives way to the ellipsis but keeps its advance, so the line
                // stays as wide as measured.
                var cutShort = shown.Overflows && line == shown.Lines.Length - 1 && i == end - 1;
                var letter = cutShort ? shown.Letters[i] with { Code = Ellipsis } : shown.Letters[i];
                PaintLetter(brush, letter, pen, outline);
                pen.X += letter.Advance * shown.FontSize;
            }
        }
    }

    private void PaintLetter(in Brush brush, in Letter letter, Vector2 pen, float outline)
    {
        var size = Block.FontSize;
        // Alpha comes from Color alone, so fading the label fades its outline and marked-up
        // colours too.
        var color = (outline > 0 ? OutlineColor : letter.Color?.ToColor() ?? Color) with { A = Color.A };
        // Comes before the check for blanks, so that a strike runs on through spaces.
        if (letter.Struck)
        {
            var from = pen + new Vector2(0, StrikeHeight * size);
            var to = from + new Vector2(letter.Advance, StrikeThickness) * size;
            brush.Fill(Rect.Between(from - new Vector2(outline), to + new Vector2(outline)), color);
        }
        if (letter.IsBlank)
            return;

        // Moves only this method's copy of the pen, so rounding does not add up along the line.
        var phase = brush.SnapToPixels(ref pen, Glyphs.Phases);
        var glyph = Glyphs.Get(letter, size, outline, phase);
        brush.Draw(
            glyph.Region,
            Rect.Between(pen + glyph.Area.Min / Atlas.Density, pen + glyph.Area.Max / Atlas.Density),
            color
        );
    }
}
