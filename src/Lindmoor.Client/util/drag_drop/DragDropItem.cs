using Lindmoor.Client.Util.Pointers;

namespace Lindmoor.Client.Util.DragDrop;

/// <summary>Lets the player pull a copy of its widget across the screen and drop it on an <see cref="IDropTarget"/>.</summary>
internal class DragDropItem : PointerReceiver
{
    private PointerEvent? latestPointer;

    /// <summary>Where handles are put; without one, on the panel that the item is on.</summary>
    public Node? DragDropRoot { get; set; }

    /// <summary>The pixels of travel that lift the item.</summary>
    public float DragDropThreshold { get; set; } = 1;

    public float AutoDropThreshold { get; set; } = 0.25f;
    public bool AllowHorizontalDrag { get; set; } = true;
    public bool AllowVerticalDrag { get; set; } = true;

    /// <summary>The handle of the drag under way.</summary>
    public DragDropHandle? DragPointer
    {
        get => field.IfExists();
        private set;
    }

    protected Vector2? DragStartPosition { get; private set; }
    protected IDropTarget? CurrentDropTarget { get; private set; }

    public override void OnBeginDrag(PointerEvent pointer) => DragStartPosition ??= pointer.Position;

    public override void OnDrag(PointerEvent pointer)
    {
        if (DragStartPosition is not { } start)
            return;

        if (DragPointer != null)
            OnPointerDrag(pointer);
        else if (AlongAllowedAxes(start - pointer.Position).Length() >= DragDropThreshold)
            Lift(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer) => Drop(pointer);

    /// <summary>Makes the copy that follows the finger. This one starts where the item is.</summary>
    protected virtual DragDropHandle InstantiateHandle(Vector2 position) => HandleFrom(Node);

    protected virtual void OnDrop(PointerEvent pointer) => pointer.FindUnder<IDropTarget>()?.OnDropped(this, pointer);

    /// <summary>The handle has rested at that pixel.</summary>
    protected virtual void OnAutoDrop(Vector2 position) { }

    protected override void OnDisable() => CancelDrag();

    // A copy, such as the one in a handle, has no share in the original's drag.
    protected override void OnCopied() =>
        (DragPointer, DragStartPosition, CurrentDropTarget, latestPointer) = (null, null, null, null);

    protected Vector2 AlongAllowedAxes(Vector2 travel) =>
        new(AllowHorizontalDrag ? travel.X : 0, AllowVerticalDrag ? travel.Y : 0);

    protected void Lift(PointerEvent pointer) =>
        (latestPointer, DragPointer) = (pointer, InstantiateHandle(pointer.Position));

    protected void OnPointerDrag(PointerEvent pointer)
    {
        if (DragPointer == null)
            return;

        DragPointer.OnDrag(pointer);
        Hover(pointer.FindUnder<IDropTarget>(), pointer);
    }

    protected void Drop(PointerEvent pointer)
    {
        var wasLifted = DragPointer != null;
        CancelDrag();
        if (wasLifted)
            OnDrop(pointer);
    }

    /// <summary>Leaves the target and removes the handle, without a drop.</summary>
    protected void CancelDrag()
    {
        var (handle, pointer) = (DragPointer, latestPointer);
        (DragPointer, DragStartPosition, latestPointer) = (null, null, null);
        if (pointer != null)
            Hover(null, pointer);
        handle?.Node.Destroy();
    }

    /// <summary>A handle that looks like the node and stands in its place.</summary>
    protected DragDropHandle HandleFrom(Node original)
    {
        var root = DragDropRoot.IfExists() ?? (Node.GetInParents<Panel>() ?? Canvas.Main).Node;
        var copy = original.Copy();
        copy.Get<DragDropItem>()?.DestroyNow();
        if (original.Get<Widget>() is { } widget)
            copy.Require<Widget>().Sized(widget.Width, widget.Height).At(0, 0);

        var handle = copy.Add(new DragDropHandle { AutoDropThreshold = AutoDropThreshold });
        handle.EventAutoDrop += OnAutoDrop;
        root.Add(copy);
        (copy.Position, copy.Rotation) = (original.Position, original.Rotation);
        copy.LocalScale = original.WorldScale / root.WorldScale;
        return handle;
    }

    private void Hover(IDropTarget? target, PointerEvent pointer)
    {
        if (target == CurrentDropTarget)
            return;

        var left = CurrentDropTarget;
        CurrentDropTarget = target;
        if (left is not SceneObject { IsDestroyed: true })
            left?.OnPointerExit(this, pointer);
        target?.OnPointerEnter(this, pointer);
    }
}
