using Lindmoor.Client.Util.Pointers;

namespace Lindmoor.Client.Util.DragDrop;

/// <summary>
/// An item in a list that scrolls. A press moves the list; the item is lifted only when the finger pulls away from it,
/// which it cannot do along the list, or holds still for long enough.
/// </summary>
internal class ScrollableDragDropItem : DragDropItem
{
    /// <summary>Let go within so many pixels of where it was grasped, the item is put back.</summary>
    private const float PutBackRange = 20;

    private Vector2 _pressDelta;
    private Vector2 _lastPosition;
    private float _dragDelay;
    private float _autoDrag;
    private float _autoDragDelta;
    private float _canvasScale = 1;
    private PointerEvent? _eventData;

    public event Action<ScrollableDragDropItem>? EventClicked;
    public event Action<ScrollableDragDropItem, PointerEvent>? EventDropped;

    /// <summary>Unless set, the nearest one above the item.</summary>
    public IScrollable? Scrollable { get; set; }

    /// <summary>What the handle is a copy of; unless set, the item itself.</summary>
    public Node? DragItem { get; set; }

    public Widget? RectArea { get; set; }

    /// <summary>The seconds after the press in which pulling does not lift the item.</summary>
    public float DragMinDelay { get; set; }

    /// <summary>The seconds of a long press; 0 turns long presses off.</summary>
    public float AutoDragTimer { get; set; }

    /// <summary>The pixels that a finger may travel during a long press.</summary>
    public float AutoDragThreshold { get; set; } = 5;

    /// <summary>The pixels between press and release that still make a click.</summary>
    public float ClickLeashRange { get; set; } = 5;

    public bool EnableDragging
    {
        get;
        set
        {
            field = value;
            StateChanged();
        }
    }

    private PointerReceiver? Container => (Scrollable as PointerReceiver).IfExists();
    private Vector2 ItemPosition => Canvas.WorldToScreen(Node.Position);

    public override void OnPointerDown(PointerEvent pointer)
    {
        _pressDelta = pointer.Position - ItemPosition;
        Container?.OnPointerDown(pointer);
        _eventData = pointer;
        (_dragDelay, _autoDrag, _autoDragDelta, _lastPosition) = (DragMinDelay, AutoDragTimer, 0, pointer.Position);
        if (EnableDragging)
            pointer.WaitsForDragSlack = false;
    }

    // The lift of the finger decides how a drag ends, since a long press is one without any movement.
    public override void OnBeginDrag(PointerEvent pointer) { }

    public override void OnEndDrag(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer)
    {
        if (DragPointer != null)
        {
            OnPointerDrag(pointer);
            return;
        }

        Container?.OnDrag(pointer);
        if (EnableDragging && _eventData != null && (IsPulledAway(pointer) || AutoDrag(pointer)))
            StartDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        _eventData = null;
        Container?.OnPointerUp(pointer);
        if (IsClick(pointer))
            OnClick(pointer);

        if (Pull(pointer).Length() > PutBackRange)
            Drop(pointer);
        else
            CancelDrag();
    }

    protected virtual void StartDrag(PointerEvent pointer)
    {
        Lift(pointer);
        Container?.OnPointerUp(pointer);
    }

    protected virtual void OnClick(PointerEvent pointer) => EventClicked.Raise(this);

    protected override DragDropHandle InstantiateHandle(Vector2 position)
    {
        var handle = HandleFrom(DragItem.IfExists() ?? Node);
        handle.MoveTo(position);
        return handle;
    }

    protected override void OnDrop(PointerEvent pointer)
    {
        if (!EnableDragging)
            return;

        foreach (var handler in EventDropped.Living())
            handler(this, pointer);
        base.OnDrop(pointer);
    }

    protected override void OnCreate()
    {
        Scrollable ??= Node.GetInParents<IScrollable>();
        RectArea ??= Node.Get<Widget>();
        DragItem ??= Node;
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        _eventData = null;
    }

    protected override void OnStart() => _canvasScale = FindCanvas() is { } canvas ? PixelScale(canvas.Node).X : 1;

    protected override void OnFrame()
    {
        if (!EnableDragging)
            return;

        _dragDelay -= Time.Delta;
        _autoDrag -= Time.Delta;
        if (_eventData != null && DragPointer == null && AutoDrag())
            StartDrag(_eventData);
    }

    protected override void OnDisable()
    {
        if (_eventData is not { } held)
            return;

        _eventData = null;
        Drop(held);
    }

    private void StateChanged()
    {
        if (EnableDragging)
            return;

        _eventData = null;
        CancelDrag();
    }

    private Canvas? FindCanvas() => Node.GetInParents<Canvas>();

    /// <summary>From the finger to the spot where it grasped the item.</summary>
    private Vector2 Pull(PointerEvent pointer) => _pressDelta + ItemPosition - pointer.Position;

    private bool IsPulledAway(PointerEvent pointer) =>
        _dragDelay <= 0
        && _canvasScale * AlongAllowedAxes(Pull(pointer)).LengthSquared() >= DragDropThreshold * DragDropThreshold;

    private bool IsClick(PointerEvent pointer) =>
        DragPointer == null
        && Vector2.Distance(pointer.PressPosition, pointer.Position) < ClickLeashRange
        && !AutoDrag(pointer);

    private bool AutoDrag(PointerEvent pointer)
    {
        _autoDragDelta += Vector2.Distance(_lastPosition, pointer.Position);
        _lastPosition = pointer.Position;
        return AutoDrag();
    }

    /// <summary>Whether the press has been long and still enough to lift the item.</summary>
    private bool AutoDrag() => AutoDragTimer > 0 && _autoDrag <= 0 && _autoDragDelta <= AutoDragThreshold;
}
