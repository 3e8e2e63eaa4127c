using System.Runtime.InteropServices;

namespace Lindmoor.Client.Util.Pooling;

/// <summary>Empty lists, sorted by capacity so that a borrower gets one that has the room already.</summary>
internal sealed class ListPool<T> : ObjectPool<List<T>>
{
    private readonly List<(int Capacity, List<T> List)> _set = [];

    public static ListPool<T> Instance { get; } = new();

    public override List<T> Get() => _set.Count == 0 ? CreateInstance() : Take(_set.Count / 2);

    /// <summary>The smallest idle list that holds so many, or else the largest.</summary>
    public List<T> Get(int size) => _set.Count == 0 ? new(size) : Take(Math.Min(BinarySearch(size), _set.Count - 1));

    public PooledObjectHandle GetAuto(int size, out List<T> item) => CreateHandle(item = Get(size));

    public override void Release(List<T> element)
    {
        element.Clear();
        _set.Insert(BinarySearch(element.Capacity), (element.Capacity, element));
    }

    protected override List<T> CreateInstance() => [];

    /// <summary>The place of a list of that capacity, or else of the first larger one.</summary>
    private int BinarySearch(int size)
    {
        var found = CollectionsMarshal.AsSpan(_set).BinarySearch(new ByCapacity(size));
        return found < 0 ? ~found : found;
    }

    private List<T> Take(int index)
    {
        var list = _set[index].List;
        _set.RemoveAt(index);
        return list;
    }

    private readonly struct ByCapacity(int size) : IComparable<(int Capacity, List<T> List)>
    {
        public int CompareTo((int Capacity, List<T> List) idle) => size.CompareTo(idle.Capacity);
    }
}
