/*
 * Drives swipe lists with a mouse or by direct jumps and checks where their cells come to rest.
 * Show puts the cells and the list on one view; the list then positions the cells and deactivates
 * those out of view. Positions are cell centres relative to the view's centre: with cells 250 wide
 * in a view of 1000, the first rests at -500 + 125 = -375. Unless a test sets it, a page holds the
 * whole cells that fit plus one, here 1000 / 250 + 1 = 5.
 */
using Lindmoor.Client.Util.Swipe;

namespace Lindmoor.Client.Util.Tests;

public sealed class SwipeListTests : UtilTest
{
    [Theory]
    [InlineData(720)]
    [InlineData(1440)]
    public void A_flung_list_coasts_and_rests_on_a_whole_cell_with_only_the_cells_in_view_active(int screenHeight)
    {
        ((HeadlessPlatform)Host.Platform).Size = new(screenHeight * 2, screenHeight);
        var (arrivals, clicks) = (0, 0);
        var list = Show(new() { SnapMode = SnapMode.Item }, cells: 20, width: 1100);
        list.EventAutoScrollFinished += () => arrivals++;
        var cell = list.Node.Child(3).Require<Button>();
        cell.Click.Add(() => clicks++);

        Press(cell);
        // Scaled to pixels, so the drag covers two cells of canvas at both screen heights.
        MoveBy(-500 * Canvas.PixelsPerUnit, 0);
        Lift();
        for (var frame = 0; frame < 120; frame++)
        {
            // A view of 1100 is 4.4 cells wide, so five or six touch it, depending on the offset.
            Assert.InRange(ActiveCells(list).Length, 5, 6);
            Host.Step();
        }

        // The press began on a cell's button, but after a drag the release must not count as a
        // click.
        Assert.Equal((false, 1, 0), (list.IsScrolling, arrivals, clicks));
        Assert.Equal(6, list.Item);
        // Item 6 rests at the left edge, at -550 + 125 = -425, and the fifth cell is cut by the
        // right edge.
        Assert.Equal([-425, -175, 75, 325, 575], Places(list));
    }

    [Fact]
    public void A_button_in_a_cell_is_still_clicked_and_a_scroll_view_keeps_its_drag()
    {
        var list = Show(new(), cells: 20);
        var clicks = 0;
        var cell = list.Node.Child(1).Require<Button>();
        cell.Click.Add(() => clicks++);
        Tap(cell);
        Assert.Equal(1, clicks);

        var inner = cell.Add(new ScrollView(new Widget().Sized(900, 50), sideways: true).Sized(200, 50));
        Press(inner);
        // The inner view shows 200 of a width of 900, so it has room to scroll and takes the drag
        // instead of the list.
        MoveBy(-100, 0);
        Lift();
        Assert.True(inner.Position > 0);
        Assert.Equal(0, list.Position);
    }

    [Fact]
    public void A_list_pulled_beyond_its_start_resists_and_springs_back()
    {
        var list = Show(new(), cells: 10);
        Press(list.Content);
        MoveBy(500, 0, frames: 20);
        // Pulled by 500, the first cell has moved only 350 to 450 from its resting place at -375.
        Assert.InRange(Places(list)[0] + 375, 350, 450);

        // Three frames without movement, so the way back starts from a list that is held still.
        Host.Step(3);
        Lift();
        Host.StepSeconds(3);
        Assert.Equal(-375, Places(list)[0]);
    }

    [Fact]
    public void A_list_of_one_cell_a_page_flung_beyond_its_end_comes_back_to_the_last_cell()
    {
        var list = Show(
            new()
            {
                AutoSize = true,
                ItemsPerPage = 1,
                PagePadding = 20,
                SnapMode = SnapMode.Item,
            },
            cells: 4
        );
        // Starts at the last cell, so that the drag to the left leads past the end.
        list.GotoItem(3);
        Host.StepSeconds(3);
        Press(list.Content);
        MoveBy(-300, 0);
        Lift();
        Host.StepSeconds(4);

        Assert.Equal((3, false), (list.Item, list.IsScrolling));
    }

    [Fact]
    public void The_gap_between_two_pages_shows_as_the_list_crosses_it()
    {
        var list = Show(new() { PagePadding = 100 }, cells: 10);
        list.GotoItem(4);
        Host.StepSeconds(3);
        Press(list.Content);
        MoveBy(-175, 0);

        // Item 4 is the last of the first page. It lies at -375 - 175 = -550, and the next cell
        // follows after 250 plus the padding of 100, at -200.
        Assert.Equal([-550, -200], Places(list)[..2]);
    }

    /// <summary>
    /// Without Endless the item is held to 0..15, since the last five cells fill the view, and page
    /// snapping goes back to the start of the page (12 to 10). An endless list wraps by its 20
    /// cells, so -43 rests on -43 + 60 = 17.
    /// </summary>
    [Theory]
    [InlineData(false, "Item", 25, 15)]
    [InlineData(false, "NoSnap", -3, 0)]
    [InlineData(false, "Page", 12, 10)]
    [InlineData(true, "Item", 30, 10)]
    [InlineData(true, "Item", -2, 18)]
    [InlineData(true, "Item", -43, 17)]
    public void A_list_goes_to_an_item_as_far_as_its_ends_and_pages_allow(bool endless, string snap, int item, int rest)
    {
        var list = Show(new() { Endless = endless, SnapMode = Enum.Parse<SnapMode>(snap) }, cells: 20);
        list.GotoItem(item);
        Host.StepSeconds(4);

        Assert.Equal((rest, false), (list.Item, list.IsScrolling));
        // Active cells are listed in sibling order, so a wrapped range such as 18, 19, 0, 1, 2 has
        // to be sorted before the comparison.
        Assert.Equal(
            Enumerable.Range(rest, 5).Select(index => index % 20).Order(),
            ActiveCells(list).Select(cell => cell.SiblingIndex)
        );
    }

