namespace Lindmoor.Widgets;

/// <summary>A window onto one larger widget. Switched off, it still clips but the player cannot move it.</summary>
public class ScrollView : Widget
{
    private const float LongestNaturalSide = 380;
    private const float WheelStep = 90;
    private const float GlideRate = 12;
    private const float CoastSeconds = 0.3f,
        CoastRate = 1 / CoastSeconds;
    private const float OverdragResistance = 0.35f;
    private const float ShortestThumb = 36;

    private readonly bool sideways;
    private float position,
        speed,
        rate;
    private float? destination;
    private bool dragging;
    private Widget? centred;
    private Action? centredAtLast;

    public ScrollView(Widget content, bool sideways = false)
    {
        (Content, this.sideways) = (content, sideways);
        Clips = Tappable = true;
    }

    public Widget Content { get; }

    /// <summary>Shows which part is in view; its sprite's width is its thickness.</summary>
    public Sprite? Thumb
    {
        get;
        init => (field = value)?.Placement = new Placement(PlacementKind.ByParent);
    }

    /// <summary>How far it is scrolled from the top or left, in widget units.</summary>
    public float Position
    {
        get => position;
        set
        {
            Reposition();
            destination = null;
            MoveTo(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>The greatest position.</summary>
    public float Range => MathF.Max(0, Along(Content.Area.Size) - Along(InnerArea.Size));

    public void ResetPosition() => Position = 0;

    public void ScrollToEnd() => Position = float.MaxValue;

    /// <summary>Glides until a widget in it is in the middle, as far as the ends allow.</summary>
    public void CenterOn(Widget child)
    {
        Reposition();
        GlideTo(PositionCentring(child), GlideRate);
    }

    /// <summary>The widget that the view keeps in its middle, or null while it is free.</summary>
    public Widget? Centred => centred;

    /// <summary>
    /// Keeps a widget in the middle: the view springs to it, follows it as the content is laid out anew and springs back
    /// when the player lets go after a drag, until <see cref="StopCentring"/>. <paramref name="arrived"/> is called once,
    /// when the widget first stands in the middle.
    /// </summary>
    public void StartCentring(Widget child, Action? arrived = null)
    {
        (centred, centredAtLast) = (child, arrived);
        CenterOn(child);
    }

    /// <summary>Lets the view go where the player drags it; a spring under way still ends where it was going.</summary>
    public void StopCentring() => (centred, centredAtLast) = (null, null);

    internal void TurnWheel(float notches)
    {
        if (Enabled && !dragging)
            GlideTo((destination ?? position) - notches * WheelStep, GlideRate);
    }

    internal override float ContentWidth() =>
        sideways ? MathF.Min(Content.NaturalWidth, LongestNaturalSide) : Content.NaturalWidth;

    internal override float ContentHeight(float width) =>
        sideways
            ? Content.NaturalSize.Y
            : MathF.Min(Content.HeightAt(Content.WidthIn(width, true)), LongestNaturalSide);

    internal override void ArrangeItems()
    {
        var room = InnerArea.Size;
        var width = sideways ? MathF.Max(room.X, Content.NaturalWidth) : Content.WidthIn(room.X, true);
        Content.Arrange(new Vector2(width, sideways ? room.Y : Content.HeightAt(width)));
        MoveTo(dragging || destination != null ? position : Math.Clamp(position, 0, Range));
    }

    internal override Widget? TakeDrag(Vector2 movement)
    {
        if (!Enabled || Range <= 0)
            return null;
        (dragging, destination, speed) = (true, null, 0);
        return this;
    }

    internal override void Drag(Vector2 movement)
    {
        var step = sideways ? -movement.X : movement.Y;
        if (Time.Delta > 0)
            speed = Maths.Lerp(speed, step / Time.Delta, 0.6f);
        MoveTo(position + (position < 0 || position > Range ? step * OverdragResistance : step));
    }

    internal override void EndDrag(Widget? surface)
    {
        dragging = false;
        var coasted = position + speed * CoastSeconds;
        GlideTo(coasted, coasted < 0 || coasted > Range ? GlideRate : CoastRate);
    }

    protected override void OnAttach() => this.With(Content, Thumb);

    protected override void OnAnimate()
    {
        if (centred is { } child && !dragging)
        {
            if (child.Exists())
                GlideTo(PositionCentring(child), GlideRate);
            else
                StopCentring();
        }
        if (destination is not { } goal)
            return;

        goal = Math.Clamp(goal, 0, Range);
        if (MathF.Abs(goal - position) < 0.5f)
            destination = null;
        MoveTo(destination == null ? goal : Maths.Lerp(position, goal, 1 - MathF.Exp(-rate * Time.Delta)));
        if (destination == null && centred != null && centredAtLast is { } arrived)
        {
            centredAtLast = null;
            arrived();
        }
    }

    /// <summary>Whether a widget in it stands wholly in its window now.</summary>
    public bool ShowsWhole(Widget child)
    {
        Reposition();
        return MathF.Abs(Along(Apart(child))) + Along(child.Area.Size) / 2 <= Along(InnerArea.Size) / 2 + 0.5f;
    }

    private float PositionCentring(Widget child)
    {
        var apart = Apart(child);
        return position + (sideways ? apart.X : -apart.Y);
    }

    /// <summary>From the middle of the window to the middle of a widget in it.</summary>
    private Vector2 Apart(Widget child) =>
        Node.ToLocal(child.Node.ToWorld(new Vector3(child.Area.Center, 0))).XY() - InnerArea.Center;

    private float Along(Vector2 size) => sideways ? size.X : size.Y;

    private void GlideTo(float goal, float goalRate) => (destination, rate) = (Math.Clamp(goal, 0, Range), goalRate);

    private void MoveTo(float newPosition)
    {
        position = newPosition;
        var (room, size) = (InnerArea, Content.Area.Size);
        Content.Place(
            sideways ? new(room.X - position, room.Y) : new(room.Center.X - size.X / 2, room.YMax - size.Y + position),
            size
        );
        if (Thumb == null)
            return;

        var track = Along(room.Size);
        var length = Range > 0 ? MathF.Max(ShortestThumb, track * track / (track + Range)) : 0;
        var start = (track - length) * Maths.InverseLerp(0, Range, position);
        var thickness = Thumb.NaturalWidth;
        if (sideways)
            Thumb.Place(new(room.X + start, Area.Y), new(length, thickness));
        else
            Thumb.Place(new(Area.XMax - thickness, room.YMax - start - length), new(thickness, length));
    }
}
