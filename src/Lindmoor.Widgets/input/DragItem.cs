namespace Lindmoor.Widgets;

/// <summary>
/// A view that can be dragged onto other widgets. <see cref="OnDragStart"/> goes to the view that was touched; the
/// three drag-and-drop steps go to the one that moves, which may be a copy with all the original's fields.
/// </summary>
public abstract class DragItem : View
{
    private DragItem? started;
    private Vector3 home;

    protected DragItem() => Tappable = true;

    public bool Draggable { get; set; } = true;

    /// <summary>Stay in place and send a copy, whose name ends in "(Clone)".</summary>
    public bool DragsCopy { get; set; }

    public bool IsCopy { get; private set; }
    public bool IsDragged { get; private set; }

    internal override Widget? TakeDrag(Vector2 movement)
    {
        started = null;
        if (Draggable)
            OnDragStart();
        return started;
    }

    internal override void Drag(Vector2 movement)
    {
        if (IsDragged)
            OnDragDropMove(new Vector3(movement, 0));
    }

    internal override void EndDrag(Widget? surface)
    {
        if (IsDragged)
            OnDragDropRelease(surface?.Node);
    }

    // What is under the finger counts, not what hangs from it.
    internal override void Dress(ref Appearance appearance) => appearance.Intangible |= IsDragged;

    /// <summary>The finger has begun to move. Not calling the base refuses the drag.</summary>
    protected virtual void OnDragStart()
    {
        var item = DragsCopy ? MakeCopy() : this;
        item.OnDragDropStart();
        if (item.IsDragged)
            started = item;
        else if (item.IsCopy)
            item.Node.Destroy();
    }

    /// <summary>Picks the view up. Not calling the base refuses the drag.</summary>
    protected virtual void OnDragDropStart()
    {
        home = Node.LocalPosition;
        IsDragged = Lifted = true;
    }

    /// <param name="delta">The finger's movement in widget units.</param>
    protected virtual void OnDragDropMove(Vector3 delta) => Node.Position += delta * Canvas.WorldUnitsPerUnit;

    /// <summary>Destroys the copy, or puts the view back.</summary>
    /// <param name="surface">The node of the tappable widget under the finger.</param>
    protected virtual void OnDragDropRelease(Node? surface) => PutDown();

    protected override void OnDisable() => PutDown();

    private DragItem MakeCopy()
    {
        var copy = Node.Copy().Require<DragItem>();
        copy.IsCopy = true;
        copy.Node.Name = $"{Node.Name}(Clone)";
        copy.Placement = new Placement(PlacementKind.ByHand);
        Node.Parent!.Add(copy.Node);
        return copy;
    }

    private void PutDown()
    {
        if (!IsDragged)
            return;

        IsDragged = Lifted = false;
        if (IsCopy)
            Node.Destroy();
        else
            Node.LocalPosition = home;
    }
}
