/*
 * Measures a row and places its items from left to right. Height and Arrange each build a
 * RowLayout for the width at hand, whose constructor sums up the items once; SlotOf then turns
 * those sums into one item's width. Both go through SlotOf, so that at the same width texts are
 * arranged as they were measured.
 */
namespace Lindmoor.Widgets;

/// <summary>Shares a row's width out. Spare room goes to the items that grow; a lack is made up by those that can wrap.</summary>
internal readonly struct RowLayout
{
    private readonly float spare,
        growth,
        stretchyWidth,
        shrinkableWidth;

    private RowLayout(Widget row, float width)
    {
        spare = width - Width(row);
        foreach (var item in row.Items)
        {
            growth += item.Growth;
            shrinkableWidth += item.Shrinks ? item.NaturalWidth : 0;
            stretchyWidth += item.Shrinks && item.Stretches ? item.NaturalWidth : 0;
        }
    }

    public static float Width(Widget row)
    {
        var width = -row.Spacing;
        foreach (var item in row.Items)
            width += item.NaturalWidth + row.Spacing;
        return MathF.Max(0, width);
    }

    public static float Height(Widget row, float width)
    {
        var layout = new RowLayout(row, width);
        var tallest = 0f;
        foreach (var item in row.Items)
            tallest = MathF.Max(tallest, item.HeightAt(item.WidthIn(layout.SlotOf(item), item.Stretches)));
        return tallest;
    }

    public static void Arrange(Widget row)
    {
        var area = row.InnerArea;
        var layout = new RowLayout(row, area.Size.X);
        // What the slots leave over, from rounding down or for want of growing items, is shared
        // out by Justification.
        var unused = area.Size.X + row.Spacing;
        foreach (var item in row.Items)
            unused -= layout.SlotOf(item) + row.Spacing;

        var left = area.Min.X + unused * row.Justification.Share();
        foreach (var item in row.Items)
        {
            var width = layout.SlotOf(item);
            item.Settle(Rect.Between(new(left, area.Min.Y), new(left + width, area.Max.Y)), item.Stretches);
            left += width + row.Spacing;
        }
    }

    private float SlotOf(Widget item)
    {
        var width = item.NaturalWidth;
        // With spare 100 and growths 1 and 2, the slots gain 33 and 66, and 1 stays unused.
        if (spare >= 0)
            return growth > 0 ? width + MathF.Floor(spare * item.Growth / growth) : width;

        // Buttons keep their size as long as texts and containers can give way.
        var stretchyOnesSuffice = stretchyWidth > -2 * spare;
        // Stretchy items suffice while they keep over half their width: for a lack of 30, a
        // stretchy width of 100 goes down to 70, but with only 50 all items that shrink share the
        // lack. Passing over a width of 0 also avoids dividing 0 by 0.
        if (width == 0 || !item.Shrinks || (stretchyOnesSuffice && !item.Stretches))
            return width;
        return MathF.Max(
            0,
            MathF.Floor(width + spare * width / (stretchyOnesSuffice ? stretchyWidth : shrinkableWidth))
        );
    }
}
