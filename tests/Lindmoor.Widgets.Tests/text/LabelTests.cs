/*
 * Checks how labels read markup, break lines, shrink, report overflow and look up translated
 * texts. Sizes rest on a line height of 27.5 at the default font size, rounded up for the whole
 * label. Where a test sets a width by hand it calls Reposition before it reads the height, and
 * WidgetProbe.Overflowing lists the shown labels whose text does not fit.
 */
namespace Lindmoor.Widgets.Tests;

public sealed class LabelTests : WidgetTest
{
    /// <summary>
    /// A colour needs six hex digits, so "[FF80]" and "[GG0000]" stay as text, and so does an
    /// unknown tag such as "[u]". In the last case the first bracket is text while "[b]" and "[-]"
    /// are read as tags.
    /// </summary>
    [Theory]
    [InlineData("[FF8000]ripe[-] [b]a[/b][i]b[/i][s]c[/s]", "ripe abc")]
    [InlineData("[FF80]x [GG0000]y [u]z [] [b", "[FF80]x [GG0000]y [u]z [] [b")]
    [InlineData("[[b]x][-]", "[x]")]
    public void MarkupIsReadAndBadMarkupShowsAsText(string text, string shown)
    {
        Assert.Equal(shown, new Label { Text = text }.PlainText);
        Assert.Equal(text, new Label { Text = text, Markup = false }.PlainText);
    }

    /// <summary>
    /// Plain has to guard brackets in the words, or the label would take them for markup and drop
    /// them.
    /// </summary>
    [Theory]
    [InlineData("[b]sow[/b] [FF0000]now[-] [[]")]
    [InlineData("[[b]x][")]
    public void PlainWordsReadAsThemselvesInsideMarkup(string words) =>
        Assert.Equal("Quoted: " + words, new Label { Text = "[b]Quoted:[/b] " + MarkupReader.Plain(words) }.PlainText);

    [Theory]
    [InlineData("12 480", 1, 55)]
    [InlineData("12\n480", 2, 55)]
    [InlineData("12\u00A0480", 1, 27)]
    [InlineData("12\u202F480", 1, 28)]
    public void LinesBreakAtSpacesButANumberWithNoBreakSpacesShrinksInstead(
        string text,
        int naturalLines,
        float atMostHigh
    )
    {
        // Before a width is set the label is as wide as its longest line, so its height shows the
        // line breaks in the text alone: 28 for one line, 55 for two.
        var label = Show(new Label { Text = text }.At(0, 0));
        Assert.Equal(MathF.Ceiling(naturalLines * 27.5f), label.Height);

        label.Width = 62;
        label.Reposition();
        // At 62 the ordinary space lets the text break into two lines of full size. With a
        // no-break space it must stay on one line, so the letters shrink and the height stays at
        // or below that of one line.
        Assert.InRange(label.Height, atMostHigh - 6, atMostHigh);
    }

    [Fact]
    public void OnlyATextThatDoesNotFitAtTheSmallestSizeOverflows()
    {
        var label = Show(
            new Label
            {
                Text = "Strawberry jam",
                FontSize = 30,
                MaxLines = 1,
            }.Wide(130)
        );
        Assert.Empty(WidgetProbe.Overflowing());

        // With a single line allowed, the text can only shrink, and 90 is too narrow even for the
        // smallest size.
        label.Width = 90;
        Assert.Equal([label], WidgetProbe.Overflowing());
    }

    /// <summary>
    /// A word too wide for any line is split where the line is full, so that a short word before it does not take a
    /// line of its own: a reply's subject fits as many lines as the same length of one word.
    /// </summary>
    [Fact]
    public void AWordWiderThanALineGoesOnFromTheWordBeforeIt()
    {
        // Both texts are 40 characters long, so a break after "Re:" would cost the second one a
        // line and make it overflow.
        var widest = Show(new Label { Text = new string('W', 40), MaxLines = 2 }.Wide(400));
        var reply = Show(new Label { Text = "Re: " + new string('W', 36), MaxLines = 2 }.Wide(400));
        Assert.Empty(WidgetProbe.Overflowing());
        Assert.Equal(widest.Height, reply.Height);
    }

    /// <summary>A player's name breaks after its underscore, as words do after a hyphen, and keeps its full size.</summary>
    [Fact]
    public void ANameBreaksAfterItsUnderscoreAtItsFullSize()
    {
        var first = Show(new Label { Text = "Wiebke_" }.At(0, 0));
        var name = Show(new Label { Text = "Wiebke_Meadow", MaxLines = 2 }.At(0, 0));
        // Two units more than "Wiebke_" needs leaves no room for another letter, so the rest must
        // go to the second line. Two full lines in height show that nothing was shrunk.
        name.Width = first.Width + 2;
        name.Reposition();
        Assert.Empty(WidgetProbe.Overflowing());
        Assert.Equal(MathF.Ceiling(2 * 27.5f), name.Height);
    }

    [Fact]
    public void ATextThatWrapsBeyondItsCardOverflowsButNotOneInAScrollView()
    {
        Label onCard = new() { Text = "one two three four five" },
            scrolled = new() { Text = onCard.Text };
        // The height of 60 holds two lines, and the text needs more at a width of 80. On the card
        // that is an overflow, while the scroll view can scroll to the rest.
        Show(Row(Column(Column(onCard)).Sized(80, 60), new ScrollView(Column(scrolled)).Sized(80, 60)));
        Assert.Equal([onCard], WidgetProbe.Overflowing());
    }

    [Fact]
    public void KeysAreLookedUpAgainWhenTheTextsArriveUnlessCodeHasSetAText()
    {
        Label keyed = Show(new Label { TextKey = "silo" }.At(0, 0)),
            filled = Show(new Label { TextKey = "silo" });
        var keyWidth = keyed.Width;
        filled.Text = "42";

        Translator.Translate = _ => "The grain silo";
        Host.Step();
        // The texts are read before the translator is put back, and that happens before the
        // assertions, so a failure does not leave the static translator changed for other tests.
        var texts = (keyed.Text, filled.Text);
        Translator.Translate = key => key;

        Assert.Equal(("The grain silo", "42"), texts);
        Assert.True(keyed.Width > 2 * keyWidth);
    }
}
