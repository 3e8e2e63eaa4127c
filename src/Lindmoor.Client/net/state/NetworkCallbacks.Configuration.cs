/*
 * Distributes the server's configuration over static settings of the managers.
 * InitializeGameCallback takes one large answer, passes the same response to a chain of narrower
 * callbacks and reads further keys from its root object itself. GetConfigCallback is a step of
 * that chain and also the callback of the separate user__getItemConf request, so the catalogue can
 * be loaded again alone. The private readers here only map one JSON entry to one data object;
 * their callers store the results.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void InitializeGameCallback(IJsonResult response)
    {
        // The catalogue comes first: the recipes look their goods up in it.
        GetConfigCallback(response);
        GetProductionRecipesCallback(response);
        GetDecorationConfigCallback(response);
        GetTruckRentPricesCallback(response);
        GetObstaclePriceCallback(response);
        GetSkinModConfigCallback(response);

        var data = response.ToObject();
        // Assigned without a check for the key, unlike the two guarded lists below, which keep the
        // former configuration when the answer leaves them out.
        CoinConvertManager.ExchangeRate = data.GetInt("moneyPerCoin");
        RelationsManager.FinishAllVisitsCost = data.GetInt("clickAllPinsCost");
        MarketplaceManager.InsertionCharge = data.GetFloat("marketFee");
        if (data.Has("coinsPackages"))
            CoinConvertManager.SetCoinsPackageServerConfig([.. data.Objects("coinsPackages").Select(ReadCoinsPackage)]);
        if (data.Has("vassals"))
            ServantManager.InitializeConfig(ReturnServantTypes(data.GetArray("vassals")));
        ReadNPCs(data);
        GetPonyBoardConfigCallback(response);
        GetPonyFarmOverviewCallback(response);
        GetLibraryConfigCallback(data);
        // An absent petLodgeMultiplier counts as 1, the neutral factor.
        WildlifeQuestManager.InitializePetTypeConfig(ReturnPetTypeConfig(data), data.GetFloat("petLodgeMultiplier", 1));
        PortalGetPayURLCallback(response);
        OnGetPaymentConfig(response);
        RemoteSettingsManager.OnRemoteSettingsUpdate(data);
    }

    public static void GetConfigCallback(IJsonResult response)
    {
        // Each raw entry stays paired with its item because a recipe needs both. The list is built
        // at once, so that recipes and items work from the same Item objects instead of reading
        // the catalogue twice.
        var catalogue = response
            .ToObject()
            .Objects("items")
            .Select(entry => (entry, item: ReadCatalogueItem(entry)))
            .ToList();
        // An entry with id 5 and amount 2 gives recipe 5, with crop.ReturnCopy(2) as its yield and
        // crop.ReturnCopy(1) as its single ingredient. Entries that are not their own recipe are
        // skipped here but still become items below.
        ProductionManager.SetRecipes(
            [.. catalogue.Where(row => row.item.IsOwnRecipe).Select(row => ReadCropRecipe(row.entry, row.item))],
            hasOwnRecipe: true
        );
        ProductionManager.SetItems([.. catalogue.Select(row => row.item)]);
    }

    /// <summary>
    /// The day and night flags arrive as numbers, and anything but 1 reads as false.
    /// </summary>
    private static ProductionManager.Item ReadCatalogueItem(JsonObject entry) =>
        new()
        {
            ItemID = entry.GetInt("id"),
            Name = entry.GetString("name"),
            Category = entry.GetString("category"),
            TrashReward = entry.GetFloat("thrashReward"),
            KudosReward = entry.GetFloat("kudosReward"),
            GuildTrashReward = entry.GetFloat("guildTrashReward"),
            HarvestExp = entry.GetInt("harvest_xp"),
            ItemPrice = entry.GetInt("money"),
            IsNightProduct = entry.GetInt("start_night") == 1,
            IsDayProduct = entry.GetInt("start_day") == 1,
            EventID = entry.GetInt("event"),
        };

    /// <summary>A crop is its own recipe: a field is planted with one unit of it.</summary>
    private static ProductionManager.Recipe ReadCropRecipe(JsonObject entry, ProductionManager.Item crop) =>
        new()
        {
            ID = crop.ItemID,
            Item = crop.ReturnCopy(entry.GetInt("amount")),
            Ingredients = [crop.ReturnCopy(1)],
            Level = entry.GetInt("minLevel"),
            BuildingID = entry.GetInt("structure"),
            Duration = entry.GetInt("duration"),
        };

    private static CoinConvertManager.CoinsPackageData ReadCoinsPackage(JsonObject entry) =>
        new()
        {
            Id = entry.GetLong("id"),
            Coins = entry.GetInt("coins"),
            Money = entry.GetInt("money"),
            BonusAmount = entry.GetInt("bonus_amount"),
            BonusPercent = entry.GetInt("bonus_percent"),
            Special = entry.GetInt("special"),
        };
}
