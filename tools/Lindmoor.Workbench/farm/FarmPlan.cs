/*
 * Turns a drawn map into the list of structures to build. The map is read once, when the type is
 * initialised, and turned over so that its bottom line is row 0. Plots walks the cells, looks each
 * sign up in the legend and yields one kind and place per structure, while Covers tells callers
 * which cells the map has a say over.
 */
using Lindmoor.Server;

namespace Lindmoor.Workbench;

/// <summary>
/// Where everything stands on a sample farm. plan.txt shows it from above, with the road along the bottom: one sign a
/// cell, repeated over a structure's footprint.
/// </summary>
internal static class FarmPlan
{
    private const char Grass = '.';

    /// <summary>
    /// Case matters: 'B' and 'b' are different structures. A sign in plan.txt that has no entry
    /// here throws once Plots is enumerated.
    /// </summary>
    private static readonly Dictionary<char, string> legend = new()
    {
        ['H'] = "farmhouse",
        ['I'] = "silo",
        ['E'] = "shelter",
        ['#'] = "field",
        ['!'] = "mole_works",

        ['B'] = "bakery",
        ['W'] = "windmill",
        ['D'] = "dairy",
        ['S'] = "sugar_house",
        ['O'] = "oil_press",
        ['J'] = "jam_kitchen",
        ['V'] = "weavery",
        ['C'] = "charcoal_pile",
        ['M'] = "ore_mine",
        ['L'] = "smelter",
        ['Y'] = "smithy",
        ['A'] = "library",
        ['T'] = "market_stand",

        ['1'] = "chicken_coop",
        ['2'] = "cowshed",
        ['3'] = "pigsty",
        ['4'] = "sheep_pen",
        ['5'] = "goat_pen",
        ['6'] = "pony_stable",

        ['a'] = "apple_tree",
        ['r'] = "raspberry_bush",
        ['c'] = "cherry_tree",
        ['p'] = "pear_tree",
        ['m'] = "plum_tree",
        ['o'] = "olive_tree",

        ['f'] = "flowerpot001",
        ['b'] = "bench",
        ['d'] = "daisy_bed",
        ['u'] = "tulip_bed",
        ['*'] = "rose_bed",
        ['k'] = "scarecrow",
        ['w'] = "woodpile",
        ['t'] = "tool_cart",
        ['h'] = "haystack",
        ['l'] = "lamp_post",
        ['e'] = "well",
        ['i'] = "birdhouse",
        ['z'] = "birthday_cake",
        ['U'] = "duck_pond",
        ['Q'] = "fountain",
        ['g'] = "cat_house",
        ['n'] = "kennel",
        ['x'] = "maypole",
        ['P'] = "present_sleigh",
        ['G'] = "egg_tree",
        ['K'] = "winners_podium",
        ['F'] = "harvest_cart",
        ['N'] = "snowman",
        ['R'] = "rose_arch",
        ['X'] = "pumpkin_lantern",

        ['^'] = "wild_pine",
        ['@'] = "rock",
    };

    private static readonly string[] rows = ReadRows();

    /// <summary>Beyond the plan the land stays wild.</summary>
    public static bool Covers(Place place) => Math.Max(place.X, place.Y) < rows.Length;

    /// <summary>Nearest to the farmhouse first, which is the order in which a farm grows.</summary>
    public static IEnumerable<(StructureKind Kind, Place Place)> Plots(Catalogue catalogue)
    {
        // Cells already taken by a structure. The lazy query fills this set as it runs, so a
        // caller must enumerate the result only once: a second pass would find the cells taken.
        var drawn = new HashSet<(int X, int Y)>();
        // The scan goes from the bottom row up and from left to right, so the first cell met of a
        // footprint is its lower left corner, which becomes its place. Rows are indexed up to the
        // number of rows, so the plan must be at least as wide as it is high.
        return from y in Enumerable.Range(0, rows.Length)
            from x in Enumerable.Range(0, rows.Length)
            where rows[y][x] != Grass && !drawn.Contains((x, y))
            let plot = Claim(catalogue.Structure(legend[rows[y][x]]), new(x, y))
            orderby Math.Max(x, y), x + y
            select plot;

        (StructureKind, Place) Claim(StructureKind kind, Place place)
        {
            // Claiming the whole footprint keeps its other cells from starting structures of their
            // own. Two 2 by 2 structures drawn side by side as a 4 by 2 block thus come out as
            // two, at x and x + 2.
            drawn.UnionWith(place.Cells(kind));
            return (kind, place);
        }
    }

    private static string[] ReadRows()
    {
        using var plan = new StreamReader(typeof(FarmPlan).Assembly.GetManifestResourceStream("plan.txt")!);
        // Spaces only make the plan easier to read. Splitting on both line end characters and
        // dropping empty entries accepts either style of line ending, and drops blank lines.
        return
        [
            .. Enumerable.Reverse(
                plan.ReadToEnd().Replace(" ", "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            ),
        ];
    }
}
