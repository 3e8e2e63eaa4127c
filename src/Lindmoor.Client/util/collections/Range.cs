/*
 * Represents consecutive whole numbers by their two bounds alone, and serves them as a read-only
 * list without storing them. ListSegment uses it to check and shift indices and to walk its
 * stretch. The constructor ensures that the end is not before the start; equal bounds make an
 * empty range, as does the default value, 0..0.
 */
using System.Collections;

namespace Lindmoor.Client.Util.Collections;

/// <summary>The whole numbers from a start up to, but not including, an end.</summary>
internal readonly record struct Range : IFixedList<int>
{
    public Range(int startInclusive, int endExclusive)
    {
        if (endExclusive < startInclusive)
            throw new ArgumentException(
                "endExclusive must be equal to or greater than startInclusive",
                nameof(endExclusive)
            );

        (StartInclusive, EndExclusive) = (startInclusive, endExclusive);
    }

    public int StartInclusive { get; }
    public int EndExclusive { get; }
    public int Count => EndExclusive - StartInclusive;
    public bool IsReadOnly => true;

    NotSupportedException IFixedList<int>.Refusal => new("Range is readonly");

    /// <summary>
    /// In 3..7 the indices 0 to 3 give 3 to 6, and index 4 throws.
    /// </summary>
    public int this[int index] =>
        index < 0 ? throw new ArgumentOutOfRangeException(nameof(index), index, "Index must at least be zero")
        : index >= Count ? throw new ArgumentOutOfRangeException(nameof(index), index, "Index exceeded Count")
        : StartInclusive + index;

    public void Deconstruct(out int startInclusive, out int endExclusive) =>
        (startInclusive, endExclusive) = (StartInclusive, EndExclusive);

    public bool Contains(int item) => StartInclusive <= item && item < EndExclusive;

    /// <summary>
    /// The reverse of the indexer: in 3..7 the number 6 is at 3, while 7 gives -1.
    /// </summary>
    public int IndexOf(int item) => Contains(item) ? item - StartInclusive : -1;

    public void CopyTo(int[] array, int arrayIndex)
    {
        foreach (var number in this)
            array[arrayIndex++] = number;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

    public override int GetHashCode() => unchecked(StartInclusive * 397) ^ EndExclusive;

    public override string ToString() => $"Range({StartInclusive}..{EndExclusive})";

    /// <summary>
    /// Starts one before the first number, so MoveNext must come before Current.
    /// </summary>
    public struct Enumerator(Range range) : IEnumerator<int>
    {
        /// <summary>
        /// A long, because one less than the smallest int would wrap around to the largest.
        /// </summary>
        private long _position = range.StartInclusive - 1L;

        public readonly int Current =>
            _position < range.StartInclusive ? throw Misuse("before calling MoveNext")
            : _position >= range.EndExclusive ? throw Misuse("after it was exhausted")
            : (int)_position;

        readonly object IEnumerator.Current => Current;

        /// <summary>
        /// For 3..5 the position goes from 2 to 3 and 4, then to 5, which returns false. The first
        /// test keeps it at 5 on further calls, so Current goes on reporting exhaustion.
        /// </summary>
        public bool MoveNext() => _position < range.EndExclusive && ++_position < range.EndExclusive;

        /// <summary>
        /// Replacing the whole struct runs the field initializer again.
        /// </summary>
        public void Reset() => this = new(range);

        public readonly void Dispose() { }

        private static InvalidOperationException Misuse(string when) =>
            new($"Attempted to use Enumerator.Current {when}");
    }
}
