/*
 * Types scripted strokes into a text field and checks the text, label, clipboard and focus that
 * come of them. The constructor shows the field and taps it, so a test starts with the field ready
 * for typing. Type then sends its strokes through the host's input and steps the frames in which
 * they take effect.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class TextInputTests : WidgetTest
{
    private readonly TextInput input = new(null, new Label(), new Label());

    public TextInputTests() => TapOn(Show(input.Sized(200, 80)));

    /// <summary>
    /// In the second case Home and two shifted Rights select "ba", Cut leaves "rn", and End with
    /// Paste gives "rnba".
    /// </summary>
    [Theory]
    [InlineData("barn|Left|Left|Backspace|o", "born")]
    [InlineData("barn|Home|+Right|+Right|Cut|End|Paste", "rnba")]
    [InlineData("barn|SelectAll|silo|Delete", "silo")]
    [InlineData("a🐄|Backspace|Backspace|Backspace|b", "b")]
    [InlineData("a\r\nb\u0007", "a b")]
    [InlineData("hay|Escape|stack", "hay")]
    public void KeysEditTheText(string keys, string text)
    {
        Type(keys);
        Assert.Equal(text, input.Text);
    }

    [Fact]
    public void FilterAndLimitAlsoHoldForPastedText()
    {
        (input.Filter, input.Limit, Input.Clipboard) = (InputFilters.Integer, 4, "-1x2-345");
        input.Submit.Add(() => Events.Add(input.Text));

        // The filter drops the x and the inner minus, leaving "-12345", and the limit cuts that to
        // "-123". The x typed over the selection is refused as well and must not delete what is
        // selected.
        Type("Paste|SelectAll|x|Enter");

        Assert.Equal(["-123"], Events);
        Assert.False(input.Focused);
    }

    [Fact]
    public void AMaskedTextIsNeitherShownNorCopied()
    {
        input.Masked = true;
        Type("secret|SelectAll|Copy|Cut");
        Assert.Equal(("secret", "••••••", ""), (input.Text, input.Label.Text, Input.Clipboard));
    }

    [Fact]
    public void TheCaretMovesBetweenLinesAndToATap()
    {
        input.Multiline = true;
        Type("one|Enter|two|Up|End|!");
        // The field is 200 wide about the centre, so -98 is just inside its left edge, and the
        // dash lands before "two".
        PressAt(new(-98, 0));
        Lift();
        Type("-");
        Assert.Equal("one!\n-two", input.Text);
    }

    [Fact]
    public void ALongTextSlidesToKeepTheCaretInView()
    {
        Type("a text that is far too long for the field");
        Assert.InRange(RectOf(input.Label).XMax, 90, 100);
        Type("Home");
        Assert.InRange(RectOf(input.Label).X, -100, -90);
    }

    [Fact]
    public void TabMovesOnByOneField()
    {
        TextInput second = Show(new TextInput(null, new Label(), new Label())),
            third = Show(new TextInput(null, new Label(), new Label()));
        Type("a|Tab|b");
        Assert.Equal(("a", "b", ""), (input.Text, second.Text, third.Text));
    }

    /// <summary>Strokes are parted by "|": a key's name, with "+" for shift, or else text.</summary>
    private void Type(string strokes)
    {
        // Enum.TryParse minds case and also takes plain digits for a key, so text to be typed must
        // be neither.
        foreach (var stroke in strokes.Split('|'))
            if (Enum.TryParse<Key>(stroke.TrimStart('+'), out var key))
                Host.Input.KeyPressed(key, stroke.StartsWith('+'));
            else
                Host.Input.TextTyped(stroke);
        Host.Step(2);
    }
}
