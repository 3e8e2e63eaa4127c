using static Lindmoor.Client.GUIProduceWithPremium;

namespace Lindmoor.Client;

partial class ProductionManager
{
    // Nobody should pay for a production that ends while the request is under way.
    private const double LeastSecondsToFinish = 5;

    public static void GetInstantFinishProductionCostRequest(Production? production)
    {
        if (
            production is not { Duration: > LeastSecondsToFinish }
            || GameManager.SelectedBuilding is not BuildingProducer { Data.ID: { } id } building
        )
            return;

        // Finishing all includes what was started a moment ago, so its price must too.
        NetworkRequests.SendBatchedRequests();
        building.Actions.AskFinishPrice(id, production.ID);
    }

    public static void GetInstantFinishProductionCostCallback(int premium, long productionID, int completeInstantCost)
    {
        var production = FindProduction(productionID);
        var quoted = production is null ? [] : PricedForFinishingAll(production.BuildingID);
        if (GameManager.Settings.AllowInstantFinishAll)
            InstantFinishAllProductionsRequest(completeInstantCost, production, quoted);
        else if (premium > 0)
            GameManager
                .GetGUIElement<GUIFinishImmediately>()
                .Initialize(premium, completeInstantCost, production, quoted);
    }

    public static void InstantFinishProductionRequest(int diamondCost, Production? production) =>
        FinishForDiamonds(diamondCost, production, actions => actions.Finish, quoted: null);

    /// <param name="quoted">The productions that the price was named for; the server charges for every one it has.</param>
    public static void InstantFinishAllProductionsRequest(
        int diamondCost,
        Production? production,
        IReadOnlySet<long> quoted
    ) => FinishForDiamonds(diamondCost, production, actions => actions.FinishAll, quoted);

    /// <summary>Offers to pay diamonds for whatever a refused action lacked.</summary>
    public static void GetProduceWithPremiumCostCallback(
        List<Item>? missingItems,
        int missingMoney,
        long uniqueID,
        int premiumCost,
        PremiumProductionType type,
        int? additionalID = null
    )
    {
        if (premiumCost <= 0)
            return;

        WhenServerHasCaughtUp(() =>
            GameManager
                .GetGUIElement<GUIProduceWithPremium>()
                .Initialize(missingItems, missingMoney, uniqueID, premiumCost, type, additionalID)
        );
    }

    /// <summary>Whether the building makes that recipe's goods, as far as the recipes tell.</summary>
    private static bool Makes(Building building, int recipeID) =>
        GetRecipe(recipeID) is not { BuildingID: > 0 } recipe || recipe.BuildingID == building.Data.Type;

    /// <param name="uniqueID">The recipe for <see cref="PremiumProductionType.Items"/>, else what the action was for.</param>
    /// <param name="additionalID">The slot of a market stand whose room is to grow.</param>
    public static void ProduceWithPremiumRequest(long uniqueID, PremiumProductionType type, int? additionalID = null)
    {
        switch (type)
        {
            case PremiumProductionType.Items:
                // The last slot may have been filled while the offer was on its way, and another building chosen since,
                // which makes other goods.
                if (
                    GameManager.SelectedBuilding is BuildingProducer { Data.ID: { } id } building
                    && HasFreeSlot(building)
                    && Makes(building, (int)uniqueID)
                )
                    building.Actions.StartForPremium(id, uniqueID);
                break;
            case PremiumProductionType.Obstacle:
                NetworkRequests.DestroyObstacleForCoins(uniqueID);
                break;
            case PremiumProductionType.Upgrade:
                NetworkRequests.UpgradeBuildingForCoins(uniqueID);
                NetworkRequests.GetItems();
                break;
            case PremiumProductionType.Extension:
                NetworkRequests.BuyExtensionForCoins(uniqueID);
                break;
            case PremiumProductionType.Ruin:
                NetworkRequests.StartRuinRenovationForCoins(uniqueID);
                break;
            case PremiumProductionType.Feed:
                NetworkRequests.FeedDeer(withPremium: true);
                break;
            case PremiumProductionType.MarketplaceSlotUpgrade:
                if (additionalID is { } slotID)
                    NetworkRequests.UpgradeMarketplaceSlotForCoins(uniqueID, slotID);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }

    /// <param name="quoted">For finishing all, the productions that the price covers.</param>
    private static void FinishForDiamonds(
        int price,
        Production? production,
        Func<ProductionActions, ProductionActions.ProductionRequest> request,
        IReadOnlySet<long>? quoted
    )
    {
        if (!Purse.HasDiamondsOrHint(price) || production is not { Duration: > LeastSecondsToFinish })
            return;

        WhenServerHasCaughtUp(() =>
        {
            if (
                FindProduction(production.ID) is not { Duration: > LeastSecondsToFinish }
                || BuildingManager.Find(production.BuildingID) is not BuildingProducer building
            )
                return;

            // What was started since the price was named would cost more than the player agreed to, or more than he
            // has: he is asked again, at the price of all that runs now.
            if (quoted is not null && !quoted.IsSupersetOf(PricedForFinishingAll(production.BuildingID)))
                building.Actions.AskFinishPrice(production.BuildingID, production.ID);
            else
                request(building.Actions)(production.BuildingID, production.ID);
        });
    }

    /// <summary>
    /// The running productions of a building that the server knows of. Read as a price arrives, they are those it
    /// priced: answers come in the order of their requests, and what was started later has no id of the server's yet.
    /// </summary>
    private static HashSet<long> PricedForFinishingAll(long buildingID) =>
        [
            .. Productions
                .Where(production => production is { IsConfirmed: true, IsFinished: false })
                .Where(production => production.BuildingID == buildingID)
                .Select(production => production.ID),
        ];

    private static void WhenServerHasCaughtUp(Action action) => instance.AfterRequests(action, transparent: false);
}
