/*
 * Enumerates a list by index, passing over widgets that are not InFlow; MoveNext must succeed
 * before Current is read.
 */
namespace Lindmoor.Widgets;

/// <summary>Walks the widgets that take part in their parent's flow, without allocating.</summary>
internal struct FlowItems(List<Widget> widgets)
{
    private int index = -1;

    public readonly Widget Current => widgets[index];

    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    /// <summary>
    /// Hands out a copy, so Count and nested loops leave this one's index where it was.
    /// </summary>
    public readonly FlowItems GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < widgets.Count)
            if (Current.InFlow)
                return true;
        return false;
    }
}
