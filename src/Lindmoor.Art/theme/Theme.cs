namespace Lindmoor.Art;

/// <summary>
/// The pieces that every window is composed of. Texts are given as keys, and handlers as names of methods of the view
/// being built; either may be left out for code to fill in.
/// </summary>
public static partial class Theme
{
    public const float SmallestTarget = 44;

    public static readonly Color Ink = Color.Hex(0x5E3B22);
    public static readonly Color SoftInk = Color.Hex(0x80603C);
    public static readonly Color Good = Color.Hex(0x3B8F27);
    public static readonly Color Bad = Color.Hex(0xD23B2B);

    /// <summary>Every other row of a long list, so that the eye keeps its line.</summary>
    public static readonly Color OddRow = Color.Hex(0xFFF1D2);

    /// <summary>The tint of an icon that is out of reach.</summary>
    public static readonly Color Dimmed = Color.Hex(0xA8A29A, 0.75f);

    private static readonly Color Dusk = Color.Hex(0x14200F, 0.48f);
    private static bool spritesAdded;

    static Theme() => AddSprites();

    /// <summary>Enters every SVG file under <c>sprites/</c> by its name. Only the first call does anything.</summary>
    public static void AddSprites()
    {
        if (spritesAdded)
            return;
        spritesAdded = true;
        Sprites.AddEmbedded(typeof(Theme).Assembly);
        GoodIcons.AddSprites();
    }

    public static Texture? WindowIcon()
    {
        AddSprites();
        return Sprites.Rasterize("app_icon");
    }

    /// <summary>A framed window with a ribbon title over a dimmed screen. Its content is a column, and sets its size.</summary>
    /// <param name="close">Null for no close button.</param>
    public static Dialog Dialog(string? title, string? close, params ReadOnlySpan<Widget?> content) =>
        new(title, close, content);

    /// <summary>The wooden frame and parchment alone.</summary>
    public static Sprite Sheet(params ReadOnlySpan<Widget?> content) =>
        new Sprite("frame").InColumn(content).Pad(40, 36).Blocking();

    public static Sprite Ribbon(Label title) =>
        new Sprite("ribbon").Tall(70).AtLeast(400).Pad(64, 0, 64, 10).With(title);

    /// <summary>Dims what lies behind and keeps touches from it.</summary>
    public static Button Blocker(string? handler = null) =>
        new Button("solid") { Reacts = false, Color = Dusk }
            .Calling(handler)
            .Filling()
            .Named("Blocker");

    /// <summary>Unseen, and keeps touches from what lies behind.</summary>
    public static Button Backdrop(string? handler = null) =>
        new Button { Reacts = false }
            .Calling(handler)
            .Filling()
            .Named("Backdrop");

    /// <summary>A sunken area that groups things.</summary>
    public static Sprite Well(params ReadOnlySpan<Widget?> content) => Surface("well").InColumn(content).Pad(14);

    /// <summary>A raised white tile for one thing.</summary>
    public static Sprite Card(params ReadOnlySpan<Widget?> content) => AsCard(Surface("card"), content);

    /// <summary>The place of a card that is not there.</summary>
    public static Sprite Slot(params ReadOnlySpan<Widget?> content) => Surface("slot").InColumn(content).Gap(4).Pad(8);

    /// <summary>A dark lozenge for white text over the farm.</summary>
    public static Sprite Plate(params ReadOnlySpan<Widget?> content) =>
        new Sprite("plate").InRow(content).Gap(8).Pad(16, 4).AtLeast(height: 40);

    /// <summary>A speech bubble whose tail hangs below it.</summary>
    public static Sprite Bubble(params ReadOnlySpan<Widget?> content) =>
        new Sprite("bubble")
            .InColumn(content)
            .Gap(6)
            .Pad(18, 14)
            .AtLeast(72, 56)
            .With(new Sprite("bubble_tail").Anchored(Anchor.Bottom, y: -15));

    /// <summary>A marker over something on the farm, whose tip is at its bottom centre. An icon of 44 fits in.</summary>
    public static Button Pin(string? handler = null, params ReadOnlySpan<Widget?> content) =>
        Tap(handler, new Sprite("pin").Pad(0, 0, 0, 14).Sized(68, 82).With(content));

    public static Sprite Divider() => Surface("divider").Tall(4);

    public static Sprite Icon(string? key = null, float size = 48) => new Sprite(key).Sized(size);

    public static PriceTag Price(string? icon = "tarcoin") => new(icon);

    /// <summary>A red counter on its parent's top right corner.</summary>
    public static Badge Badge() => new();

    public static ScrollView Scroll(Widget content) => new ScrollView(content) { Thumb = ScrollThumb() }.Pad(10, 0);

    public static ScrollView ScrollSideways(Widget content) =>
        new ScrollView(content, sideways: true) { Thumb = ScrollThumb() }.Pad(0, 0, 0, 10);

    /// <summary>Stretches to the room it is given, like a container.</summary>
    private static Sprite Surface(string key) => new(key) { Stretches = true };

    private static T AsCard<T>(T card, ReadOnlySpan<Widget?> content)
        where T : Sprite => card.InColumn(content).Gap(4).Pad(10, 8, 10, 12);

    private static Sprite ScrollThumb() => new Sprite("scroll_thumb").Wide(6);

    private static string KeyOf(string piece, Tone tone) => $"{piece}_{tone.ToString().ToLowerInvariant()}";
}
