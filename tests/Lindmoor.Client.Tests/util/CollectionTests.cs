using System.Collections.ObjectModel;
using Lindmoor.Client.Util.Collections;
using Lindmoor.Client.Util.Extensions;
using Lindmoor.Client.Util.Pooling;
using Range = Lindmoor.Client.Util.Collections.Range;

namespace Lindmoor.Client.Util.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void A_range_is_a_read_only_list_of_its_numbers()
    {
        IList<int> range = new Range(2, 5);
        Assert.Equal([2, 3, 4], range.Select(number => number));
        Assert.Equal((4, 1, -1, "Range(2..5)"), (range[2], range.IndexOf(3), range.IndexOf(5), range.ToString()));
        Assert.Empty(new Range(3, 3));
        Assert.StartsWith("Index exceeded Count", Assert.Throws<ArgumentOutOfRangeException>(() => range[3]).Message);
        Assert.Equal("Range is readonly", Assert.Throws<NotSupportedException>(() => range[0] = 1).Message);
        Assert.Throws<ArgumentException>("endExclusive", () => new Range(5, 2));
        Assert.Throws<InvalidOperationException>(() => range.GetEnumerator().Current);
    }

    [Fact]
    public void A_segment_sees_only_its_own_stretch_of_any_kind_of_list()
    {
        IList<char>[] lists = ["cbcd".ToCharArray(), "cbcd".ToList(), new Collection<char>([.. "cbcd"])];
        foreach (var list in lists)
        {
            var segment = list.GetSegment(1, 2);
            Assert.Equal((1, -1), (segment.IndexOf('c'), segment.IndexOf('d')));

            list[1] = 'x';
            var copy = "...".ToCharArray();
            segment.CopyTo(copy, 1);
            Assert.Equal((".xc", "xc"), (new string(copy), new string(segment.ToArray())));
            Assert.True(segment == list.GetSegment(new Range(1, 3)));
            Assert.Throws<ArgumentException>(() => segment.CopyTo(copy, 2));
            Assert.Equal(
                5,
                Assert.Throws<ArgumentOutOfRangeException>("count", () => list.GetSegment(3, 2)).ActualValue
            );
        }

        var slice = new ArraySegment<int>([0, 1, 2, 3, 4, 5], 2, 3);
        Assert.Equal([3, 4], ((ArraySegment<int>)slice.GetSegment(1)).ToArray());
        Assert.Throws<InvalidOperationException>(() => default(ListSegment<int>).Count);
    }

    [Fact]
    public void Equal_vectors_are_one_key() => Assert.Single(new HashSet<IntVector> { new(1, 2), new(1, 2) });

    [Theory]
    [InlineData(10, 16)]
    [InlineData(16, 16)]
    [InlineData(100, 64)]
    [InlineData(null, 16)]
    public void A_pool_lends_the_list_that_fits_best_and_takes_it_back_once(int? size, int capacity)
    {
        var pool = new ListPool<int>();
        foreach (var idle in new[] { 64, 4, 16 })
            pool.Release(new(idle) { 1 });

        var handle = size == null ? pool.GetAuto(out var lent) : pool.GetAuto(size.Value, out lent);
        Assert.Equal((capacity, 0), (lent.Capacity, lent.Count));
        handle.Dispose();
        handle.Dispose();
        Assert.Same(lent, pool.Get(capacity));
        Assert.NotSame(lent, pool.Get(capacity));
    }

    [Fact]
    public void Reversing_takes_a_stretch_or_the_whole_and_an_empty_list_is_no_misuse()
    {
        IList<char> letters = "abcde".ToCharArray();
        letters.Reverse(1, 4);
        letters.Reverse();
        Assert.Equal("bcdea", string.Concat(letters));
        Assert.Throws<ArgumentOutOfRangeException>("count", () => letters.Reverse(1, 5));
        Assert.Throws<NotSupportedException>(() => letters.AsReadOnly().Reverse(0, 2));

        IList<char> none = [];
        none.Reverse();
        Assert.Throws<ArgumentOutOfRangeException>("start", () => none.Reverse(0, 0));
    }

    [Fact]
    public void A_shuffle_reaches_every_order_and_a_shuffled_copy_leaves_its_source_alone()
    {
        char[] letters = ['a', 'b', 'c'];
        Assert.Equal(
            6,
            Enumerable.Range(0, 500).Select(_ => string.Concat(letters.ShuffledGlobal())).Distinct().Count()
        );
        Assert.Equal("abc", new string(letters));
    }
}
