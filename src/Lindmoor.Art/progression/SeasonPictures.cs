/*
 * Registers the pictures of the seasonal events, from one table of looks. Add walks the table and
 * hands Sprites and EventPictures a key and a drawing function for each picture, the key being the
 * prefix, the event's name and a suffix. Badge and Landscape build SVG text from the colours of a
 * look, and both place the motif that Symbol draws around the origin, moving and scaling it by a
 * group transform. An event without a host gets its button alone.
 */
using System.Globalization;
using System.Text;

namespace Lindmoor.Art;

/// <summary>
/// The pictures of each seasonal event under the key of its atlas: its host ("Character"), the landscape at the head of
/// its page ("Picture") and the face of its button ("Button"). The events played with friends bring their other
/// pictures themselves.
/// </summary>
public static class SeasonPictures
{
    /// <summary>
    /// Halloween's button, for example, ends up under "EventAtlas_Halloween-Aktion_Button".
    /// </summary>
    public const string AtlasPrefix = "EventAtlas_";

    /// <summary>
    /// The names are part of the sprite keys, so a changed letter, space or hyphen registers the
    /// picture under another key. Winter editions are entries of their own that share the host and
    /// motif of the plain one and differ in their colours. The two entries with a null host get
    /// neither character nor landscape here.
    /// </summary>
    private static readonly EventLook[] Looks =
    [
        new("Valentins-Aktion", SeasonHosts.Valentine, Palette.Pink, "#FFD6E0", "#F7A8BE", "#E0466A", Motif.Heart),
        new("Oster-Aktion", SeasonHosts.Easter, Palette.LightGrass, "#DDF3FF", "#91C94D", "#FFCB3D", Motif.Egg),
        new(
            "Sommer-Sport-Aktion",
            SeasonHosts.SummerGames,
            Palette.Shallows,
            "#BFE9FF",
            "#73B540",
            "#FFCB3D",
            Motif.Star
        ),
        new("Herbstaktion", SeasonHosts.Autumn, Palette.Wheat, "#FFE9C2", "#C98A3A", "#D2553C", Motif.Leaf),
        new("Halloween-Aktion", SeasonHosts.Halloween, Palette.Lilac, "#4A3A6E", "#2F4A3A", "#F39A2A", Motif.Ghost),
        new(
            "Weihnachts-Aktion",
            SeasonHosts.Christmas,
            Palette.Glass,
            "#CFE4F5",
            "#FFFFFF",
            "#D2553C",
            Motif.Snowflake
        ),
        new("Cashback", SeasonHosts.Cashback, Palette.Shallows, "#D4F1F9", "#6CCBE6", "#2F8FC4", Motif.Diamond),
        new("CashbackWinter", SeasonHosts.Cashback, Palette.Glass, "#E2EEF8", "#B8D8EE", "#2F8FC4", Motif.Diamond),
        new("GuildContest", SeasonHosts.GuildCup, Palette.Cornflower, "#D8E6FF", "#73B540", "#E0A020", Motif.Cup),
        new("GuildContestWinter", SeasonHosts.GuildCup, Palette.Glass, "#DCE8F6", "#F4F8FC", "#E0A020", Motif.Cup),
        new("Weihnachts-Event 2021", null, Palette.Glass, "#CFE4F5", "#FFFFFF", "#3F8F6B", Motif.Gift),
        new("Sommerfest", null, Palette.Wheat, "#FFF3C4", "#91C94D", "#4BB3E0", Motif.Flower),
    ];

    public static void Add()
    {
        // The drawing functions capture the loop variable, which is a new one in each round, so
        // each picture keeps the look of its own event.
        foreach (var look in Looks)
        {
            var atlas = AtlasPrefix + look.Name;
            Sprites.AddSvg(atlas + "_Button", () => Badge(look));
            // The button is already registered at this point, so a missing host skips the other
            // two pictures and not the whole event.
            if (look.Host is not { } host)
                continue;

            // Twice the default size of 160 that EventPictures.Character uses otherwise.
            EventPictures.Character(atlas + "_Character", host, look.Backdrop, size: 320);
            Sprites.AddSvg(atlas + "_Picture", () => Landscape(look));
        }
    }

