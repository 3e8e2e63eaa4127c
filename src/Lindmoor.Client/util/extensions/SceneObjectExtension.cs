namespace Lindmoor.Client.Util.Extensions;

internal static class SceneObjectExtension
{
    public static void SetLayerRecursively(this Node? node, string newLayer)
    {
        if (!node.Exists())
            return;

        node.Layer = newLayer;
        foreach (var child in node.ChildSpan)
            child.SetLayerRecursively(newLayer);
    }
}
