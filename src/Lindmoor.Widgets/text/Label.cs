namespace Lindmoor.Widgets;

/// <summary>A text that wraps at its width and, where that is not enough, shrinks until it fits.</summary>
public partial class Label : Widget
{
    public const float SmallestFontSize = 16;

    private string text = "";
    private int edition;
    private Letter[]? letters;
    private TextBlock? block;

    public string Text
    {
        get
        {
            CatchUp();
            return text;
        }
        set
        {
            TextKey = null;
            Quoted = [];
            Restyle(ref text, value ?? "");
        }
    }

    /// <summary>
    /// What players wrote that the text quotes, as they wrote it, which may look like anything. Setting
    /// <see cref="Text"/> clears it.
    /// </summary>
    public IReadOnlyList<string> Quoted { get; private set; } = [];

    /// <summary>Shows markup around a quote of what a player wrote, which goes in as it stands, never read as markup.</summary>
    public void ShowQuoting(string before, string quote, string after = "")
    {
        Text = before + MarkupReader.Plain(quote) + after;
        Quoted = [quote];
    }

    /// <summary>Shows this key's translation, now and whenever the texts change. Setting <see cref="Text"/> clears it.</summary>
    public string? TextKey
    {
        get;
        set
        {
            (field, edition) = (value, -1);
            Invalidate();
        }
    }

    /// <summary>The text as it reads on screen, without markup.</summary>
    public string PlainText => string.Concat(Letters.Select(letter => char.ConvertFromUtf32(letter.Code)));

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 22;
    public FontWeight Weight
    {
        get;
        set => Restyle(ref field, value);
    }
    public bool Markup
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>0 for any number.</summary>
    public int MaxLines
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The most room it asks for before it would rather wrap.</summary>
    public float WrapWidth
    {
        get;
        set => Restyle(ref field, value);
    } = 520;

    public Align Alignment
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, block) = (value, null);
            Repaint();
        }
    }
    public float OutlineWidth
    {
        get;
        set => Repaint(ref field, value);
    }
    public Color OutlineColor
    {
        get;
        set => Repaint(ref field, value);
    } = Color.Black;

    /// <summary>Whether some of the text is lost even at the smallest size.</summary>
    public bool Overflows
    {
        get
        {
            Reposition();
            return Block.Overflows;
        }
    }

    internal override bool Paints => true;

    private Letter[] Letters
    {
        get
        {
            CatchUp();
            return letters ??= MarkupReader.Read(text, Weight, Markup);
        }
    }

    private TextBlock Block =>
        block ??= Alignment is Align.Start or Align.End ? Fit(InnerArea.Size) : Fit(InnerArea.Size).Balanced();

    internal override void CatchUp()
    {
        if (TextKey == null || edition == Translator.Edition)
            return;
        edition = Translator.Edition;
        Restyle(ref text, Translator.Translate(TextKey));
    }

    internal override float ContentWidth() =>
        MathF.Min(TextBlock.UnwrappedWidth(Letters) * FontSize, MaxLines == 1 ? float.MaxValue : WrapWidth);

    // A single line keeps its height when it shrinks, so that neighbours stay level.
    internal override float ContentHeight(float width) =>
        MaxLines == 1
            ? MathF.Ceiling(FontSize * Typeface.LineHeight)
            : Fit(new Vector2(width, float.PositiveInfinity)).Height;

    internal override void ArrangeItems()
    {
        block = null;
        base.ArrangeItems();
    }

    private TextBlock Fit(Vector2 box) => TextBlock.Fit(Letters, FontSize, SmallestFontSize, box, MaxLines);

    private void Restyle<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
            (letters, block) = (null, null);
        Relayout(ref property, value);
    }
}