    [Fact]
    public void A_vertical_list_fills_its_view_from_the_top_and_follows_its_height()
    {
        var list = Show(new() { Allignment = ScrollAllignment.Vertical, Cellsize = new(250, 50) }, cells: 30, 250, 500);
        // 500 / 50 + 1 = 11 cells a page, so 30 cells need 3 pages. The first centre is at 250 -
        // 25 = 225, as y grows upwards.
        Assert.Equal((11, 11, 3), (list.ItemsPerPage, ActiveCells(list).Length, list.PageCount));
        Assert.Equal(225, list.Node.Child(0).LocalPosition.Y);

        list.Content.Height = 220;
        Host.Step();
        // 220 holds 4 whole cells, plus one makes 5, and 30 / 5 = 6 pages.
        Assert.Equal((5, 6), (list.ItemsPerPage, list.PageCount));
    }

    [Fact]
    public void A_list_sent_somewhere_while_empty_works_once_cells_arrive_and_sizes_itself_to_them()
    {
        var list = Show(
            new()
            {
                AutoSize = true,
                AutoShrink = true,
                ItemsPerPage = 3,
            },
            cells: 0
        );
        list.GotoItem(2);
        list.GotoPage(1);
        AddCells(list.Content, 2, list.Cellsize);
        Host.Step();
        // Shrunk to its two cells the view is 500 wide, and the jumps asked for while it was empty
        // leave no offset.
        Assert.Equal([-125, 125], Places(list));

        AddCells(list.Content, 4, list.Cellsize);
        list.GotoPage(1);
        Host.StepSeconds(3);
        // With six cells the page is full again: 3 * 250 = 750, and page 1 starts at item 3.
        Assert.Equal((750, 3), (list.Width, list.Item));
    }

    [Fact]
    public void The_controller_pages_with_its_buttons_and_keeps_one_dot_a_page()
    {
        var list = Show(new() { SnapMode = SnapMode.Page }, cells: 17);
        var (left, right, last) = (PageButton(-100), PageButton(0), PageButton(100));
        var (dots, active) = (
            Layouts.Stack(new Sprite().Sized(10)).Named("InactivePages"),
            new Sprite().Named("ActivePage")
        );
        var markers = Canvas.Add(Layouts.Stack(dots, active).Anchored(Anchor.Bottom));
        Scene.Add(
            new SwipeListController
            {
                SwipeList = list,
                PageMarkers = markers,
                BtnPageLeft = left,
                BtnPageRight = right,
                BtnPageLast = last,
            }
        );
        Host.Step();
        Assert.False(left.Visible);
        // 17 cells at 5 a page make 4 pages, so there are 4 dots, 50 apart. 640 is the middle of
        // the screen.
        Assert.Equal([-75, -25, 25, 75], dots.Node.Children.Select(dot => CentreOf(dot.Require<Sprite>()).X - 640));

        Tap(right);
        Host.StepSeconds(3);
        Assert.Equal((1, 50, true), (list.Page, active.Node.LocalPosition.X, left.Visible));

        Tap(last);
        Host.StepSeconds(3);
        Assert.Equal((15, false), (list.Item, right.Visible));

        foreach (var cell in list.Node.Children.Skip(7))
            cell.Destroy();
        Host.StepSeconds(3);
        // Seven cells leave two pages, so the list falls back from item 15 to item 5, the start of
        // the last page.
        Assert.Equal((2, 5), (dots.Node.ChildCount, list.Item));

        Button PageButton(float x) => Canvas.Add(new Button().Sized(60).At(x, 300));
    }

    [Fact]
    public void A_resting_list_allocates_nothing()
    {
        Show(new(), cells: 20);
        Host.Step(5);
        // Read after a few frames, so that the setup is not counted. The counter covers this
        // thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Node[] ActiveCells(EndlessSwipeList list) => [.. list.Node.Children.Where(cell => cell.Active)];

    /// <summary>
    /// Rounded to hundredths, so that float error does not upset the exact comparisons.
    /// </summary>
    private static float[] Places(EndlessSwipeList list) =>
        Array.ConvertAll(ActiveCells(list), cell => MathF.Round(cell.LocalPosition.X, 2));

    private static void AddCells(Widget view, int count, Vector2 size)
    {
        for (var i = 0; i < count; i++)
            view.Add(new Button().Sized(size.X, size.Y));
    }

    private EndlessSwipeList Show(EndlessSwipeList list, int cells, float width = 1000, float height = 250)
    {
        var view = new Widget { Clips = true }.Sized(width, height);
        AddCells(view, cells, list.Cellsize);
        view.Node.Add(list);
        Canvas.Add(view);
        // The list needs a frame to lay out its cells before a test can read positions or press
        // them.
        Host.Step();
        return list;
    }
}
