/*
 * Checks toggles in a group, a slider and a drop-down by touching them and comparing what their
 * change handlers wrote to Events.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class ChoiceTests : WidgetTest
{
    [Fact]
    public void ARadioGroupSwitchesTheOldChoiceOffFirstAndEndsAtItsWindow()
    {
        Toggle a = Radio("a"),
            b = Radio("b"),
            elsewhere = Radio("elsewhere");
        Show(Row(a, Stack(b)));
        Show(Row(elsewhere).Hidden());
        // The group is the same number for the three toggles, but elsewhere sits in another
        // window, so both can be on. Setting them fires handlers, hence the Clear that follows.
        elsewhere.Value = a.Value = true;
        Events.Clear();

        TapOn(b);
        TapOn(b);

        Assert.Equal(["a False", "b True"], Events);
        Assert.True(elsewhere.Value);
    }

    [Fact]
    public void ASliderFollowsTheFingerInStepsAndReportsOnlyRealChanges()
    {
        var slider = Show(new Slider(new Bar(null, new Sprite()), Box(40, 40)) { Steps = 5 }.Sized(440, 44));
        slider.Change.Add(() => Events.Add($"{Slider.Current!.Value * 4}"));

        PressAt(new(90, 0));
        MoveTo(new(110, 0));
        MoveTo(new(600, 200));
        Lift();
        slider.Value = 2;
        slider.Value = 0;

        // Five steps make Value * 4 run from 0 to 4. Both 90 and 110 fall on 3, so one event
        // comes; 600 lies beyond the end and gives 4. Setting 2 changes nothing there, and 0 does.
        Assert.Equal(["3", "4", "0"], Events);
    }

    [Fact]
    public void ADropDownOpensOverLaterWidgetsAndClosesOnAChoiceOrATouchElsewhere()
    {
        var rows = Column();
        var dropDown = new DropDown
        {
            Caption = new Label(),
            Rows = rows,
            List = rows,
            MakeRow = text => new Button().Sized(200, 44).Named(text),
        };
        Show(Column(dropDown.Sized(200, 44), Box(400, 300).Blocking()));
        dropDown.SetItems("small", "large");
        dropDown.Change.Add(() => Events.Add(dropDown.Value!));

        TapOn(dropDown);
        TapOn(WidgetProbe.WithName("large").Single());
        Assert.Equal(["large"], Events);
        Assert.False(rows.Visible);

        TapOn(dropDown);
        // The press alone closes the list, before the finger is lifted.
        PressAt(new(500, 0));
        Assert.False(rows.Visible);
    }

    private Toggle Radio(string name)
    {
        var toggle = new Toggle { Group = 1 }
            .Sized(50)
            .Named(name);
        toggle.Change.Add(() => Events.Add($"{Toggle.Current!.Node.Name} {Toggle.Current.Value}"));
        return toggle;
    }
}
