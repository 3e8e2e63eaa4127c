namespace Lindmoor.Client.Util.Pointers;

/// <summary>
/// Tells a component of the presses and drags on its widget, through one <see cref="PointerEvent"/> a press. The order
/// is down, begin, drags, up, end; a component that is switched off hears nothing.
/// </summary>
internal abstract class PointerReceiver : FingerFollower
{
    private PointerEvent press = null!;
    private bool isDragging;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    /// <summary>How many pixels one unit of a node's own space covers.</summary>
    protected static Vector2 PixelScale(Node node) =>
        node.WorldScale.XY() / Canvas.WorldUnitsPerUnit * Canvas.PixelsPerUnit;

    protected sealed override void OnFingerDown()
    {
        press = new(WidgetInput.Pointer) { Surface = WidgetInput.Hovered };
        isDragging = false;
        OnPointerDown(press);
    }

    protected sealed override void OnFingerHeld(bool hasWandered, bool isContested)
    {
        var hasMoved = press.Position != WidgetInput.Pointer;
        (press.Position, press.Surface) = (WidgetInput.Pointer, WidgetInput.Hovered);
        press.MayClick &= !isContested;
        if (!hasMoved || !IsRunning || (press.WaitsForDragSlack && !hasWandered) || (isContested && !isDragging))
            return;

        if (!isDragging)
            OnBeginDrag(press);
        isDragging = true;
        OnDrag(press);
    }

    protected sealed override void OnFingerUp()
    {
        press.Surface = WidgetInput.Hovered;
        if (IsRunning)
            OnPointerUp(press);
        if (IsRunning && isDragging)
            OnEndDrag(press);
        press.MayClick = false;
    }
}
