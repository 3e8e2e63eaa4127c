/*
 * Describes goods, recipes and the two stores to the client, and lets a player give goods away for
 * experience. The configuration carries items and recipes, while the game state carries the stores
 * with their amounts and capacity. GiveAway changes the stock; its reward comes from the same
 * formula that DescribeItem announces, so the client can predict it. Stock changes that the client
 * has not heard of are either told with a status or dropped when the full stores are sent.
 */
namespace Lindmoor.Server;

/// <summary>The goods and their recipes, and the two stores that hold them.</summary>
internal sealed class GoodRules(Catalogue catalogue, GuildRules guilds) : Rules
{
    /// <summary>
    /// The worth that earns one point of experience when a good is given away.
    /// </summary>
    private const int WorthPerXpGivenAway = 8;

    [Action("user__getItemConf")]
    public Answer GetItems(Farm _) => new() { ["items"] = catalogue.Goods.Select(DescribeItem) };

    /// <summary>The client makes the recipes of crops and fruit itself, from the items.</summary>
    [Action("production__getRecipes")]
    public Answer GetRecipes(Farm _) =>
        new()
        {
            ["recipes"] = catalogue
                .Goods.Where(good => good.Category is GoodCategory.Product or GoodCategory.Dish or GoodCategory.Fodder)
                .Select(DescribeRecipe),
        };

    [Action("user__getSilo")]
    public Answer GetStores(Farm farm)
    {
        // The answer lists full amounts, which already contain the untold changes; telling these
        // later as well would make the client count them twice.
        farm.Stock.ForgetUntold();
        return new() { ["silo"] = DescribeStore(farm, isSilo: true), ["shelter"] = DescribeStore(farm, isSilo: false) };
    }

    [Action("user__trashItem")]
    public Answer GiveAway(Farm farm, Lot lot)
    {
        // A zero or negative amount must stop here, because both the stock and the experience are
        // reckoned from it.
        Refusal.Unless(lot.Amount > 0, "nothing to give away");
        // Both tests precede Take, so a refused gift leaves stock and experience as they were.
        Refusal.Unless(!farm.Stock.IsLastSeed(lot), "the last seed stays");
        farm.Stock.Take(lot);
        farm.AddXp(XpForGivingAway(catalogue.Good(lot.ItemID)) * lot.Amount);
        return new Answer("trashItem");
    }

    public override void AddToConfiguration(Farm farm, Answer answer) =>
        answer.Include(GetItems(farm)).Include(GetRecipes(farm));

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetStores(farm));

    /// <summary>Presents that friends have left reach the client as changes, since it reads the stock only now and then.</summary>
    public override void AddToStatus(Farm farm, Answer answer) => farm.Stock.TellUntold();

    /// <summary>
    /// Whole-number division rounds down, but a good is worth at least 1: worth 20 gives 2, worth 5
    /// gives 0 and is raised to 1. GiveAway multiplies this by the amount, so the rounding happens
    /// per piece.
    /// </summary>
    private static int XpForGivingAway(Good good) => Math.Max(1, good.Worth / WorthPerXpGivenAway);

    /// <summary>
    /// A good bound to the night gets start_day 0 and start_night 1, one bound to the day the
    /// reverse, and any other 1 for both. A good without a maker has a null structure, and event 0
    /// is sent as null.
    /// </summary>
    private Answer DescribeItem(Good good) =>
        new()
        {
            ["id"] = good.Id,
            ["name"] = good.Name,
            ["category"] = good.Category.ToString().ToLowerInvariant(),
            ["money"] = good.Worth,
            ["harvest_xp"] = good.Xp,
            ["thrashReward"] = XpForGivingAway(good),
            ["kudosReward"] = guilds.KudosFor(good),
            ["guildTrashReward"] = guilds.ExperienceFor(good),
            ["start_day"] = good.Only == TimeOfDay.Night ? 0 : 1,
            ["start_night"] = good.Only == TimeOfDay.Day ? 0 : 1,
            ["minLevel"] = good.Level,
            ["structure"] = good.At is null ? null : catalogue.MakerOf(good).Type,
            ["duration"] = good.Seconds,
            ["amount"] = good.Makes,
            ["event"] = good.Event == 0 ? null : good.Event,
        };

    /// <summary>
    /// A recipe has no id of its own: it shares that of the good it makes, which is why
    /// ProductionRules looks recipes up as goods. The animal is null where the maker keeps none.
    /// </summary>
    private Answer DescribeRecipe(Good good) =>
        new()
        {
            ["recipeID"] = good.Id,
            ["itemID"] = good.Id,
            ["amount"] = good.Makes,
            ["duration"] = good.Seconds,
            ["level"] = good.Level,
            ["structureID"] = catalogue.MakerOf(good).Type,
            ["animalID"] = catalogue.AnimalOf(catalogue.MakerOf(good))?.Id,
            ["ingredients"] = good.Ingredients,
        };

    /// <summary>Lists what has run out too, because the client keeps its own amount of any item that is not listed.</summary>
    private Answer DescribeStore(Farm farm, bool isSilo) =>
        new()
        {
            ["items"] = catalogue
                .Goods.Where(good => good.IsInSilo == isSilo)
                .Select(good => good.Times(farm.Stock[good.Id])),
            ["maxAmount"] = farm.Stock.Capacity(isSilo),
        };
}
