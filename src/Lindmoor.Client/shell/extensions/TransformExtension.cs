namespace Lindmoor.Client;

internal static class TransformExtension
{
    /// <summary>Whether it is a direct child; a grandchild is not.</summary>
    public static bool ContainsChild(this Node node, Node? child) => child?.Parent == node;
}
