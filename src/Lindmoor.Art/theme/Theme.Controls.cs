/*
 * Builds the interactive controls of the theme and finishes each in one chain of sizes and
 * padding, so callers get a widget ready to place. Handler names are bound to the control's Change
 * event, except that a tab goes through Calling and a text input binds Submit. Track serves both
 * bar and slider, Choice both check box and radio button, and TextArea starts from Input.
 */
namespace Lindmoor.Art;

partial class Theme
{
    private const float FieldHeight = 52,
        FieldWidth = 280;

    public static Bar Bar(Tone tone = Tone.Green)
    {
        // The bar is held in a local because the next line stores the new label in Caption and
        // passes that same label on as the child.
        var bar = Track(tone).Tall(36).AtLeast(200);
        return bar.With(bar.Caption = White(null, 19, Ink).Lines(1).Filling());
    }

    /// <param name="handler">Runs when the player clicks the tab.</param>
    public static Toggle Tab(string? text, string? handler = null, int group = 1)
    {
        var tab = new Toggle("tab")
        {
            OnKey = "tab_on",
            Group = group,
            SoundKey = ClickSound,
        }.Calling(handler);
        return tab.InRow(tab.Caption = Brown(text, 21, FontWeight.Bold).Lines(1))
            .Gap(6)
            .Tall(50)
            .AtLeast(120)
            .Pad(20, 0, 20, 3);
    }

    public static Widget Tabs(params ReadOnlySpan<Widget?> tabs) => Row(tabs).Gap(8);

    /// <param name="handler">Runs on every change of the value.</param>
    public static Toggle Check(string? text, string? handler = null) =>
        Choice(text, handler, "box", Icon("check", 36).Anchored(Anchor.Center, 3, 3));

    /// <param name="handler">Runs on every change of the value.</param>
    public static Toggle Radio(string? text, string? handler = null, int group = 1)
    {
        var radio = Choice(text, handler, "radio", Icon("radio_dot", 22));
        // Choice sets no group, so it is set here. Tab also defaults to group 1.
        radio.Group = group;
        return radio;
    }

    /// <param name="handler">Runs on every change of the value.</param>
    public static Toggle Switch(string? handler = null)
    {
        var toggle = new Toggle("switch_off") { OnKey = "switch_on", SoundKey = ClickSound };
        toggle.Change.Bind(handler);
        return toggle.Sized(84, 46);
    }

    public static Slider Slider(string? handler = null)
    {
        // The 42 knob is taller than the 22 track, and the widget's height of 44 leaves room for
        // it.
        var slider = new Slider(Track(Tone.Green).Tall(22), Icon("knob", 42));
        slider.Change.Bind(handler);
        return slider.Tall(SmallestTarget).AtLeast(240).Pad(14, 0);
    }

    public static TextInput Input(string? placeholder = null, string? submit = null)
    {
        var input = new TextInput("field", Body(), Body(placeholder).Tinted(SoftInk.WithAlpha(0.6f)))
        {
            FocusedKey = "field_focused",
        };
        input.Submit.Bind(submit);
        return input.Tall(FieldHeight).AtLeast(FieldWidth).Pad(14, 10);
    }

    public static TextInput TextArea(string? placeholder = null, int lines = 4)
    {
        var input = Input(placeholder);
        input.Multiline = true;
        // Replaces the single-line height from Input. Four lines of Body's size 22 give 4 × 22 ×
        // 1.25 = 110, to which the vertical padding is added.
        return input.Tall(MathF.Ceiling(lines * input.Label.FontSize * 1.25f) + input.Padding.Size.Y);
    }

    public static DropDown DropDown(string? handler = null)
    {
        // One column is used twice: as Rows, and inside the scroll view of List. A separate column
        // in either place would leave the rows out of the opened list.
        var rows = Column().Gap(4);
        var dropDown = new DropDown("field")
        {
            Rows = rows,
            List = new Sprite("bubble").Pad(0, 10).With(Scroll(rows)),
            MakeRow = DropDownRow,
            SoundKey = ClickSound,
        };
        dropDown.Change.Bind(handler);
        return dropDown
            .InRow(dropDown.Caption = Body().Left().Lines(1).Grow(), dropDown.Icon = Icon("chevron", 26))
            .Tall(FieldHeight)
            .AtLeast(FieldWidth)
            .Pad(16, 0, 12, 0);
    }

    private static Bar Track(Tone tone) => new Bar("bar", new Sprite(KeyOf("bar", tone))).Pad(4);

    /// <summary>
    /// Passed to the drop-down as MakeRow. The text goes in through Showing because Body's own
    /// argument is a text key.
    /// </summary>
    private static Button DropDownRow(string text) =>
        new Button("well") { Stretches = true, SoundKey = ClickSound }
            .Tall(SmallestTarget)
            .Pad(12, 0)
            .With(Body().Left().Lines(1).Showing(text));

    /// <summary>
    /// The mark is both the toggle's Mark and a child of the box, so it must be one and the same
    /// sprite.
    /// </summary>
    private static Toggle Choice(string? text, string? handler, string box, Sprite mark)
    {
        var toggle = new Toggle { Mark = mark, SoundKey = ClickSound };
        toggle.Change.Bind(handler);
        return toggle
            .InRow(Icon(box, 38).With(mark), toggle.Caption = Body(text).Left())
            .AtLeast(SmallestTarget, SmallestTarget);
    }
}
