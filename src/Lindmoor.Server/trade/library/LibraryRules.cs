namespace Lindmoor.Server;

/// <summary>
/// The library, where goods donated fill the pages of a book. A good's level follows what has been given of it in all;
/// a page whose goods have all reached a level pays that level's reward once, as a gift box. Goods at the top level
/// take less time to make while the farm has its library.
/// </summary>
internal sealed class LibraryRules(Catalogue catalogue, DataFiles files) : Rules
{
    public const string NotEnoughDiamonds = "not enough diamonds";

    private static readonly string[] Tiers = ["rewardA", "rewardB", "rewardC"];

    public LibraryTerms Terms { get; } = LibraryTerms.Load(files, catalogue);

    [Action("library__getOverview")]
    public Answer GetOverview(Farm farm, LibraryRequest request)
    {
        Library(farm, request.UniqueId);
        return new Answer
        {
            ["libraryPages"] = Terms.Pages.Select(
                (page, index) =>
                    new
                    {
                        pageId = index + 1,
                        bought = IsOpen(farm, index + 1) ? 1 : 0,
                        price = page.Price,
                        rewardA = HasCollected(farm, index + 1, 1) ? 1 : 0,
                        rewardB = HasCollected(farm, index + 1, 2) ? 1 : 0,
                        rewardC = HasCollected(farm, index + 1, 3) ? 1 : 0,
                        items = GoodsOf(page).Select(good => Describe(farm, good)),
                    }
            ),
        };
    }

    [Action("library__buyNewPage")]
    public Answer BuyPage(Farm farm, PageRequest request)
    {
        Library(farm, request.UniqueId);
        var page = Page(request.PageId);
        Refusal.Unless(page.Price > 0 && !IsOpen(farm, request.PageId), "the page is not for sale");
        // The client asks whatever its purse holds, and its reader expects to be told so.
        if (farm.Diamonds < page.Price)
            throw Refusal.Warning(NotEnoughDiamonds);
        farm.PayDiamonds(page.Price);
        farm.Library.Bought.Add(request.PageId);
        return new Answer { ["buyLibraryPage"] = true, ["pageId"] = request.PageId };
    }

    [Action("library__addItemPoints")]
    public Answer Donate(Farm farm, DonationRequest request)
    {
        Library(farm, request.UniqueId);
        var good = catalogue.Good(request.ItemId);
        var pageId = Terms.Pages.FindIndex(page => page.Goods.ContainsKey(good.Name)) + 1;
        Refusal.Unless(pageId > 0, "the library does not take it");
        Refusal.Unless(IsOpen(farm, pageId), "the page has not been bought");
        Refusal.Unless(request.Amount >= 0, "not an amount");

        var lot = good.Times(request.Amount);
        var given = farm.Library.Donated.GetValueOrDefault(good.Id);
        Refusal.Unless(given + request.Amount <= Thresholds(good)[^1], "more than the library needs");
        Refusal.Unless(request.Amount == 0 || !farm.Stock.IsLastSeed(lot), "the last seeds");
        farm.Stock.Take(lot);
        farm.Library.Donated[good.Id] = given + request.Amount;
        return new Answer { ["pageItem"] = Describe(farm, good) };
    }

    [Action("library__receiveReward")]
    public Answer Collect(Farm farm, RewardRequest request)
    {
        Library(farm, request.UniqueId);
        var page = Page(request.PageId);
        var tier = Array.IndexOf(Tiers, request.Tier) + 1;
        Refusal.Unless(tier > 0, "no such tier");
        Refusal.Unless(!HasCollected(farm, request.PageId, tier), "already taken");
        Refusal.Unless(GoodsOf(page).All(good => LevelOf(farm, good) >= tier), "the page is not full yet");

        var reward = page.Rewards[tier - 1];
        farm.Receive(
            reward.Kind switch
            {
                "money" => new Gift { Money = reward.Amount },
                "coins" => new Gift { Diamonds = reward.Amount },
                "item" or "tools" => new Gift { Goods = [catalogue.Good(reward.Good!).Times(reward.Amount)] },
                "skin" => new Gift { Skin = reward.Skin },
                "npc" => new Gift { Servant = reward.Servant },
                _ => new Gift { Structure = catalogue.Structure(reward.Structure!).Type },
            }
        );
        if (!farm.Library.Collected.TryGetValue(request.PageId, out var tiers))
            farm.Library.Collected[request.PageId] = tiers = [];
        tiers.Add(tier);
        return new Answer("receiveReward");
    }

    [Action("library__getItemOverview")]
    public Answer GetItemOverview(Farm farm) =>
        new()
        {
            ["itemList"] = Terms
                .Pages.SelectMany(GoodsOf)
                .Select(good => new { itemId = good.Id, level = LevelOf(farm, good) }),
        };

