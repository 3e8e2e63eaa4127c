/*
 * Checks dragging, coasting, springing back, centring and the wheel on a view 300 high over 20
 * rows of 100. Positions run from 0 to 1700, and the view spans -150 to 150 on the canvas. The
 * constructor shows the view before each test.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class ScrollViewTests : WidgetTest
{
    private readonly Button[] rows = [.. Enumerable.Range(0, 20).Select(_ => new Button().Sized(200, 100))];
    private readonly ScrollView scroll;

    public ScrollViewTests() => scroll = Show(new ScrollView(Column(rows).Gap(0)).Sized(200, 300));

    [Fact]
    public void ADragScrollsInsteadOfClickingAndCoastsOn()
    {
        rows[1].Click.Add(() => Events.Add("click"));
        // The canvas centre lies on rows[1], which spans 50 to -50, so the drag starts on the
        // button that must not click.
        PressAt(default);
        MoveTo(new(0, 40));
        MoveTo(new(0, 80));
        Assert.Equal(80, scroll.Position, 0.01f);
        Assert.False(rows[1].IsPressed);

        Lift();
        Host.StepSeconds(3);

        Assert.Empty(Events);
        Assert.InRange(scroll.Position, 150, 500);
    }

    [Fact]
    public void ItSpringsBackFromBeyondItsEndsAndFollowsShrinkingContent()
    {
        PressAt(default);
        MoveTo(new(0, -100));
        Lift();
        Host.StepSeconds(1);
        Assert.Equal(150, RectOf(rows[0]).YMax);

        scroll.ScrollToEnd();
        foreach (var row in rows[4..])
            row.Node.Destroy();
        // Four rows remain, 400 high, so the view falls back to position 100 with the last row at
        // its bottom edge.
        Assert.Equal(-150, RectOf(rows[3]).Y);
    }

    [Fact]
    public void ItCentresOnAChildAndTheWheelScrollsItWithoutZoomingTheWorld()
    {
        scroll.CenterOn(rows[10]);
        Host.StepSeconds(1);
        Assert.Equal(default, RectOf(rows[10]).Center);

        MoveTo(default);
        Host.Input.WheelTurned(-1);
        Host.Step(2);
        Assert.True(Input.Touches.IsEmpty);
        Host.StepSeconds(1);
        // Row 10 has its middle at 1050, which puts the view at 900; the wheel adds 90.
        Assert.Equal(990, scroll.Position, 0.01f);
    }

    [Fact]
    public void CentringOnAChildHoldsItThroughADragAndSaysOnceThatItArrived()
    {
        scroll.StartCentring(rows[10], () => Events.Add("arrived"));
        Host.StepSeconds(1);
        Assert.Equal(default, RectOf(rows[10]).Center);
        Assert.Equal(["arrived"], Events);
        Assert.Equal([9, 10, 11], Enumerable.Range(0, rows.Length).Where(row => scroll.ShowsWhole(rows[row])));

        // While a row is held, a drag only moves it for a time, and coming back is no second
        // arrival.
        PressAt(default);
        MoveTo(new(0, 120));
        Lift();
        Host.StepSeconds(1);
        Assert.Equal(default, RectOf(rows[10]).Center);
        Assert.Single(Events);

        scroll.StopCentring();
        PressAt(default);
        MoveTo(new(0, 120));
        Lift();
        Host.StepSeconds(1);
        Assert.NotEqual(default, RectOf(rows[10]).Center);
        Assert.Null(scroll.Centred);

        scroll.StartCentring(rows[12]);
        rows[12].Node.Destroy();
        Host.StepSeconds(1);
        Assert.Null(scroll.Centred);
    }

    [Fact]
    public void ARightDragThatBeginsOnItDoesNotTurnTheWorld()
    {
        Host.Input.MouseButtonChanged(MouseButton.Right, down: true, Canvas.CanvasToScreen(default));
        Host.Step();
        // The pointer leaves the view, which ends at x = 100, but the drag still belongs to it.
        MoveTo(new(400, 0));

        Assert.DoesNotContain(Input.Touches.ToArray(), touch => touch.Phase == TouchPhase.Moved);
    }
}
