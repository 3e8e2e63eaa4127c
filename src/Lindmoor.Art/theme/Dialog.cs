namespace Lindmoor.Art;

/// <summary>A framed window over a dimmed screen. On a screen too small for it, it is scaled down.</summary>
public sealed class Dialog : Widget
{
    private const float PopSeconds = 0.22f,
        PopFrom = 0.7f;
    private const float RibbonRise = 30,
        ScreenMargin = 8;

    private readonly Widget holder;

    internal Dialog(string? title, string? close, ReadOnlySpan<Widget?> content)
    {
        Title = Theme.Title(title);
        Ribbon = Theme.Ribbon(Title);
        CloseButton = Theme.Close(close).Anchored(Anchor.TopRight, 14, 14);
        CloseButton.Visible = close != null;
        Blocker = Theme.Blocker();

        // The ribbon is part of the column, so that a long title widens the frame.
        Frame = Theme.Sheet([Stack(Ribbon).Pad(20, 0), .. content, CloseButton]).Pad(42, -RibbonRise, 42, 40).Gap(14);

        var pop = new ScaleTween
        {
            From = new Vector3(PopFrom),
            Duration = PopSeconds,
            Ease = Ease.Overshoot,
        };
        Tweens = [pop, FadeIn(), FadeIn()];
        holder = Stack().Pad(0, RibbonRise, 0, 0).At(0, 0);
        this.With(Blocker.Animated(Tweens[1]), holder.With(Frame.Animated(pop, Tweens[2])));
    }

    public Label Title { get; }

    /// <summary>The band that carries the title over the frame's top edge.</summary>
    public Sprite Ribbon { get; }
    public Button CloseButton { get; }
    public Button Blocker { get; }

    /// <summary>The parchment; a column of the ribbon and the content.</summary>
    public Sprite Frame { get; }

    /// <summary>Played forward they open the window, in reverse they close it.</summary>
    public List<Tween> Tweens { get; }

    /// <summary>
    /// Whether this ribbon, where it is drawn now, lies partly under the other's. A dialog opened over another of about
    /// its size would otherwise show both ribbons, one peeking out above the other.
    /// </summary>
    public bool RibbonMeets(Dialog other)
    {
        var (min, max) = Corners(Ribbon);
        var (otherMin, otherMax) = Corners(other.Ribbon);
        return min.X < otherMax.X && otherMin.X < max.X && min.Y < otherMax.Y && otherMin.Y < max.Y;
    }

    /// <summary>Hides the ribbon, title and all, without moving anything of the frame.</summary>
    public bool RibbonCovered
    {
        get => Ribbon.Alpha == 0;
        set => Ribbon.Alpha = value ? 0 : 1;
    }

    private static (Vector2 Min, Vector2 Max) Corners(Widget widget)
    {
        var from = widget.Node.ToWorld(new Vector3(-widget.Pivot * widget.Size, 0));
        var to = widget.Node.ToWorld(new Vector3((Vector2.One - widget.Pivot) * widget.Size, 0));
        return (
            Vector2.Min(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)),
            Vector2.Max(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y))
        );
    }

    protected override void OnArranged()
    {
        var fit = (Canvas.Size - new Vector2(2 * ScreenMargin)) / (holder.Size + new Vector2(RibbonRise, 0));
        holder.Node.LocalScale = new Vector3(MathF.Min(1, MathF.Min(fit.X, fit.Y)));
    }

    private static AlphaTween FadeIn() =>
        new()
        {
            From = 0,
            Duration = PopSeconds,
            Ease = Ease.Out,
        };
}
