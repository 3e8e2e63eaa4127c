using Shared = Lindmoor.Client.Util.Extensions.IntExtension;

namespace Lindmoor.Client;

/// <summary>The game's share of <see cref="Shared"/>, at hand without an import.</summary>
internal static class IntExtension
{
    public static int CountBits(this int value) => Shared.CountBits(value);
}
