/*
 * Keeps the trucks and lease offers, answers lookups by ID or place, and counts trips and leases
 * down. New data from the server replaces the whole list, but models already in the scene move on
 * to the new entries. CountDown runs for each truck on every frame and asks the server again when
 * a lease has run out on an empty truck at home.
 */
namespace Lindmoor.Client;

partial class TradingManager
{
    private const int BringBackCost = 1;

    // One second past zero, so that the lease has ended on the server too when we ask.
    private const double LeaseOverAt = -1;

    public static List<Truck>? Trucks { get; private set; }

    public static List<LeasingType> LeasingTypes { get; private set; } = [];

    /// <summary>The one that takes the next delivery; the server lists the trucks at home first.</summary>
    public static Truck? FirstTruck => Trucks is [var first, ..] ? first : null;

    public static bool IsMoneyWaiting => Trucks?.Exists(truck => truck.IsHomeWithMoney) == true;

    /// <summary>Its place in <see cref="Trucks"/>, or -1.</summary>
    public static int IndexOfTruck(int truckID)
    {
        // With Trucks null the comparison is false, so the loop is skipped and the result is -1.
        for (var i = 0; i < Trucks?.Count; i++)
        {
            if (Trucks[i].ID == truckID)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// An unknown ID gives -1, for which ElementAtOrDefault returns null.
    /// </summary>
    public static Truck? FindTruck(int truckID) => TruckAt(IndexOfTruck(truckID));

    public static Truck? TruckAt(int index) => Trucks?.ElementAtOrDefault(index);

    public static void LeaseTruckRequest(long id)
    {
        if (LeasingTypes.Find(offer => offer.ID == id) is { } offer && Purse.HasDiamondsOrHint(offer.Cost))
            NetworkRequests.RentTruck(id);
    }

    public static void AccelerateTruckRequest()
    {
        // Takes the first truck that is away and either the player's own or still under lease.
        if (Trucks?.Find(truck => truck.IsAway && (truck.ID == Truck.Own || truck.LeasingDuration > 0)) is { } away)
            NetworkRequests.SkipTruckTravelTime(away.ID);
    }

    public static void SetLeasingTypes(List<LeasingType> leasingTypes) => LeasingTypes = leasingTypes;

    public static void SetTruckDataCallback(List<Truck>? trucks)
    {
        // Must run before Trucks is replaced, because it compares the new list with the old one
        // and FindTruck searches the old one.
        if (trucks is not null)
            HandOverModels(trucks);
        Trucks = trucks;
        trucks?.ForEach(truck => truck.Object?.Initialize());
        Signal(Building.BuildingActionState.Truck);
    }

    private static void GetTruckMoneyRequest()
    {
        NetworkRequests.GetTruckMoney();
        AudioManager.PlaySound(instance!.getMoneySound);
    }

    private static void HandOverModels(List<Truck> trucks)
    {
        foreach (var former in Trucks ?? [])
        {
            // A truck missing from the new data, such as one whose lease has ended, loses its
            // model.
            if (former.Object.Exists() && !trucks.Exists(truck => truck.ID == former.ID))
                former.Object.Node.Destroy();
        }
        // Keeps the model that is already in the scene and builds one only for a truck without it.
        foreach (var truck in trucks)
            truck.Object = FindTruck(truck.ID)?.Object is { } model && model.Exists() ? model : NewModel(truck.ID);
    }

    private static TruckDisplay? NewModel(int truckID) =>
        Resources.Build(TradingPostTemplates.TruckKey(truckID)) is { } model
            ? Scene.Add(model).Get<TruckDisplay>()
            : null;

    private static void CountDown(Truck truck)
    {
        // Signals once, on the frame that crosses zero; after that IsAway is false and the
        // subtraction no longer runs.
        if (truck.IsAway && (truck.TransitDuration -= Time.Delta) <= 0)
            Signal(Building.BuildingActionState.Truck);
        // The player's own truck has no lease. A lease already past the limit stops counting, so
        // the request below is not repeated every frame.
        if (truck.ID <= Truck.Own || truck.LeasingDuration <= LeaseOverAt)
            return;

        truck.LeasingDuration -= Time.Delta;
        // Only an empty truck at home triggers the request. With -0.5 left and a frame of 0.5
        // seconds, the duration reaches -1 and the trucks are fetched.
        if (truck is { LeasingDuration: <= LeaseOverAt, IsAway: false, Money: <= 0 })
            NetworkRequests.GetTrucks();
    }
}
