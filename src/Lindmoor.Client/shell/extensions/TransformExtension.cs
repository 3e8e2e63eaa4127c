using Shared = Lindmoor.Client.Util.Extensions.TransformExtension;

namespace Lindmoor.Client;

/// <summary>The game's share of <see cref="Shared"/>, at hand without an import.</summary>
internal static class TransformExtension
{
    public static bool ContainsChild(this Node node, Node? child) => Shared.ContainsChild(node, child);
}
