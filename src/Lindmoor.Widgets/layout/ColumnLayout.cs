/*
 * Measures a column and lays its items from the top down, with y growing upward. Arrange works out
 * the spare room from Height, so both must size items through HeightOf.
 */
namespace Lindmoor.Widgets;

internal static class ColumnLayout
{
    public static float Height(Widget column, float width)
    {
        // Starts one gap short, as n items have n - 1 gaps; an empty column comes to 0.
        var height = -column.Spacing;
        foreach (var item in column.Items)
            height += HeightOf(item, width) + column.Spacing;
        return MathF.Max(0, height);
    }

    public static void Arrange(Widget column)
    {
        var area = column.InnerArea;
        var spare = area.Size.Y - Height(column, area.Size.X);
        var growth = 0f;
        foreach (var item in column.Items)
            growth += item.Growth;

        var top = area.Max.Y - (growth > 0 ? 0 : spare * column.Justification.Share());
        foreach (var item in column.Items)
        {
            // Growing items share a lack too: spare of -30 with growths 1 and 2 takes 10 and 20
            // off.
            var height = MathF.Max(0, HeightOf(item, area.Size.X) + (growth > 0 ? spare * item.Growth / growth : 0));
            item.Settle(Rect.Between(new(area.Min.X, top - height), new(area.Max.X, top)), item.Stretches);
            top -= height + column.Spacing;
        }
    }

    private static float HeightOf(Widget item, float width) => item.HeightAt(item.WidthIn(width, item.Stretches));
}
