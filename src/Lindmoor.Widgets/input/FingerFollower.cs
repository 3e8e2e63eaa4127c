namespace Lindmoor.Widgets;

/// <summary>
/// Beside a widget, follows every finger that comes down on it or within it, for dragging by rules of its own. Only the
/// nearest one does, and nothing further up is offered the drag. <see cref="WidgetInput"/> says where the finger is.
/// </summary>
public abstract class FingerFollower : Component
{
    protected internal abstract void OnFingerDown();

    /// <summary>In every later frame of the press, also when it has been hidden or destroyed since.</summary>
    /// <param name="hasWandered">The finger has moved too far for a tap.</param>
    /// <param name="isContested">A second finger has come down, or a widget further in has taken the drag.</param>
    protected internal abstract void OnFingerHeld(bool hasWandered, bool isContested);

    /// <summary>Ends every press that it followed.</summary>
    protected internal abstract void OnFingerUp();

    protected override void OnAttach() => Node.Require<Widget>().Tappable = true;

    internal static FingerFollower? Nearest(Node? node) =>
        node == null ? null
        : node.Get<FingerFollower>() is { IsRunning: true } follower ? follower
        : Nearest(node.Parent);
}
