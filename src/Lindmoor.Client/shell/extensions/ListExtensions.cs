using Shared = Lindmoor.Client.Util.Extensions.ListExtensions;

namespace Lindmoor.Client;

/// <summary>The game's share of <see cref="Shared"/>, at hand without an import.</summary>
internal static class ListExtensions
{
    private static readonly Random RandomGen = new();

    public static void Shuffle<T>(this IList<T> list) => Shared.Shuffle(list, RandomGen.Next);
}
