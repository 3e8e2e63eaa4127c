using System.Diagnostics.CodeAnalysis;

namespace Lindmoor.Client.Util.Extensions;

internal static class ListExtensions
{
    /// <summary>Also reaches the elements that the action appends.</summary>
    public static List<T> ForEach<T>(this List<T> list, Action<T, int> action)
    {
        for (var i = 0; i < list.Count; i++)
            action(list[i], i);
        return list;
    }

    /// <summary>Draws from <see cref="Rng"/>, so its seed decides the pick.</summary>
    public static T GetRandom<T>(this IList<T> list) => list[Rng.Range(0, list.Count)];

    public static T GetRandom<T>(this IEnumerable<T> sequence) => Indexable(sequence).GetRandom();

    public static T? GetRandomOrDefault<T>(this IList<T> list) => list.Count == 0 ? default : list.GetRandom();

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> sequence) => Indexable(sequence).GetRandomOrDefault();

    public static T? GetRandomOrNull<T>(this IList<T> list)
        where T : class => list.GetRandomOrDefault();

    /// <summary>Replaces the elements that it has; it does not grow.</summary>
    public static List<T> Initialize<T>(this List<T> list)
        where T : new() => list.Initialize(_ => new T());

    /// <inheritdoc cref="Initialize{T}(List{T})"/>
    public static List<T> Initialize<T>(this List<T> list, Func<int, T> assignment) =>
        list.ForEach((_, index) => list[index] = assignment(index));

    public static IList<T>? NullIfEmpty<T>(this IList<T>? list) => list is { Count: > 0 } ? list : null;

    public static void Reverse<T>(this IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count > 0)
            list.Reverse(0, list.Count);
    }

    public static void Reverse<T>(this IList<T> list, int start, int count)
    {
        ArgumentNullException.ThrowIfNull(list);

        // An array calls itself read-only because it cannot grow.
        if (list.IsReadOnly && list is not T[])
            throw new NotSupportedException("The list is read-only and cannot be reversed.");
        if (start < 0 || start >= list.Count)
            throw new ArgumentOutOfRangeException(
                nameof(start),
                start,
                "Start index is outside the boundaries of the list."
            );
        if (count < 0 || count > list.Count - start)
            throw new ArgumentOutOfRangeException(nameof(count), count, "Count is outside the boundaries of the list.");

        for (var (low, high) = (start, start + count - 1); low < high; low++, high--)
            (list[low], list[high]) = (list[high], list[low]);
    }

    /// <param name="drawBelow">Draws a number from 0 up to, but not including, its argument.</param>
    public static void Shuffle<T>(this IList<T> list, Func<int, int> drawBelow)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = drawBelow(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Draws from <see cref="Rng"/>, so its seed decides the order.</summary>
    public static void ShuffleGlobal<T>(this IList<T> list) => list.Shuffle(static count => Rng.Range(0, count));

    public static List<T> ShuffledGlobal<T>(this IList<T> list)
    {
        List<T> copy = [.. list];
        copy.ShuffleGlobal();
        return copy;
    }

    public static bool TryGet<T>(this IReadOnlyList<T> list, int index, [MaybeNullWhen(false)] out T element)
    {
        ArgumentNullException.ThrowIfNull(list);
        var isInside = index >= 0 && index < list.Count;
        element = isInside ? list[index] : default;
        return isInside;
    }

    private static IList<T> Indexable<T>(IEnumerable<T> sequence) => sequence as IList<T> ?? [.. sequence];
}
