namespace Lindmoor.Widgets;

/// <summary>A track whose filler covers a share of the room inside its padding.</summary>
public class Bar : Sprite
{
    public Bar(string? track, Sprite filler)
        : base(track)
    {
        Stretches = true;
        Filler = filler;
        filler.Placement = new Placement(PlacementKind.ByParent);
    }

    public Sprite Filler { get; }

    /// <summary>Set on bars that have a caption.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>Whether it fills from the bottom up, rather than from the left.</summary>
    public bool Upright
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => Relayout(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    }

    protected override void OnAttach() => Add(Filler);

    internal override void ArrangeItems()
    {
        base.ArrangeItems();

        // The least progress still shows as a whole round end.
        var room = InnerArea;
        Filler.Place(
            room.Min,
            Upright
                ? new(room.Width, Filled(room.Height, room.Width))
                : new(Filled(room.Width, room.Height), room.Height)
        );

        float Filled(float length, float thickness) => Value > 0 ? MathF.Max(thickness, length * Value) : 0;
    }
}
