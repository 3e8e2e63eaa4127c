using Lindmoor.Client.Util.Pointers;

namespace Lindmoor.Client.Util.DragDrop;

/// <summary>Keeps the copy of a dragged item under the finger.</summary>
internal sealed class DragDropHandle : Component
{
    private float _lastTimeMoved;
    private Vector2? _lastDragPosition;

    /// <summary>Raised once for each rest of the finger, with its position.</summary>
    public event Action<Vector2>? EventAutoDrop;

    /// <summary>The seconds that make a rest.</summary>
    public float AutoDropThreshold { get; set; } = 0.25f;

    public void OnDrag(PointerEvent pointer)
    {
        (_lastDragPosition, _lastTimeMoved) = (pointer.Position, Time.Now);
        MoveTo(pointer.Position);
    }

    public void MoveTo(Vector2 pixel) => Node.Position = Canvas.ScreenToWorld(pixel);

    // What is under the handle counts, not the handle.
    protected override void OnCreate()
    {
        foreach (var widget in Node.GetAllInChildren<Widget>(includeHidden: true))
            widget.Tappable = false;
    }

    protected override void OnLateFrame()
    {
        if (_lastDragPosition is not { } position)
            return;

        MoveTo(position);
        if (Time.Now - _lastTimeMoved <= AutoDropThreshold)
            return;

        _lastDragPosition = null;
        EventAutoDrop.Raise(position);
    }
}
