namespace Lindmoor.Widgets;

/// <summary>
/// Shows the sprite of a key, or nothing for an empty or missing one. A nine-sliced sprite covers the widget; any other
/// is fitted into it and keeps its proportions.
/// </summary>
public class Sprite : Widget
{
    private SpriteImage? image;

    public Sprite(string? key = null) => (Key, Stretches) = (key, false);

    public string? Key
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, image) = (value, Sprites.Find(value));
            Invalidate();
        }
    }

    private (SpriteImage? Image, bool Drawn) painted;

    /// <summary>The share of the picture that is drawn.</summary>
    public float Fill
    {
        get;
        set => Repaint(ref field, value);
    } = 1;

    public FillMode FillMode
    {
        get;
        set => Repaint(ref field, value);
    }

    internal override bool Paints => true;
    internal override bool Shrinks => base.Shrinks && (Stretches || Items.Count > 0);

    /// <summary>The picture for its present state.</summary>
    private protected virtual SpriteImage? Image => image;

    private protected virtual bool IsDrawn => Enabled;

    private Vector2 OwnSize =>
        Items.Count == 0 && image != null ? Vector2.Max(default, image.Size - Padding.Size) : default;

    internal override float ContentWidth() => MathF.Max(base.ContentWidth(), OwnSize.X);

    internal override float ContentHeight(float width) => MathF.Max(base.ContentHeight(width), OwnSize.Y);

    // A button's picture follows its state, which it learns from the input.
    internal override bool PaintsAlike => painted == (Image, IsDrawn);

    internal override void Paint(in Brush brush)
    {
        painted = (Image, IsDrawn);
        if (!IsDrawn || Image is not { } shown || Fill <= 0)
            return;

        if (shown.Slices == default)
            PaintFitted(brush, shown);
        else
            PaintSliced(brush, shown);
    }

    private void PaintFitted(in Brush brush, SpriteImage shown)
    {
        var scale = MathF.Min(Area.Size.X / shown.Size.X, Area.Size.Y / shown.Size.Y);
        var half = shown.Size * scale / 2;
        var area = shown.Bleed.Around(Rect.Between(Area.Center - half, Area.Center + half), scale);

        // A passing bounce does not call for a sharper picture; an enlarged node does, until it fills the screen.
        var zoom = MathF.Max(1, MathF.Round(new Vector2(brush.Transform.M21, brush.Transform.M22).Length()));
        var region = shown.Render(area.Height < Overlay.Height ? scale * zoom : scale);
        if (FillMode == FillMode.Clockwise && Fill < 1)
            brush.DrawSweep(region, area, Fill, Color);
        else
            brush.Draw(region, area, Uncovered(area), Color);
    }

    private void PaintSliced(in Brush brush, SpriteImage shown)
    {
        // In a widget too small for the rim, the corners shrink and stay round.
        var slices = shown.Slices;
        var room = Area.Size / Vector2.Max(slices.Size - shown.Bleed.Size, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var area = shown.Bleed.Around(Area, scale);
        var fullSize = shown.Size + shown.Bleed.Size;
        var (region, window) = (shown.Render(1), Uncovered(area));

        ReadOnlySpan<Vector2> cuts =
        [
            area.Min,
            area.Min + slices.Near * scale,
            area.Max - slices.Far * scale,
            area.Max,
        ];
        ReadOnlySpan<Vector2> shares =
        [
            Vector2.Zero,
            slices.Near / fullSize,
            Vector2.One - slices.Far / fullSize,
            Vector2.One,
        ];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var part = region.Part(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
            brush.Draw(part, Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)), window, Color);
        }
    }

    private Rect Uncovered(Rect area) =>
        Rect.Between(
            area.Min,
            area.Min + area.Size * (FillMode == FillMode.BottomToTop ? new Vector2(1, Fill) : new Vector2(Fill, 1))
        );
}
