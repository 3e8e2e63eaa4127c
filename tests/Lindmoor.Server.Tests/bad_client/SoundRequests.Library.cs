/*
 * Builds a library on the farm, fills its first page to the lowest step and returns the parameters
 * for the library action, or null for other actions and the item overview, which leave the farm
 * untouched.
 */
namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    /// <summary>A library whose first page has every good at one star, and whose tier A is still to be taken.</summary>
    private static object? Library(Farm farm, string action)
    {
        if (!action.StartsWith("library__", StringComparison.Ordinal) || action == "library__getItemOverview")
            return null;

        farm.Tiles.UnionWith(Tile.All.Select(tile => tile.Id));
        var library = farm.Build("library").Id;
        // Pages[0] is the page that requests call 1, so the reward asked for below belongs to the
        // page filled here.
        var terms = farm.Rulebook.All.OfType<LibraryRules>().Single().Terms;
        foreach (var (name, amounts) in terms.Pages[0].Goods)
            farm.Library.Donated[farm.Catalogue.Good(name).Id] = amounts[0];

        // Page ids count from 1 and FindIndex from 0: a first priced page at index 2 gives pageId
        // 3.
        return action switch
        {
            "library__buyNewPage" => new
            {
                uniqueId = library,
                pageId = terms.Pages.FindIndex(page => page.Price > 0) + 1,
            },
            "library__addItemPoints" => new
            {
                uniqueId = library,
                itemId = Wheat,
                amount = 2,
            },
            "library__receiveReward" => new
            {
                uniqueId = library,
                pageId = 1,
                tier = "rewardA",
            },
            _ => new { uniqueId = library },
        };
    }
}
