using Lindmoor.Client.Util.DragDrop;
using Lindmoor.Client.Util.Pointers;
using Lindmoor.Client.Util.Swipe;

namespace Lindmoor.Client.Util.Tests;

public sealed class DragDropTests : UtilTest
{
    private readonly List<string> news = [];

    [Fact]
    public void An_item_scrolls_its_list_along_the_axis_and_pulled_across_it_is_dropped_once()
    {
        var (list, item) = ShowShelf();
        var basket = ShowTarget("basket", 0, 250);
        item.EventDropped += (_, _) => news.Add("let go");

        Press(item.RectArea!);
        MoveBy(-100, 0);
        Host.Step(3);
        Assert.Null(item.DragPointer);
        Assert.Equal(1, list.Item);

        MoveBy(0, 60);
        MoveTo(basket);
        Assert.Equal(CentreOf(basket), CentreOf(item.DragPointer!.Node.Require<Widget>()));
        Lift();
        Host.StepSeconds(1);

        Assert.Equal(["enter basket", "exit basket", "let go", "drop basket"], news);
        Assert.Equal((1, false), (list.Item, list.IsScrolling));
        Assert.Null(Scene.Find<DragDropHandle>());
    }

    [Fact]
    public void A_short_press_is_a_click_and_a_long_one_lifts_the_item()
    {
        var (_, item) = ShowShelf();
        item.AutoDragTimer = 0.5f;
        item.EventClicked += _ => news.Add("click");
        Tap(item.RectArea!);

        Press(item.RectArea!);
        Host.StepSeconds(0.6f);
        Assert.NotNull(item.DragPointer);
        Lift();

        Assert.Equal(["click"], news);
        Assert.Null(Scene.Find<DragDropHandle>());
    }

    [Fact]
    public void A_grip_that_lifts_the_card_around_it_makes_one_handle()
    {
        var card = Canvas.Add(new Widget().Sized(100).At(0, 0));
        var grip = card.Add(new Widget().Sized(60));
        grip.Node.Add(
            new ScrollableDragDropItem
            {
                EnableDragging = true,
                AutoDragTimer = 0.2f,
                DragItem = card.Node,
            }
        );

        Press(grip);
        Host.StepSeconds(0.5f);
        Assert.Single(Canvas.Node.GetAllInChildren<DragDropHandle>());
    }

    [Fact]
    public void A_list_lets_go_when_the_item_that_it_was_held_by_has_scrolled_out_of_view()
    {
        var (list, item) = ShowShelf();
        Press(item.RectArea!);
        MoveBy(-500, 0);
        Assert.False(item.IsRunning);

        Lift();
        Host.StepSeconds(4);
        Assert.False(list.IsScrolling);
    }

    [Theory]
    [InlineData("put back")]
    [InlineData("dragging turned off")]
    [InlineData("plain item switched off")]
    public void A_cancelled_drag_leaves_its_target_without_a_drop_and_the_next_enters_it_anew(string how)
    {
        var tray = ShowTarget("tray", 0, 0);
        var tile = tray.Add(new Widget().Sized(60));
        var scrollable = new ScrollableDragDropItem { EnableDragging = true };
        var item = tile.Node.Add(how == "plain item switched off" ? new DragDropItem() : scrollable);

        Press(tile);
        MoveBy(0, 18, frames: 9);
        if (how == "dragging turned off")
            scrollable.EnableDragging = false;
        item.Enabled = how != "plain item switched off";
        Lift();
        Assert.Equal(["enter tray", "exit tray"], news);
        Assert.Null(Scene.Find<DragDropHandle>());

        item.Enabled = scrollable.EnableDragging = true;
        Press(tile);
        MoveBy(0, 18, frames: 9);
        Assert.Equal(["enter tray", "exit tray", "enter tray"], news);
    }

    [Fact]
    public void A_plain_item_tells_the_targets_on_its_way_and_measures_each_drag_from_its_own_start()
    {
        var (first, second) = (ShowTarget("first", 200, 0), ShowTarget("second", 400, 0));
        var tile = Canvas.Add(new Widget().Sized(60).At(0, 0));
        var item = tile.Node.Add(new DragDropItem { DragDropThreshold = 50 });
        foreach (var way in new[] { 45, -45 })
        {
            Press(tile);
            MoveBy(way, 0);
            Assert.Null(item.DragPointer);
            Lift();
        }

        Press(tile);
        MoveTo(first);
        item.DragPointer!.EventAutoDrop += _ => news.Add("rest");
        Host.StepSeconds(1);
        MoveTo(second);
        MoveBy(0, 200);
        Lift();

        Assert.Equal(["enter first", "rest", "exit first", "enter second", "exit second"], news);
    }

    private (EndlessSwipeList, ScrollableDragDropItem) ShowShelf()
    {
        var view = new Widget { Clips = true }
            .Sized(450, 100)
            .At(0, 0);
        for (var i = 0; i < 20; i++)
            view.Add(new Widget().Sized(100))
                .Node.Add(
                    new ScrollableDragDropItem
                    {
                        EnableDragging = true,
                        AllowHorizontalDrag = false,
                        DragDropThreshold = 15,
                    }
                );
        var list = view.Node.Add(new EndlessSwipeList { Cellsize = new(100), SnapMode = SnapMode.Item });
        Canvas.Add(view);
        Host.Step(2);
        return (list, view.Node.Child(2).Require<ScrollableDragDropItem>());
    }

    private Widget ShowTarget(string name, float x, float y)
    {
        var widget = Canvas.Add(new Widget().Sized(120).At(x, y).Named(name).Blocking());
        widget.Node.Add(new Target(news));
        return widget;
    }

    private sealed class Target(List<string> news) : Component, IDropTarget
    {
        public void OnDropped(DragDropItem item, PointerEvent pointer) => news.Add($"drop {Node.Name}");

        public void OnPointerEnter(DragDropItem item, PointerEvent pointer) => news.Add($"enter {Node.Name}");

        public void OnPointerExit(DragDropItem item, PointerEvent pointer) => news.Add($"exit {Node.Name}");
    }
}
