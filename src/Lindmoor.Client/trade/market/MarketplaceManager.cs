namespace Lindmoor.Client;

/// <summary>
/// The market stands as the status poll tells of them: which of the player's own stands hold money that buyers left,
/// and which hold goods that friends delivered for a wish. Each list is none until the first status answer that names
/// it, and outlives a visit to a friend's farm.
/// </summary>
internal static class MarketplaceManager
{
    public static List<long>? MoneyContainingMarketplaces { get; private set; }

    public static List<long>? WishFulfilledMarketplaces { get; private set; }

    public static void SetMoneyContainingMarketplaces(List<long> ids)
    {
        MoneyContainingMarketplaces = ids;
        Refresh(ids);
    }

    public static void SetWishFulfilledMarketplaces(List<long> ids)
    {
        WishFulfilledMarketplaces = ids;
        Refresh(ids);
    }

    private static void Refresh(List<long> ids)
    {
        foreach (var id in ids)
            BuildingManager
                .Buildings.Find(building => building.Data.ID == id)
                ?.ChangeState(Building.BuildingActionState.Production);
    }
}
