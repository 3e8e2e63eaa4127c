using Lindmoor.Client.Util.Pointers;

namespace Lindmoor.Client.Util.Swipe;

partial class EndlessSwipeList
{
    /// <summary>Above this <see cref="EdgeDamping"/> a drag stops dead at the ends.</summary>
    private const float RigidEdgeDamping = 10;

    private PointerEvent? _pointerData;
    private Vector2 _lastPointerPosition;
    private bool _dragging;

    /// <summary>How much a drag is resisted for each cell that it has gone beyond an end.</summary>
    public float EdgeDamping { get; set; } = 0.25f;

    // The list follows the finger from frame to frame, so that it also feels one that has stopped.
    public override void OnPointerDown(PointerEvent pointer)
    {
        pointer.WaitsForDragSlack = false;
        (_pointerData, _lastPointerPosition) = (pointer, pointer.Position);
        (_dragging, _autoscroll) = (true, false);
        _velocity = _desiredVelocity = 0;
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    private void Drag()
    {
        if (_pointerData is not { MayClick: true, Position: var finger })
        {
            Release();
            return;
        }

        var cellPixels = Along(_cellsize * PixelScale(Content.Node));
        if (cellPixels == 0 || Time.Delta == 0)
            return;

        var step = GetDirection() * Along(_lastPointerPosition - finger) / cellPixels;
        if (_pageBreak)
            step *= CellWidth / (CellWidth + PagePadding);
        if (IsBounded)
            step *= 1 - Maths.Clamp01(EdgeDamping * Overshoot(step));

        // The speed at the release is the mean of the last two frames'.
        var speed = step / Time.Delta;
        (_velocity, _desiredVelocity) = ((_desiredVelocity + speed) / 2, speed);
        _desiredPosition = _position = WithinReach(_position + step);
        _lastPointerPosition = finger;
    }

    /// <summary>How far the list is beyond the end that the step leads to; negative when it is short of it.</summary>
    private float Overshoot(float step) => step < 0 ? -_position : _position - (LastPageStart + Overhang);

    private float WithinReach(float position)
    {
        var give = EdgeDamping > RigidEdgeDamping ? 0 : ItemsPerPage / 2f;
        return IsBounded ? Math.Clamp(position, -give, _paddedItemCount - 1 + give) : Wrap(position);
    }

    private void Release()
    {
        (_dragging, _desiredVelocity) = (false, _velocity);
        if (_velocity == 0)
            Snap();
        else
            _snapped = false;
    }
}