    /// <summary>Sky, two hills and the season's motif floating over them.</summary>
    private static string Landscape(EventLook look)
    {
        // Painted from back to front: sky, sun, the far hills at 0.7 opacity, the near hills over
        // them, then a pale line along the near ridge. That line repeats the curve of the near
        // hills without closing it, so both paths have to change together.
        var svg = new StringBuilder(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 480 200">
              <linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="{look.Sky}"/><stop offset="1" stop-color="#FFF8E6"/></linearGradient>
              <rect width="480" height="200" rx="18" fill="url(#sky)"/>
              <circle cx="400" cy="52" r="30" fill="#FFF3B0" opacity="0.85"/>
              <path d="M0 150Q120 96 250 140T480 126V200H0z" fill="{look.Hills}" opacity="0.7"/>
              <path d="M0 172Q150 128 300 166T480 160V200H0z" fill="{look.Hills}"/>
              <path d="M0 172Q150 128 300 166T480 160" fill="none" stroke="#FFFFFF" stroke-width="3" opacity="0.45"/>
            """
        );
        (float X, float Y, float Size, float Turn)[] places =
        [
            (48, 48, 1.1f, -12),
            (132, 92, 0.8f, 14),
            (214, 36, 1.3f, 4),
            (300, 88, 0.9f, -20),
            (456, 110, 0.7f, 18),
            (352, 30, 0.6f, 30),
        ];
        // The invariant culture keeps the decimal point: under a German culture 1.1 would be
        // written "1,1", which SVG reads as two numbers, stretching or misplacing the motif. A
        // motif about 24 units across becomes some 31 at size 1.3 and 14 at 0.6.
        foreach (var (x, y, size, turn) in places)
            svg.Append(
                    CultureInfo.InvariantCulture,
                    $"""<g transform="translate({x} {y}) rotate({turn}) scale({size})">"""
                )
                .Append(Symbol(look))
                .Append("</g>");
        return svg.Append("</svg>").ToString();
    }

    /// <summary>The season's motif on a round plate, as the event's button shows it.</summary>
    private static string Badge(EventLook look) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-32 -32 64 64">
              <radialGradient id="plate" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="{look.Sky}"/></radialGradient>
              <circle r="27" fill="url(#plate)" stroke="#5E3B22" stroke-width="3"/>
              <g transform="scale(1.9)">{Symbol(look)}</g>
              <path d="M-16 -14q6-8 16-9" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" opacity="0.8"/>
            </svg>
            """;

    /// <summary>The motif, about 24 units across around the origin, with a brown outline.</summary>
    private static string Symbol(EventLook look)
    {
        // SVG fills open lines as if they were closed, so a fill would turn the V-shaped tips of
        // the snowflake into triangles.
        var fill = look.Motif == Motif.Snowflake ? "none" : look.Accent;
        // The last arm draws the flower and also catches a motif without an arm of its own, so a
        // new Motif needs its path here or it shows as a flower.
        var shape = look.Motif switch
        {
            Motif.Heart => "M0 10C-14 1-12-10-5-10C-2-10 0-8 0-5C0-8 2-10 5-10C12-10 14 1 0 10z",
            Motif.Egg => "M0-12C-7-12-10 0-10 3C-10 9-5 12 0 12S10 9 10 3C10 0 7-12 0-12zM-9 1L-4-2L0 1L4-2L9 1",
            Motif.Star => "M0-12L3.5-4L12-3.6L5.5 2L7.5 10.5L0 6L-7.5 10.5L-5.5 2L-12-3.6L-3.5-4z",
            Motif.Leaf => "M-10 10C-12-4-2-12 11-11C11 2 4 12-10 10zM-10 10L4-4",
            Motif.Ghost => "M-9 11V-2C-9-8-5-12 0-12S9-8 9-2V11L5 8L2 11L-2 8L-5 11z",
            Motif.Snowflake => "M0-12V12M-10.4-6L10.4 6M-10.4 6L10.4-6M-3-9L0-6L3-9M-3 9L0 6L3 9",
            Motif.Diamond => "M-10-4L-5-10H5L10-4L0 11zM-10-4H10M-4-10L0-4L4-10M0-4V11",
            Motif.Cup =>
                "M-8-11H8C8-3 6 1 0 2C-6 1-8-3-8-11zM-8-8C-13-8-12-1-6-1M8-8C13-8 12-1 6-1M0 2V7M-6 11H6L4 7H-4z",
            Motif.Gift => "M-10-4H10V11H-10zM-11-9H11V-4H-11zM0-9V11M0-9C-6-15-10-9-4-9M0-9C6-15 10-9 4-9",
            _ => "M0-3C-4-14 4-14 0-3C11-7 11 1 0-1C7 9-1 12 0 1C-7 11-11 4 0-1C-11 1-11-7 0-3z",
        };
        // The outline scales with the motif: on the button, at 1.9, it is about 3.4 wide, near the
        // plate's own 3, and the motif spans about 46 of the plate's 54 units.
        return $"""<path d="{shape}" fill="{fill}" stroke="#5E3B22" stroke-width="1.8" stroke-linejoin="round" stroke-linecap="round"/>""";
    }

    private enum Motif
    {
        Heart,
        Egg,
        Star,
        Leaf,
        Ghost,
        Snowflake,
        Diamond,
        Cup,
        Gift,
        Flower,
    }

    /// <summary>
    /// Backdrop goes behind the host's portrait. Sky tints both the landscape and the button's
    /// plate, Hills only the landscape, and Accent fills the motif. The three strings go into the
    /// SVG as they are, so they must be colours that SVG understands.
    /// </summary>
    private sealed record EventLook(
        string Name,
        Func<Model>? Host,
        Color Backdrop,
        string Sky,
        string Hills,
        string Accent,
        Motif Motif
    );
}
