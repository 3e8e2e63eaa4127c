namespace Lindmoor.Widgets;

partial class Widget
{
    /// <summary>Where the finger is, from this widget's pivot.</summary>
    internal Vector2 FingerPosition => Node.ToLocal(Canvas.ScreenToWorld(WidgetInput.Pointer)).XY() - Offset;

    /// <summary>A finger came down on it, or that finger has let go.</summary>
    protected internal virtual void OnPress(bool isDown) { }

    /// <summary>A finger was lifted from it without having dragged anything. Follows the release.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Offers a drag that began on this widget or within it.</summary>
    /// <returns>The widget that follows the finger from now on, or null to offer the drag further up.</returns>
    internal virtual Widget? TakeDrag(Vector2 movement) => null;

    internal virtual void Drag(Vector2 movement) { }

    internal virtual void EndDrag(Widget? surface) { }

    internal virtual void SetFocus(bool focused) { }

    internal virtual void TakeKey(KeyStroke stroke) { }
}
