/*
 * Drives buttons and draggable items with simulated touches and checks which widget is hit and
 * which callbacks run, in what order. The widgets at the end of the class write their callbacks
 * into the shared Events list, which the tests compare as a whole, so an extra or missing call
 * fails too. PressAt, MoveTo and Lift split a tap into its steps where something has to happen in
 * between.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class TouchTests : WidgetTest
{
    [Fact]
    public void PressReleaseAndClickComeInOrderAndTheClosedButtonIsStillHoveredOnTheLiftFrame()
    {
        var button = Show(new Recorder(Events).Sized(100));
        // Button.Current is the button being clicked while its handlers run, so a handler can
        // close it without holding a reference.
        button.Click.Add(() => Button.Current!.Visible = false);

        TapOn(button);

        Assert.Equal(["press", "release", "click"], Events);
        Assert.False(button.Visible);
        // Hovered keeps the hidden button until the next frame, so code running on the lift frame
        // still sees that the touch was on a widget.
        Assert.Same(button, WidgetInput.Hovered);
        Host.Step();
        Assert.Null(WidgetInput.Hovered);
    }

    [Theory]
    [InlineData("slid off")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("input off")]
    public void AnInterruptedPressIsReleasedWithoutAClick(string interruption)
    {
        var button = Show(new Recorder(Events).Sized(100));
        PressAt(default);

        // Each case upsets one of these and leaves the others as they were. The button reaches 50
        // from the centre, so 200 is well off it.
        button.Visible = interruption != "hidden";
        button.Enabled = interruption != "disabled";
        Canvas.Input.Enabled = interruption != "input off";
        MoveTo(new(interruption == "slid off" ? 200 : 0, 0));
        Lift();

        Assert.Equal(["press", "release"], Events);
    }

    [Fact]
    public void TouchesGoByLayerThenDepthAndRespectClippingAndTapAreas()
    {
        Widget popup = Box(20, 20).Blocking(),
            near = Box(100, 100).Blocking(),
            far = Box(400, 400).Blocking();
        (near.Depth, far.Depth) = (-90, -250);
        Show(new Panel(Layer.Popups).With(popup));
        Show(
            new Panel(Layer.Pins).With(
                new Widget { Clips = true }
                    .Sized(300)
                    .With(near, far)
            )
        );

        // The popup wins by its layer although it is small. At 40 near beats far by depth, at 140
        // only far is left, and at 160 far is cut off by the parent that clips at 150.
        Assert.Equal([popup, near, far, null], [HitAt(0, 0), HitAt(40, 0), HitAt(140, 0), HitAt(160, 0)]);

        // The tap area replaces the widget's own box for touches: near now answers from 100 to 150
        // and no longer at 40.
        near.TapArea = new Rect(100, -10, 50, 20);
        Assert.Equal([far, near], [HitAt(40, 0), HitAt(140, 0)]);
    }

    [Fact]
    public void AMutedButtonIsNotPressedAndItsTapDoesNotReachTheWorld()
    {
        var button = new Recorder(Events).Sized(100);
        Show(new Closing().With(button));

        TapOn(button);

        Assert.Empty(Events);
        Assert.NotNull(WidgetInput.Hovered);
    }

    [Fact]
    public void ADraggedCopyCarriesItsFieldsAndIsDroppedOnWhatLiesUnderIt()
    {
        Show(Box(100, 100).Blocking().Named("pot").At(300, 0));
        var item = Show(new Item(Events.Add) { DragsCopy = true }.At(0, 0));
        // Cargo is set after the item is shown, so the copy can have it only by taking over the
        // fields as they are when the drag starts.
        item.Cargo = "wheat";

        PressAt(default);
        MoveTo(new(300, 0));
        Assert.Equal(new Vector2(300, 0), RectOf(WidgetProbe.WithName("Item(Clone)").Single()).Center);
        Lift();

        // The original gets the press and release and the copy gets the drop. There is no click,
        // because the touch became a drag.
        Assert.Equal(["press", "Item(Clone) drops wheat on pot", "release"], Events);
        Assert.Equal([item], WidgetProbe.Shown<Item>());
        Assert.Equal(default, RectOf(item).Center);

        Events.Clear();
        TapOn(item);
        Assert.Equal(["press", "release", "click"], Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheMenuInMidDragDropsNothingAndLeavesNothingBehind(bool copy)
    {
        var item = new Item(Events.Add) { DragsCopy = copy };
        var menu = Show(Stack(item));
        PressAt(default);
        MoveTo(new(200, 0));

        // Hiding the menu ends the drag while the finger is still down, so the move and the lift
        // that follow must not drop anything. Shown again, the menu must hold one item at its old
        // place, whether a copy or the item itself was dragged.
        menu.Visible = false;
        MoveTo(new(250, 0));
        Lift();
        menu.Visible = true;

        Assert.Equal(["press", "release"], Events);
        Assert.Equal(default, RectOf(WidgetProbe.Shown<Item>().Single()).Center);
    }

    private sealed class Closing : Widget
    {
        protected override bool MutesChildren => true;
    }

    private sealed class Recorder : Button
    {
        private readonly List<string> events;

        public Recorder(List<string> events)
        {
            this.events = events;
            Click.Add(() => events.Add("click"));
        }

        protected override void OnPress(bool isDown) => events.Add(isDown ? "press" : "release");
    }

    private sealed class Item(Action<string> record) : DragItem
    {
        public string Cargo { get; set; } = "";

        protected override Widget Layout() => new Button().Sized(80);

        protected override void OnPress(bool isDown) => record(isDown ? "press" : "release");

        protected override void OnClick() => record("click");

        protected override void OnDragDropRelease(Node? surface)
        {
            // Node.Name tells the copy from the original in the record, and a drop on nothing
            // leaves the surface's name empty.
            record($"{Node.Name} drops {Cargo} on {surface?.Name}");
            base.OnDragDropRelease(surface);
        }
    }
}
