/*
 * Checks single widgets by their visible results: numbers, texts, fill and visibility. Tests put a
 * widget on the canvas or use it on its own, then drive it by held buttons, by setting a value or
 * by invoking its events. WidgetProbe finds the inner controls that a widget builds for itself.
 * Where time matters, the host is stepped, and the expected values follow from the durations.
 */
namespace Lindmoor.Client.Tests;

public sealed class SmallWidgetTests : ShellTest
{
    [Fact]
    public void AHeldButtonSpeedsUpAndStopsAtTheBound()
    {
        var stepper = Canvas.Add(new UIChangeValue());
        stepper.Initialize(1, 20, 0);
        Host.Step();
        var more = WidgetProbe.Shown<UIButtonPressed>().Single(button => button.Icon.Key == "plus");

        Hold(more, true);
        Host.StepSeconds(0.3f);
        Assert.Equal(2, stepper.Value);
        // From 2 to 20 in two seconds is far quicker than the first 0.3 seconds were, so the pace
        // must have risen. At the bound the button is disabled while still held.
        Host.StepSeconds(2);
        Assert.Equal((20, false), (stepper.Value, more.Enabled));
    }

    [Fact]
    public void AHeldButtonHalvesItsIntervalDownToTheShortest()
    {
        // Each wait is the last one divided by TimeReduction: 0.5, 0.25, 0.125. The next would be
        // 0.0625, so TimeMin holds it at 0.1.
        var button = Canvas.Add(
            new UIButtonPressed
            {
                TimeUntilSecondEvent = 0.5f,
                TimeReduction = 2,
                TimeMin = 0.1f,
            }.Sized(80, 80)
        );
        Host.Step();
        var frame = 0;
        var fired = new List<int>();
        button.Pressed.Add(() => fired.Add(frame));

        Hold(button, true);
        // The loop counts in the variable that the handler captured, so each firing notes the
        // frame it happened in; the step inside Hold counts as frame 0.
        for (frame = 1; frame <= 45; frame++)
            Host.Step();

        // At 0, 0.5, 0.75, 0.875 and 0.975 seconds, then every 0.1: in frames, give or take the frame of the press.
        int[] expected = [0, 15, 23, 27, 30, 33, 36, 39, 42, 45];
        Assert.Equal(expected.Length, fired.Count);
        Assert.All(expected.Zip(fired), pair => Assert.InRange(pair.Second, pair.First - 1, pair.First));
    }

    [Theory]
    [InlineData(100, 150, "150 / 100", 1f)]
    [InlineData(10, 2.5, "2 / 10", 0.25f)]
    [InlineData(0, 0, "0 / 0", 0f)]
    public void ABarShowsTheTrueNumberButNeverOverfills(double max, double current, string text, float fill)
    {
        // The text keeps 150 of 100 while the fill stops at 1. With a maximum of 0 the fill must
        // be 0, where a plain division would give NaN.
        var bar = Canvas.Add(new UISimpleBar());
        (bar.MaxValue, bar.CurrentValue) = (max, current);
        Assert.Equal((text, fill), (bar.Text.Text, ((Bar)bar.Content).Value));
    }

    [Theory]
    [InlineData(0.1f, 0f, 10, 0)]
    [InlineData(0.1f, 0.5f, 5, 50)]
    [InlineData(0.1f, 1f, 0, 100)]
    [InlineData(2f, 1f, 0, 100)]
    public void ASplitGivesTheRestOfTheBaseToTheOtherSide(float rateLeft, float slider, int left, int right)
    {
        // The slider gives its share of the base to the right, and the rest goes left at its rate:
        // at 0.5 the right gets 50, and the left 50 * 0.1 = 5.
        var split = Canvas.Add(new UIValueShift("Level", "tarcoin") { BaseValue = 100, ExchangeRateLeft = rateLeft });
        WidgetProbe.Shown<Slider>().Single().Value = slider;
        Assert.Equal((left, right), (split.ValueLeft, split.ValueRight));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("7", 7)]
    [InlineData("500", 9)]
    public void ATypedNumberIsKeptWithinItsBounds(string typed, int submitted)
    {
        var number = Canvas.Add(new UINumberInput());
        var values = new List<int>();
        // An empty text counts as the minimum of 2, not as the 5 it started with. The handler
        // reads ActualValue, so the number has to be within its bounds before the handler runs.
        number.Initialize(new(() => values.Add(number.ActualValue)), actualValue: 5, maxValue: 9, minValue: 2);

        var input = WidgetProbe.Shown<TextInput>().Single();
        input.Text = typed;
        input.Submit.Invoke();

        Assert.Equal([submitted], values);
        Assert.Equal($"{submitted}", input.Text);
    }

    [Fact]
    public void TheLastPageHoldsWhatIsLeftOver()
    {
        var forward = new Button();
        Widget[] elements = [.. Enumerable.Range(0, 7).Select(_ => new Widget())];
        var pages = new UIFlipPageView { PositionPoints = [new(), new(), new()], ButtonForward = forward };
        pages.Initialize(elements);
        // Seven elements on three places make pages of 3, 3 and 1. Two clicks reach the last page;
        // the other three must not lead beyond it.
        for (var i = 0; i < 5; i++)
            forward.Click.Invoke();

        Assert.Equal([elements[6]], elements.Where(element => element.Visible));
        Assert.False(forward.Enabled);
    }

    [Fact]
    public void ACounterTakesItsChangesInTurnAlsoWhenHiddenInBetween()
    {
        var label = Canvas.Add(new Label());
        var counter = label.Node.Add(
            new UIDigitIncrement { LabelDigit = label, TweenPlayed = label.Node.Add(new ScaleTween()) }
        );
        counter.ChangeValueImmediately(0);
        foreach (var value in new[] { 100, 20, 20 })
            counter.ChangeValue(value, 1);

        // At 0.9 of the first second the label is still on its way to 100, so the later 20 has
        // waited for its turn.
        Host.StepSeconds(0.9f);
        Assert.InRange(int.Parse(label.Text), 80, 99);
        // Hiding and showing again must neither drop the waiting changes nor leave the counter
        // stuck.
        label.Visible = false;
        label.Visible = true;
        Host.StepSeconds(1.3f);
        Assert.Equal("20", label.Text);

        // A duration that is not a number sets the value at once, without a step.
        counter.ChangeValue(5, float.NaN);
        Assert.Equal("5", label.Text);
    }

    [Fact]
    public void ACountersFirstValueIsNotAnnouncedAsAGain()
    {
        var change = Canvas.Add(new Label());
        var counter = Scene.Add(
            new UIDigitIncrement { LabelDigitChange = change, TweenPlayed = Scene.Add(new ScaleTween()) }
        );
        counter.ChangeValue(150, 1);
        Assert.False(change.Visible);

        counter.ChangeValue(160, 1);
        // Long enough for the first change to end after a second and the second to be under way,
        // with its gain of 160 - 150 on show.
        Host.StepSeconds(1.5f);
        Assert.Equal((true, "+10"), (change.Visible, change.Text));
    }

    /// <summary>
    /// 2.5 is rounded up to 3 icons, while 50 and 51 give half their amount, rounded up. Half of
    /// 5000 would be 2500, which the limit cuts to 60.
    /// </summary>
    [Theory]
    [InlineData(2.5, 3)]
    [InlineData(50, 25)]
    [InlineData(51, 26)]
    [InlineData(5000, 60)]
    public void ARewardFliesAtMostSixtyIcons(double amount, int icons) =>
        Assert.Equal(icons, ObjectInfoDisplayManager.IconCount(amount));
}
