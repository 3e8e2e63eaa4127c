using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>What one pass draws, put in an order that needs few calls and shades few hidden pixels.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<SortKey> keys = [];
    private readonly List<int> order = [];

    /// <summary>Ground comes after what stands on it, and from the top down, so that covered pixels are never shaded.</summary>
    private enum Layer : ulong
    {
        Standing,
        Ground,
        BlendedGround,
        Blended,
    }

    public int Count => items.Count;
    public int Triangles { get; private set; }

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(items)[order[place]];

    public void Clear()
    {
        items.Clear();
        keys.Clear();
        order.Clear();
        Triangles = 0;
    }

    /// <param name="tie">Puts items whose order is otherwise the same in one order in every picture, so that
    /// see-through ones blend alike.</param>
    /// <param name="groundHeight">For a piece of the ground, the height of its top.</param>
    public void Add(in DrawItem item, float distance, int tie, float? groundHeight = null)
    {
        var material = (ulong)(RuntimeHelpers.GetHashCode(item.Material) & 0xFFF);
        var source = (ulong)(
            (item.Repeat != null ? item.Slice.First / 3 : RuntimeHelpers.GetHashCode(item.Pool)) & 0xFFFFF
        );
        var (call, depth) = (material << 20 | source, Steps(distance * 64));
        var height = Steps((groundHeight.GetValueOrDefault() + 100) * 4000);
        var queue = (ulong)(Math.Clamp(item.Material.Queue, -32, 31) + 32) << 58;
        var key =
            queue
            | (item.IsBlended, groundHeight != null) switch
            {
                (false, false) => Key(Layer.Standing, call << 24 | depth),
                (false, true) => Key(Layer.Ground, (0xFFFFFF - height) << 32 | call),
                (true, true) => Key(Layer.BlendedGround, height << 32 | call),
                (true, false) => Key(Layer.Blended, (0xFFFFFF - depth) << 32 | call),
            };
        keys.Add(new SortKey(key, tie));
        order.Add(items.Count);
        items.Add(item);
        Triangles += item.Slice.Count / 3;
    }

    public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));

    private static ulong Steps(float value) => (ulong)Math.Clamp(value, 0, 0xFFFFFF);

    private static ulong Key(Layer layer, ulong within) => (ulong)layer << 56 | within;

    private readonly record struct SortKey(ulong Key, int Tie) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => Key != other.Key ? Key.CompareTo(other.Key) : Tie.CompareTo(other.Tie);
    }
}
