namespace Lindmoor.Client;

internal static class ListExtensions
{
    private static readonly Random RandomGen = new();

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = RandomGen.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
