namespace Lindmoor.Art;

partial class Theme
{
    /// <summary>Large, white and outlined, on one line.</summary>
    public static Label Title(string? key = null) => White(key, 34, EdgeOf(Tone.Red)).Lines(1);

    public static Label Heading(string? key = null) => Brown(key, 27, FontWeight.Bold);

    public static Label Body(string? key = null) => Brown(key, 22, FontWeight.Medium);

    /// <summary>Names a thing or a control.</summary>
    public static Label Caption(string? key = null) => Brown(key, 19, FontWeight.SemiBold);

    /// <summary>Small print.</summary>
    public static Label Note(string? key = null) => Brown(key, 17, FontWeight.Medium).Tinted(SoftInk);

    /// <summary>For anywhere but parchment.</summary>
    public static Label Outlined(string? key = null) => White(key, 22, Ink);

    /// <summary>An amount on or beside an icon.</summary>
    public static Label Number(string? key = null) => White(key, 25, Ink).Lines(1);

    /// <summary>Small print on a card, which may run over the card's picture.</summary>
    public static Label Haloed(string? key = null)
    {
        var label = Brown(key, 16, FontWeight.SemiBold);
        (label.OutlineWidth, label.OutlineColor) = (2.75f, Color.White);
        return label;
    }

    private static Label Brown(string? key, float size, FontWeight weight) =>
        new()
        {
            TextKey = key,
            FontSize = size,
            Weight = weight,
            Color = Ink,
        };

    private static Label White(string? key, float size, Color outline) =>
        new()
        {
            TextKey = key,
            FontSize = size,
            Weight = FontWeight.Bold,
            OutlineWidth = size < 24 ? 2.25f : 2.75f,
            OutlineColor = outline,
        };

    private static Color EdgeOf(Tone tone) =>
        Color.Hex(
            tone switch
            {
                Tone.Green => 0x2A6B1Fu,
                Tone.Blue => 0x1B5A8Cu,
                Tone.Red => 0x7D2019u,
                Tone.Gold => 0x8A5210u,
                _ => 0x6F4522u,
            }
        );
}
