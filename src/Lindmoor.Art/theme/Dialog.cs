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
        CloseButton = Theme.Close(close).Anchored(Anchor.TopRight, 14, 14);
        CloseButton.Visible = close != null;
        Blocker = Theme.Blocker();

        // The ribbon is part of the column, so that a long title widens the frame.
        Frame = Theme
            .Sheet([Stack(Theme.Ribbon(Title)).Pad(20, 0), .. content, CloseButton])
            .Pad(42, -RibbonRise, 42, 40)
            .Gap(14);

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
    public Button CloseButton { get; }
    public Button Blocker { get; }

    /// <summary>The parchment; a column of the ribbon and the content.</summary>
    public Sprite Frame { get; }

    /// <summary>Played forward they open the window, in reverse they close it.</summary>
    public List<Tween> Tweens { get; }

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
