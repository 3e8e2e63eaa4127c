/*
 * Keeps the shared list of servants and the rent offers, and answers which servant or offer suits
 * a building. SetServants, AddServants and ChangeServants alter the list and then call
 * InstantiateOrDestroyServants. Assigning and buying don't touch the list themselves; they check
 * the conditions and send a request. OnFrame runs down the rent of working servants, and
 * OnLoadLevel starts again with an empty list.
 */
namespace Lindmoor.Client;

/// <summary>The workers that the player has rented or been given, each of whom speeds up one building.</summary>
internal sealed partial class ServantManager : Component
{
    private static ServantManager instance = null!;

    public static List<Servant> Servants { get; private set; } = [];

    public static List<ServantConfig>? ServantTypes { get; private set; }

    public static void InitializeConfig(List<ServantConfig> servantTypes) => ServantTypes = servantTypes;

    public static void SetServants(List<Servant> servants)
    {
        Servants = servants;
        InstantiateOrDestroyServants();
    }

    public static void ClearServants() => SetServants([]);

    public static void AddServants(List<Servant> servants)
    {
        Servants.AddRange(servants);
        InstantiateOrDestroyServants();
    }

    public static void ChangeServants(List<Servant> servants)
    {
        foreach (var servant in servants)
        {
            // A known UniqueID is replaced in its place, an unknown one appended. The replaced
            // object drops out of the list, so code that kept a reference to it no longer sees its
            // rent run down.
            var index = Servants.FindIndex(owned => owned.UniqueID == servant.UniqueID);
            if (index < 0)
                Servants.Add(servant);
            else
                Servants[index] = servant;
        }
        InstantiateOrDestroyServants();
    }

    public static ServantConfig? TypeOf(Servant servant) => ServantTypes?.Find(type => type.ID == servant.ConfigID);

    /// <summary>
    /// Pass a real building's ID: idle servants carry 0 or less and would match such a value.
    /// </summary>
    public static Servant? WorkingAt(long buildingID) => Servants.Find(servant => servant.BuildingID == buildingID);

    /// <summary>
    /// Null covers two cases: no offers are loaded, or no servant kind serves the building. Callers
    /// must handle it, as IsServantAssignableToBuilding does by comparing with true.
    /// </summary>
    public static List<ServantConfig>? GetServantsConfigForBuilding(Building? building) =>
        ServantTypes is { Count: > 0 } && ServantKinds.Serving(building) is { } kind
            ? ServantTypes.FindAll(type => type.TypeID == kind)
            : null;

    public static bool IsServantAssignableToBuilding(Servant servant, Building? building) =>
        servant.IsIdle && GetServantsConfigForBuilding(building)?.Exists(type => type.ID == servant.ConfigID) == true;

    public static List<Servant> AssignableTo(Building? building) =>
        Servants.FindAll(servant => IsServantAssignableToBuilding(servant, building));

    public static bool HasAssignableServantsForBuilding(Building? building) =>
        GetAssignableServantCountForBuilding(building) > 0;

    public static int GetAssignableServantCountForBuilding(Building? building) => AssignableTo(building).Count;

    public static void AssignServantToBuilding(Servant? servant)
    {
        var building = GameManager.SelectedBuilding;
        if (servant is not null && building?.Data.ID is { } id && IsServantAssignableToBuilding(servant, building))
            NetworkRequests.SetServant(servant.UniqueID, id);
    }

    public static void BuyServant(ServantConfig servantType)
    {
        if (!Purse.HasDiamondsOrHint(servantType.DiamondCost))
            return;

        if (GameManager.SelectedBuilding?.Data.ID is { } buildingID)
            NetworkRequests.BuyServant(servantType.ID, buildingID);
        else
            NetworkRequests.BuyServant(servantType.ID);
    }

    protected override void OnCreate()
    {
        instance = this;
        GameManager.OnLoadLevel += OnLoadLevel;
    }

    protected override void OnFrame()
    {
        foreach (var servant in Servants)
        {
            // Skipping rents that are already over makes the request below go out once per
            // servant: at -1.99 a frame of 0.02 seconds gives -2.01 and asks, and the next frame
            // passes over it.
            if (servant.IsIdle || servant.IsRentOver)
                continue;

            servant.TimeRemaining -= Time.Delta;
            if (servant.IsRentOver)
                NetworkRequests.GetUserStatusUpdate(onStart: false);
        }
    }

    private static void OnLoadLevel()
    {
        Servants = [];
        RemoveFiguresOfFormerServants();
    }
}
