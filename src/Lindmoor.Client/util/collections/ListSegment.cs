/*
 * Shows part of a list as a read-only list of its own, by keeping the list and a Range of
 * positions in it. The constructors check that the range fits the list as it is then. Reads turn
 * an index within the segment into one within the list through the Range, and changes are refused
 * through IFixedList. The default value has no list: it counts as empty, but reading an element,
 * copying or enumerating it throws.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Lindmoor.Client.Util.Collections;

/// <summary>A read-only window onto a stretch of a list. It copies nothing, so changes of the list show through.</summary>
internal readonly record struct ListSegment<T> : IFixedList<T>
{
    private const string StartsEarly = "Range start must at least be zero";
    private const string EndsLate = "Range end must not exceed list bounds";

    private readonly IList<T>? _list;
    private readonly Range _range;

    /// <summary>
    /// The null-conditional lets a null list reach the other constructor, which throws the proper
    /// ArgumentNullException.
    /// </summary>
    public ListSegment(IList<T> list)
        : this(list, 0, list?.Count ?? 0) { }

    public ListSegment(IList<T>? list, int start, int count)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (start < 0)
            throw new ArgumentOutOfRangeException(nameof(start), start, StartsEarly);
        if (count < 0)
            throw new ArgumentOutOfRangeException(nameof(count), count, "Count must at least be zero");
        // Subtracting cannot overflow here, whereas start + count could. With ten elements and a
        // start of 4, a count of 6 passes and 7 is refused.
        if (count > list.Count - start)
            throw new ArgumentOutOfRangeException(nameof(count), start + count, EndsLate);

        (_list, _range) = (list, new(start, start + count));
    }

    /// <summary>
    /// A Range never ends before it starts, so checking its two outer bounds is enough.
    /// </summary>
    public ListSegment(IList<T> list, Range range)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (range.StartInclusive < 0)
            throw new ArgumentOutOfRangeException(nameof(range), range.StartInclusive, StartsEarly);
        if (range.EndExclusive > list.Count)
            throw new ArgumentOutOfRangeException(nameof(range), range.EndExclusive, EndsLate);

        (_list, _range) = (list, range);
    }

    /// <summary>False for the default value, which has no list.</summary>
    [MemberNotNullWhen(true, nameof(_list))]
    public bool IsValid => _list != null;

    /// <summary>
    /// The whole underlying list, not just the stretch; its indices differ from the segment's by
    /// the start of the range.
    /// </summary>
    public IList<T> List
    {
        get
        {
            AssertValid();
            return _list;
        }
    }

    public Range Range
    {
        get
        {
            AssertValid();
            return _range;
        }
    }

    /// <summary>
    /// Does not assert validity, so the default value gives 0, IndexOf gives -1 and Contains gives
    /// false.
    /// </summary>
    public int Count => Range.Count;
    public bool IsReadOnly => true;

    /// <summary>
    /// The exception that the changing members of IFixedList throw.
    /// </summary>
    NotSupportedException IFixedList<T>.Refusal => new("ListSegment is readonly");

    /// <summary>
    /// The range both checks the index and shifts it. In a segment over 2..5, index 1 reads element
    /// 3 of the list, and index 3 throws although the list may go on.
    /// </summary>
    public T this[int index] => List[_range[index]];

    public static implicit operator ListSegment<T>(T[] array) => new(array);

    public static implicit operator ListSegment<T>(List<T> list) => new(list);

    /// <summary>
    /// A default ArraySegment has a null array, which the constructor rejects.
    /// </summary>
    public static implicit operator ListSegment<T>(ArraySegment<T> slice) =>
        new(slice.Array, slice.Offset, slice.Count);

    /// <summary>
    /// Works only over an array or an ArraySegment, as no other list offers an array to point into.
    /// Slice counts from the slice's own start, so its offset must not be added here.
    /// </summary>
    public static explicit operator ArraySegment<T>(ListSegment<T> segment) =>
        segment.List switch
        {
            T[] array => new(array, segment.Range.StartInclusive, segment.Count),
            ArraySegment<T> slice => slice.Slice(segment.Range.StartInclusive, segment.Count),
            _ => throw new InvalidCastException("ListSegment content was an array"),
        };

    /// <summary>
    /// The attribute tells the compiler that _list is not null once this returns, so callers can
    /// use it without a further check.
    /// </summary>
    [MemberNotNull(nameof(_list))]
    public void AssertValid()
    {
        if (!IsValid)
            throw new InvalidOperationException(
                "The underlying ListSegment was created via the default constructor and is therefore invalid"
            );
    }

    /// <summary>
    /// The result counts from the start of the segment, not of the list.
    /// </summary>
    public int IndexOf(T item)
    {
        for (var i = 0; i < Count; i++)
            if (EqualityComparer<T>.Default.Equals(this[i], item))
                return i;
        return -1;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void CopyTo(T[] destArray, int arrayIndex)
    {
        AssertValid();
        ArgumentNullException.ThrowIfNull(destArray);
        if (arrayIndex < 0)
            throw new ArgumentOutOfRangeException(nameof(arrayIndex), arrayIndex, "Value must not be negative.");
        // Checked before anything is written, so a destination that is too short stays untouched.
        if (destArray.Length - arrayIndex < Count)
            throw new ArgumentException("Destination array was not long enough. Check array length and array index.");

        // Arrays and List<T> are copied in one block; any other list goes element by element
        // through the enumerator.
        if (_list is T[] array)
            Array.Copy(array, _range.StartInclusive, destArray, arrayIndex, Count);
        else if (_list is List<T> growable)
            growable.CopyTo(_range.StartInclusive, destArray, arrayIndex, Count);
        else
            foreach (var element in this)
                destArray[arrayIndex++] = element;
    }

    /// <summary>
    /// Called by its class name, since this.ToArray() would choose this very method and never end.
    /// </summary>
    public T[] ToArray() => Enumerable.ToArray(this);

    public List<T> ToList() => new(this);

    /// <summary>
    /// Returns the struct itself, so a foreach over a segment allocates no enumerator. The List
    /// property makes the default value throw here.
    /// </summary>
    public Enumerator GetEnumerator() => new(List, _range);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Fits the record's equality, which compares the list by its own Equals and then the range.
    /// Segments over two separate arrays are unequal even if their elements match.
    /// </summary>
    public override int GetHashCode() => unchecked((_list?.GetHashCode() ?? 0) * 397) ^ _range.GetHashCode();

    public override string ToString() => nameof(ListSegment<>);

    public struct Enumerator(IList<T> list, Range range) : IEnumerator<T>
    {
        /// <summary>
        /// Must not be readonly, or MoveNext would advance a copy and the loop would never move on.
        /// </summary>
        private Range.Enumerator _enumerator = range.GetEnumerator();

        public readonly T Current => list[_enumerator.Current];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => _enumerator.MoveNext();

        public void Reset() => _enumerator.Reset();

        public readonly void Dispose() { }
    }
}
