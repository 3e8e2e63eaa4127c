/*
 * Lays out columns, rows, grids, anchored widgets and views, and compares their rectangles with
 * sizes worked out by hand. A Rect gives the left and lower edge, then width and height, measured
 * from the middle of the canvas with y upwards. Many checks read a rectangle right after a change
 * without stepping a frame, so the layout must be up to date whenever it is asked for. Counter is
 * a view that counts taps, for the tests of handlers and copies.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void AColumnTakesItsSizeFromItsContentAndARowGivesSpareRoomToWhatGrows()
    {
        Widget grower = new Widget().Grow(),
            end = Box(40, 20).Aligned(y: Align.End);
        var column = Show(Column(Box(300, 50), Row(Box(60, 40), grower, end).Gap(10)).Gap(10).Pad(20).At(0, 0));

        // The width is 300 plus twice the pad of 20, and the height is 50 + 10 + 40 plus the same
        // pads. In the row of 300, the grower gets what 60, 40 and two gaps of 10 leave, which is
        // 180.
        Assert.Equal(new Rect(-170, -70, 340, 140), RectOf(column));
        Assert.Equal(new Rect(-80, -50, 180, 40), RectOf(grower));
        Assert.Equal(new Rect(110, -50, 40, 20), RectOf(end));
    }

    [Theory]
    [InlineData(false, -150, -50, 50)]
    [InlineData(true, 50, -50, -150)]
    public void AGridOfSoManyRowsFillsEachColumnBeforeTheNext(bool fromRight, float first, float second, float third)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Widget()).ToArray();
        var grid = Show(
            new Grid(cellWidth: 100, cellHeight: 50) { Rows = 2, FromRight = fromRight }
                .Gap(0)
                .With(cells)
                .At(0, 0)
        );

        // Five cells in two rows need three columns. Cell 1 lies under cell 0, cell 2 starts the
        // second column and cell 4 the third; from the right, the columns run the other way while
        // the rows stay.
        Assert.Equal(new Rect(-150, -50, 300, 100), RectOf(grid));
        Assert.Equal(new Rect(first, -50, 100, 50), RectOf(cells[1]));
        Assert.Equal(new Rect(second, 0, 100, 50), RectOf(cells[2]));
        Assert.Equal(new Rect(third, 0, 100, 50), RectOf(cells[4]));
    }

    [Fact]
    public void AGridClosesRanksOverHiddenAndDyingChildrenWithinTheFrame()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Widget()).ToArray();
        var grid = Show(new Grid(2, 100, 50).Gap(0).With(cells).At(0, 0));
        Assert.Equal(new Rect(-100, -75, 100, 50), RectOf(cells[4]));

        // One child is hidden and one destroyed, and neither may keep its place. The three left
        // need two rows instead of three, so cell 2 moves to the top left, with no frame stepped
        // in between.
        cells[0].Visible = false;
        cells[1].Node.Destroy();

        Assert.Equal(3, grid.Count);
        Assert.Equal(new Rect(-100, 0, 100, 50), RectOf(cells[2]));
    }

    [Fact]
    public void ATextInATightRowWrapsAndTheRowGrowsTaller()
    {
        var label = new Label { Text = "a rather long text that cannot stay on one line" };
        var button = new Button().With(Box(100, 20));
        var row = Show(Row(label, button).Gap(0).Wide(360).At(0, 0));

        // The button keeps its 100 and the label gets the remaining 260, where its text takes two
        // lines of 27.5.
        Assert.Equal((260, 100), (label.Width, button.Width));
        Assert.Equal(55, row.Height);
    }

    [Fact]
    public void AnchorsFollowTheScreenButAWidgetMovedByCodeStaysPut()
    {
        var corner = Show(Box(100, 40).Anchored(Anchor.TopRight, -10, -10));
        var pin = Show(Box(20, 20).Pivoted(Anchor.Bottom));
        // Setting the position by hand must take the widget off its anchor. Half a unit up stays
        // halfway between the middle and the top edge: 180 of 360 once the screen is 4 to 3.
        pin.Node.Position = new Vector3(0, 0.5f, 0);

        Screen.SetDisplay(new(1600, 1200), fullscreen: false);

        Assert.Equal(new Rect(370, 310, 100, 40), RectOf(corner));
        Assert.Equal(new Rect(-10, 180, 20, 20), RectOf(pin));
    }

    [Fact]
    public void AViewIsBuiltWhileHiddenAndBindsHandlersToItselfAlsoWhenNestedOrCopied()
    {
        var outer = Canvas.Add(new Counter(new Counter()).Hidden());
        // Asking a hidden view for its button's width works only if the layout has already run.
        Assert.Equal(50, outer.Button.Width);
        var copy = Show(outer.Node.Copy().Require<Counter>());
        copy.Visible = true;

        TapOn(copy.Button);
        TapOn(copy.Inner!.Button);
        TapOn(copy.Inner.Button);

        // The copied buttons must call the copies. One tap went to the outer copy and two to the
        // inner one, so the view they were copied from still counts none.
        Assert.Equal((0, 1, 2), (outer.Clicks, copy.Clicks, copy.Inner.Clicks));
        // A handler is named by a string, so a wrong name shows only when the view is built, here
        // by asking for its Node. Tap called outside a view's Layout throws too.
        Assert.Throws<MissingMethodException>(() => new Counter(handler: "OnClickNothing").Node);
        Assert.Throws<InvalidOperationException>(() => Tap("Count"));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        Sprites.AddSvg("tile", () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" data-slice="3 3 3 3"><rect width="9" height="9"/></svg>"""
        );
        var input = new TextInput("tile", new Label(), new Label()) { Text = "typed" };
        Show(
            new ScrollView(
                Column(new Button("tile").With(new Label { TextKey = "key", OutlineWidth = 2 }), input.Wide(200))
            )
        );
        input.Focused = true;

        // The first frames fill the atlas, and the runtime now and then allocates on its own account.
        Assert.Contains(0, Enumerable.Range(0, 4).Select(_ => BytesIn(frames: 40)));

        long BytesIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                Host.Step();
                Overlay.Paint();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private sealed class Counter(Counter? inner = null, string handler = "Count") : View
    {
        public Counter? Inner => inner;
        public Button Button { get; private set; } = null!;
        public int Clicks { get; private set; }

        /// <summary>
        /// The inner counter may be null, so Row has to accept a null child. The handler is found
        /// by its name, although Count is private.
        /// </summary>
        protected override Widget Layout() => Row(inner, Button = Tap(handler, Box(50, 50)));

        private void Count() => Clicks++;
    }
}
