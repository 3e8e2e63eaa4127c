namespace Lindmoor.Client;

partial class GUIBottom
{
    /// <summary>How far up the screen the panel reaches; the tabs of its content stand on this edge.</summary>
    public const float PanelHeight = 300f;

    private Shelf[] scrollViews = null!;
    private Label labelHeader = null!;
    private Label labelWarning = null!;

    protected override Widget Layout()
    {
        var table = Row().Justified(Align.Start);
        scrollViews = [new Shelf(Theme.ScrollSideways(table), table)];

        var slide = new SlideTween
        {
            From = new(0, -PanelHeight - 60),
            To = Vector2.Zero,
            Duration = 0.25f,
            Ease = Ease.Out,
        };
        OpensAndClosesWith(slide);

        var panel = Theme
            .Sheet(Theme.Well(Stack(scrollViews[0].View, labelWarning = Theme.Body())).Pad(12, 12, 12, 4).Grow())
            .Pad(32, 38, 32, 30)
            .Blocking()
            .With(
                Theme.Ribbon(labelHeader = Theme.Title()).Anchored(Anchor.TopLeft, 40, 40),
                Theme.Close(nameof(OnClickClose)).Anchored(Anchor.TopRight, -10, 28)
            );
        return Stack(panel.Tall(PanelHeight).Aligned(Align.Stretch, Align.End)).Animated(slide);
    }

    private sealed record Shelf(ScrollView View, Widget Table);
}
