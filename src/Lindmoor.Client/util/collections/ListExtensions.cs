/*
 * Lets any list be cut into a ListSegment, whose constructors check the bounds.
 */
namespace Lindmoor.Client.Util.Collections;

internal static class ListExtensions
{
    public static ListSegment<T> GetSegment<T>(this IList<T> list) => new(list);

    public static ListSegment<T> GetSegment<T>(this IList<T> list, int start)
    {
        // Checked here because Count is read before the constructor runs. A start beyond the end
        // makes the count negative, which the constructor refuses.
        ArgumentNullException.ThrowIfNull(list);
        return new(list, start, list.Count - start);
    }

    public static ListSegment<T> GetSegment<T>(this IList<T> list, Range range) => new(list, range);

    public static ListSegment<T> GetSegment<T>(this IList<T> list, int start, int count) => new(list, start, count);
}
