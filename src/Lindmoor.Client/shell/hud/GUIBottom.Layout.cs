/*
 * Builds the sliding bottom panel: two sideways shelves and a warning text stacked in one well,
 * under a ribbon with the header. ChangeScrollView picks the visible shelf, and new entries go
 * into that shelf's table.
 */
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
        scrollViews = [Shelf.Make(), Shelf.Make()];
        // Matches scrollViewNumber, which starts at 0, so only the first shelf shows before any
        // change.
        scrollViews[1].View.Visible = false;

        // Starting at -360, the panel's 300 and 60 more, also takes the ribbon and close button,
        // which stick out above the sheet, out of view.
        var slide = new SlideTween
        {
            From = new(0, -PanelHeight - 60),
            To = Vector2.Zero,
            Duration = 0.25f,
            Ease = Ease.Out,
        };
        OpensAndClosesWith(slide);

        var panel = Theme
            .Sheet(
                Theme
                    .Well(Stack([.. scrollViews.Select(shelf => shelf.View), labelWarning = Theme.Body()]))
                    .Pad(12, 12, 12, 4)
                    .Grow()
            )
            .Pad(32, 38, 32, 30)
            .Blocking()
            .With(
                Theme.Ribbon(labelHeader = Theme.Title()).Anchored(Anchor.TopLeft, 40, 40),
                Theme.Close(nameof(OnClickClose)).Anchored(Anchor.TopRight, -10, 28)
            );
        return Stack(panel.Tall(PanelHeight).Aligned(Align.Stretch, Align.End)).Animated(slide);
    }

    /// <summary>
    /// Pairs the view that is scrolled and shown with the row inside it that receives the entries.
    /// </summary>
    private sealed record Shelf(ScrollView View, Widget Table)
    {
        public static Shelf Make()
        {
            var table = Row().Justified(Align.Start);
            return new(Theme.ScrollSideways(table), table);
        }
    }
}
