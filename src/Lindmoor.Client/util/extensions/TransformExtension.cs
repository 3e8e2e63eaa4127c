namespace Lindmoor.Client.Util.Extensions;

internal static class TransformExtension
{
    /// <summary>Whether it is a direct child; a grandchild is not.</summary>
    public static bool ContainsChild(this Node node, Node? child) => child?.Parent == node;

    /// <summary>The children that are switched on, whatever their parents are.</summary>
    public static int ActiveChildCount(this Node node) => node.Children.Count(child => child.Active);
}