    public override void AddToConfiguration(Farm farm, Answer answer)
    {
        answer["libraryPagesConfig"] = Terms.Pages.Select((page, index) => DescribeRewards(page, index + 1));
        answer["libraryItemsConfig"] = Terms.Pages.SelectMany(
            (page, index) =>
                GoodsOf(page)
                    .Select(
                        (good, position) =>
                        {
                            var amounts = Thresholds(good);
                            return new
                            {
                                id = good.Id,
                                pageId = index + 1,
                                pagePos = position,
                                amount1 = amounts[0],
                                amount2 = amounts[1],
                                amount3 = amounts[2],
                            };
                        }
                    )
        );
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetItemOverview(farm));

    public override Boost BoostFor(Farm farm, Good good, Structure? structure) =>
        HasLibrary(farm)
        && ThresholdsOrNone(good) is { } thresholds
        && LevelOf(farm, good, thresholds) == LibraryTerms.Levels
            ? new Boost(Study: Terms.Mastered)
            : Boost.None;

    /// <summary>
    /// How many goods stand at each level, one entry a level from the lowest up, as a visitor sees it in the library's
    /// decoration.
    /// </summary>
    public IEnumerable<object> Standing(Farm farm)
    {
        var levels = Terms.Pages.SelectMany(GoodsOf).Select(good => LevelOf(farm, good)).ToList();
        return Enumerable
            .Range(1, LibraryTerms.Levels)
            .Select(level => new { level, itemAmount = levels.Count(reached => reached == level) });
    }

    /// <summary>
    /// A reward's config id is what its icon shows: the good of an item, the structure type of a structure, the shop
    /// type of a pack of tools, the skin itself, and the figure of a servant.
    /// </summary>
    private Answer DescribeRewards(LibraryTerms.Page page, int id)
    {
        var entry = new Answer { ["id"] = id };
        foreach (var (index, reward) in page.Rewards.Index())
        {
            entry[$"rewardAmount{index + 1}"] = reward.Amount;
            entry[$"rewardType{index + 1}"] = reward.Kind;
            entry[$"rewardConfigId{index + 1}"] = reward.Kind switch
            {
                "item" => catalogue.Good(reward.Good!).Id,
                "structure" => catalogue.Structure(reward.Structure!).Type,
                "tools" => PackWare.FirstTypeID + catalogue.Good(reward.Good!).Id,
                "skin" => reward.Skin!.Value,
                "npc" => catalogue.Servant(reward.Servant!.Value).Figure,
                _ => 0,
            };
        }
        return entry;
    }

    private object Describe(Farm farm, Good good) =>
        new
        {
            item_id = good.Id,
            amount = farm.Library.Donated.GetValueOrDefault(good.Id),
            level = LevelOf(farm, good),
        };

    internal int LevelOf(Farm farm, Good good) => LevelOf(farm, good, Thresholds(good));

    /// <summary>The goods of all pages, in the order that the overview lists them.</summary>
    internal IEnumerable<Good> Goods => Terms.Pages.SelectMany(GoodsOf);

    /// <summary>The goods of each page, the first page first.</summary>
    internal IEnumerable<IEnumerable<Good>> PageGoods => Terms.Pages.Select(GoodsOf);

    /// <summary>Whether donations go to the page: a free one, or one bought.</summary>
    internal bool IsPageOpen(Farm farm, int pageId) => IsOpen(farm, pageId);

    private static int LevelOf(Farm farm, Good good, int[] thresholds) =>
        thresholds.Count(amount => farm.Library.Donated.GetValueOrDefault(good.Id) >= amount);

    private int[] Thresholds(Good good) =>
        ThresholdsOrNone(good) ?? throw new InvalidOperationException($"No page holds {good.Name}.");

    /// <summary>The amounts at which the good rises a level, from the one page that holds it; none for a good of no page.</summary>
    private int[]? ThresholdsOrNone(Good good)
    {
        foreach (var page in Terms.Pages)
        {
            if (page.Goods.TryGetValue(good.Name, out var thresholds))
                return thresholds;
        }
        return null;
    }

    private IEnumerable<Good> GoodsOf(LibraryTerms.Page page) => page.Goods.Keys.Select(catalogue.Good);

    private LibraryTerms.Page Page(int id) =>
        id >= 1 && id <= Terms.Pages.Count ? Terms.Pages[id - 1] : throw new Refusal("no such page");

    private bool IsOpen(Farm farm, int pageId) => Page(pageId).Price <= 0 || farm.Library.Bought.Contains(pageId);

    private static bool HasCollected(Farm farm, int pageId, int tier) =>
        farm.Library.Collected.TryGetValue(pageId, out var tiers) && tiers.Contains(tier);

    internal static bool HasLibrary(Farm farm) =>
        farm.All(StructureClass.Library).Any(library => library.Place is not null);

    private static void Library(Farm farm, long id) =>
        Refusal.Unless(
            farm.All(StructureClass.Library).Any(library => library.Id == id && library.Place is not null),
            "no such library"
        );

    internal sealed record LibraryRequest(long UniqueId);

    internal sealed record PageRequest(long UniqueId, int PageId);

    internal sealed record DonationRequest(long UniqueId, int ItemId, int Amount);

    internal sealed record RewardRequest(long UniqueId, int PageId, string Tier);
}
