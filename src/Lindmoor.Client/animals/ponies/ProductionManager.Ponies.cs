using static Lindmoor.Client.GUIProduceWithPremium;

namespace Lindmoor.Client;

partial class ProductionManager
{
    public static List<Pony> PoniesOf(long? buildingID) => Ponys.FindAll(pony => pony.BuildingID == buildingID);

    /// <summary>Asked for by every pony on the track in every frame, so it makes no delegate.</summary>
    public static Pony? Find(long? ponyID)
    {
        foreach (var pony in Ponys)
        {
            if (pony.ID == ponyID)
                return pony;
        }
        return null;
    }

    /// <param name="slotID">Counted from 1.</param>
    public static Pony? InSlot(long? stableID, int slotID) =>
        Ponys.Find(pony => pony.BuildingID == stableID && pony.SlotID == slotID);

    /// <summary>The pony that is lent to a rider; none for a rider who has not set off.</summary>
    public static Pony? Carrying(int customerID) => Ponys.Find(pony => pony.CustomerID == customerID);

    /// <summary>Replaces the ponies of the shown farm, and has the stables and the board show them.</summary>
    public static void SetPonys(List<Pony> ponies)
    {
        Ponys = ponies;
        if (ponies.Count == 0)
            return;

        ponies.ForEach(TimeRide);

        BuildingPonyQuestboard.Refresh(Building.BuildingActionState.Pony);
        foreach (
            var stable in BuildingManager.Buildings.Where(building => building.Data.Type == StructureTypes.PonyStable)
        )
            stable.ChangeState(Building.BuildingActionState.Pony);
    }

    /// <summary>Gives a riding pony the whole time of its ride, from its rider once that is known.</summary>
    public static void TimeRide(Pony pony)
    {
        if (PonyManager.FindCustomer(pony.CustomerID) is { } customer)
            pony.FullTransitDuration = customer.Ponytour.Duration;
    }

    /// <summary>A pony from the shop. A slot that is taken already keeps its pony.</summary>
    public static void AddPony(Pony pony)
    {
        if (InSlot(pony.BuildingID, pony.SlotID) is not null)
            return;

        TimeRide(pony);
        Ponys.Add(pony);
        if (!GameManager.IsVisiting)
            BuildingManager.Find(pony.BuildingID)?.ChangeState(Building.BuildingActionState.Shop);
    }

    public static void RemovePony(Pony pony)
    {
        var index = Ponys.FindIndex(other => other.ID == pony.ID);
        if (index < 0)
            return;

        Ponys.RemoveAt(index);
        if (GameManager.ActualGameState == GameManager.GameState.Ponystable)
            GameManager.CloseOpenWindow();
        BuildingManager.Find(pony.BuildingID)?.ChangeState(Building.BuildingActionState.Shop);
    }

    public static void InitializeSellPonyMenuRequest(int slotID)
    {
        if (SelectedBuildingID is { } id)
            NetworkRequests.GetPonySaleMoney(id, slotID);
    }

    public static void InitializeSellPonyCallback(int money, int slotID, long stableID) =>
        GameManager
            .GetGUIElement<GUIDeleteBuilding>()
            .Initialize(money, 0, GUIDeleteBuilding.DeleteType.Pony, slotID, BuildingManager.Find(stableID));

    /// <summary>Offers diamonds for the fodder that a feeding lacked.</summary>
    public static void GetPonyProduceWithPremiumCostCallback(
        List<Item> missingItems,
        int missingMoney,
        long uniqueID,
        int premiumCost,
        PremiumProductionType type,
        int recipeID,
        int slotID
    )
    {
        if (premiumCost <= 0)
            return;

        WhenServerHasCaughtUp(() =>
            GameManager
                .GetGUIElement<GUIProduceWithPremium>()
                .Initialize(missingItems, missingMoney, uniqueID, premiumCost, type, recipeID, slotID)
        );
    }
}
