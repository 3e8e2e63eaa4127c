namespace Lindmoor.Client;

/// <summary>The fixed rows, tiles and displays that a window fills from a list.</summary>
internal static class Slots
{
    public static TSlot[] Make<TSlot>(int count, Func<TSlot> make) =>
        [.. Enumerable.Range(0, count).Select(_ => make())];

    /// <summary>Shows one slot for each value and hides the rest. Values beyond the last slot are not shown.</summary>
    public static void Show<TSlot, TValue>(this TSlot[] slots, IEnumerable<TValue> values, Action<TSlot, TValue> fill)
        where TSlot : Widget
    {
        using var next = values.GetEnumerator();
        foreach (var slot in slots)
        {
            slot.Visible = next.MoveNext();
            if (slot.Visible)
                fill(slot, next.Current);
        }
    }

    public static void Show(this GUIItemCount[] displays, IEnumerable<Reward> rewards) =>
        displays.Show(rewards, (display, reward) => reward.ShowIn(display));

    public static void HideAll(this IEnumerable<Widget> slots)
    {
        foreach (var slot in slots)
            slot.Visible = false;
    }
}
