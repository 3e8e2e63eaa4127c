/*
 * Sizes a stack by its widest and its tallest item, since all share one area; Height and Arrange
 * both ask Spreads, so that items are measured at the width they are given.
 */
namespace Lindmoor.Widgets;

internal static class StackLayout
{
    public static float Width(Widget stack)
    {
        var widest = 0f;
        foreach (var item in stack.Items)
            widest = MathF.Max(widest, item.NaturalWidth);
        return widest;
    }

    public static float Height(Widget stack, float width)
    {
        var tallest = 0f;
        foreach (var item in stack.Items)
            tallest = MathF.Max(tallest, item.HeightAt(item.WidthIn(width, stack.Spreads(item))));
        return tallest;
    }

    public static void Arrange(Widget stack)
    {
        foreach (var item in stack.Items)
            item.Settle(stack.InnerArea, stack.Spreads(item), yielding: true);
    }
}
