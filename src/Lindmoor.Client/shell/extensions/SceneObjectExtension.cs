using Shared = Lindmoor.Client.Util.Extensions.SceneObjectExtension;

namespace Lindmoor.Client;

/// <summary>The game's share of <see cref="Shared"/>, at hand without an import.</summary>
internal static class SceneObjectExtension
{
    public static void SetLayerRecursively(this Node? node, string newLayer) =>
        Shared.SetLayerRecursively(node, newLayer);
}
