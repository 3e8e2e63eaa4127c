/*
 * Holds the price list and the running events, counts the events down and leads a tap to the right
 * step. OnFrame lowers each Duration and tells the building through ChangeState, which updates its
 * pins. A tap runs InitializeMenuRequest, and the windows that follow from it come back to
 * DestroyObstacle or InstantFinishObstacle. These look up GameManager.SelectedBuilding again, so
 * the selection must not have moved to another building in between.
 */
namespace Lindmoor.Client;

/// <summary>Clearing obstacles and renovating ruins: their prices, their timers and what a tap on one does.</summary>
internal sealed partial class ObstacleManager : Component
{
    // With no more than this left, it is not worth asking for diamonds, or taking them.
    private const float OfferSkipAbove = 5f;
    /// <summary>
    /// Lower than the offer limit because time runs on while the window is open: opened at 6
    /// seconds, it still works at 2.
    /// </summary>
    private const float SkipAbove = 1f;

    /// <summary>The obstacles, then the ruins.</summary>
    public static List<ObstacleType> ObstacleTypes { get; private set; } = [];

    public static List<ObstacleEvent> ObstacleEvents { get; private set; } = [];

    protected override void OnCreate() => ObstacleEvents = [];

    protected override void OnFrame()
    {
        // ChangeState must not add or remove events, as that would break this loop.
        foreach (var work in ObstacleEvents)
        {
            if (work.Duration <= 0)
                continue;

            var secondBefore = (int)work.Duration;
            work.Duration -= Time.Delta;
            // From 3.01 to 2.99 the whole second changes, so the countdown is refreshed. From 0.01
            // to -0.01 both cast to 0, and only the second test reports the end.
            if ((int)work.Duration != secondBefore || work.Duration <= 0)
                BuildingManager.Find(work.BuildingID)?.ChangeState(Building.BuildingActionState.Production);
        }
    }

    public static ObstacleEvent? EventOf(Building building)
    {
        foreach (var work in ObstacleEvents)
        {
            if (work.BuildingID == building.Data.ID)
                return work;
        }

        return null;
    }

    public static void SetTypeValues(List<ObstacleType> types) => ObstacleTypes = types;

    public static void SetEventValues(List<ObstacleEvent> events)
    {
        ObstacleEvents = events;
        // OnFrame skips events already at zero, so without this call work that had ended before
        // loading would get no finished pin.
        foreach (var building in BuildingManager.Buildings.OfType<BuildingWorksite>())
            building.ChangeState(Building.BuildingActionState.Production);
    }

    public static void SetEventValue(ObstacleEvent work)
    {
        // EventOf returns the first match, so an old event left in the list would hide the new
        // one.
        RemoveEvent(work.BuildingID);
        ObstacleEvents.Add(work);
    }

    public static void AddEvent(ObstacleEvent work)
    {
        PlayChoppingSounds();
        ObstacleEvents.Add(work);
    }

    public static void RemoveEvent(long buildingID) => ObstacleEvents.RemoveAll(work => work.BuildingID == buildingID);

    /// <summary>A tap on the selected obstacle or ruin.</summary>
    public static void InitializeMenuRequest()
    {
        if (GameManager.SelectedBuilding is not BuildingWorksite building)
            return;

        var work = EventOf(building);
        // No event opens the offer, 0 seconds asks to finish, 60 asks for the skip price, and 4
        // does nothing.
        if (work is null)
            OfferWork(building);
        else if (work.Duration <= 0)
            building.RequestFinish(work.BuildingID);
        else if (work.Duration > OfferSkipAbove)
            building.RequestSkipPrice(work.BuildingID);
    }

    /// <summary>Starts clearing the selected obstacle or renovating the selected ruin.</summary>
    public static void DestroyObstacle()
    {
        if (GameManager.SelectedBuilding is BuildingWorksite { Data.ID: { } id } building)
            building.RequestStart(id);
    }

    public static void InitializeInstantFinishWindow(int priceCoins, bool isRuin) =>
        GameManager.GetGUIElement<GUIFinishObstacle>().Initialize(priceCoins, isRuin);

    public static void InstantFinishObstacle()
    {
        if (
            GameManager.SelectedBuilding is BuildingWorksite building
            && EventOf(building) is { Duration: > SkipAbove } work
        )
            building.RequestSkip(work.BuildingID);
    }

    public static void RemoveObstacleInDisplay(long buildingID)
    {
        AudioManager.PlaySound(WorldSounds.Destruction);
        RemoveEvent(buildingID);
        // The building may be gone already; its event has been dropped either way.
        if (BuildingManager.Find(buildingID) is { } building)
            BuildingManager.RemoveBuildingInDisplay(building, true);
    }

    private static void OfferWork(BuildingWorksite building)
    {
        // The list is empty until the price answer arrives, so a tap before that ends in the
        // error.
        if (ObstacleTypes.Find(type => type.ID == building.Data.Type) is { } price)
            building.OpenOffer(price);
        else
            Log.Error($"There is no price for obstacle type {building.Data.Type}");
    }

    private static void PlayChoppingSounds()
    {
        // The ranges meet at 0.3, so the three sounds start in this order.
        foreach (var delay in (ReadOnlySpan<float>)[0f, Rng.Range(0.1f, 0.3f), Rng.Range(0.3f, 0.5f)])
            AudioManager.PlaySound(Rng.Pick(WorldSounds.Chopping), delay, 1f);
    }
}
