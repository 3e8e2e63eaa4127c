namespace Lindmoor.Widgets;

/// <summary>A bar with a thumb that the player moves. It takes touches over its whole rectangle.</summary>
public class Slider : Widget
{
    private readonly Bar track;
    private readonly Widget thumb;

    public Slider(Bar track, Widget thumb)
    {
        (this.track, this.thumb, Tappable) = (track, thumb, true);
        thumb.Placement = new Placement(PlacementKind.ByParent);
    }

    /// <summary>The slider whose change handlers are running.</summary>
    public static Slider? Current { get; private set; }

    /// <summary>Runs whenever the value changes, by touch or by code.</summary>
    public CallbackList Change { get; } = [];

    /// <summary>How many positions it has, both ends included; fewer than 2 for any position.</summary>
    public int Steps { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => track.Value;
        set
        {
            var former = Value;
            track.Value = Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value;
            if (Value == former)
                return;

            var outer = Current;
            Current = this;
            Change.Invoke();
            Current = outer;
        }
    }

    private Rect Travel => Rect.Around(Area.Center, new Vector2(Area.Width - thumb.NaturalWidth, 0));

    internal override void ArrangeItems()
    {
        base.ArrangeItems();
        var thumbSize = thumb.NaturalSize;
        thumb.Place(Vector2.Lerp(Travel.Min, Travel.Max, Value) - thumbSize / 2, thumbSize);
    }

    internal override void Dress(ref Appearance appearance) => appearance.Grey |= !Enabled;

    internal override Widget TakeDrag(Vector2 movement) => this;

    internal override void Drag(Vector2 movement) => FollowFinger();

    protected override void OnAttach() => this.With(track, thumb);

    protected internal override void OnPress(bool isDown)
    {
        if (isDown)
            FollowFinger();
    }

    private void FollowFinger()
    {
        if (Enabled)
            Value = Maths.InverseLerp(Travel.X, Travel.XMax, FingerPosition.X);
    }
}
