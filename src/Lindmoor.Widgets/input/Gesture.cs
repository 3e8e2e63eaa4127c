namespace Lindmoor.Widgets;

/// <summary>One finger's way from touching down on a widget to lifting.</summary>
internal sealed class Gesture(long finger, Widget? target, Vector2 start)
{
    // A button without handlers is only the face of the drag item it is in.
    private readonly Widget? owner = target is Button { Click.Count: 0 } ? target.Enclosing<DragItem>() : null;
    private readonly FingerFollower? follower = FingerFollower.Nearest(target?.Node);
    private Vector2 last = start;
    private Widget? dragged;
    private bool hasWandered;
    private bool mayClick = true;

    public long Finger => finger;

    /// <summary>The widget that has been pressed and not yet released.</summary>
    public Widget? Held { get; private set; }

    public void Press()
    {
        Held = target;
        SendPress(true);
        follower?.OnFingerDown();
    }

    public void ForgoClick() => mayClick = false;

    public void Move(Vector2 point, float slack)
    {
        if (!hasWandered && Vector2.Distance(point, last) > slack)
        {
            hasWandered = true;
            OfferDrag(point - last);
        }

        follower?.OnFingerHeld(hasWandered, isContested: dragged != null || Input.Touches.Length > 1);
        if (!hasWandered)
            return;

        dragged.IfExists()?.Drag(point - last);
        last = point;
    }

    public void End(Widget? surface)
    {
        dragged.IfExists()?.EndDrag(surface);
        follower?.OnFingerUp();
        Release();
        if (!mayClick || surface == null || surface != target)
            return;

        target.IfExists()?.OnClick();
        owner.IfExists()?.OnClick();
    }

    private void OfferDrag(Vector2 movement)
    {
        for (var node = target?.Node; node is { ActiveInScene: true } && dragged == null; node = node.Parent)
        {
            if (node == follower?.Node)
                break;
            dragged = node.Get<Widget>()?.TakeDrag(movement);
        }

        if (dragged != null || follower != null || target is { ClicksOnlyInPlace: true })
            ForgoClick();

        // A list that starts to scroll lets go of the button in it.
        if (dragged is ScrollView || (dragged == null && follower != null))
            Release();
    }

    private void Release()
    {
        if (Held == null)
            return;
        Held = null;
        SendPress(false);
    }

    private void SendPress(bool isDown)
    {
        target.IfExists()?.OnPress(isDown);
        owner.IfExists()?.OnPress(isDown);
    }
}
