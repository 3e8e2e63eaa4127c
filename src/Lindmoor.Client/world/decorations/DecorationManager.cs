/*
 * Keeps one record per decoration or tree, found by building ID, and counts its timer down frame
 * by frame. Timers enter through the AddDecoration overloads, which all end in SetTimer.
 * Collecting and refilling take two steps: a request method checks the record and sends, then the
 * matching callback changes the record and tells the building through ChangeState. The list is
 * static and replaced on level load, so records must be entered again after that.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lindmoor.Client;

/// <summary>The timers of decorations and fruit trees, and collecting from them.</summary>
internal sealed partial class DecorationManager : Component
{
    public static List<Decoration> Decorations { get; private set; } = [];

    public static List<DecorationType> DecorationTypes { get; private set; } = [];

    protected override void OnCreate() => GameManager.OnLoadLevel += OnLoadLevel;

    protected override void OnDestroy() => GameManager.OnLoadLevel -= OnLoadLevel;

    protected override void OnFrame()
    {
        // ChangeState is called inside this loop, so it must not add or remove records; a List
        // throws when it is changed while being enumerated.
        foreach (var decoration in Decorations)
        {
            if (decoration.Duration <= ProductionManager.AnnouncedAt)
                continue;

            decoration.Duration -= Time.Delta;
            if (decoration is TreeDecoration tree)
                tree.Started += Time.Delta;
            // True in one frame per countdown, as finished records are skipped above. IsReady
            // already holds from 0 on, but the building hears of it only here, at -1.
            if (decoration.Duration <= ProductionManager.AnnouncedAt)
                BuildingManager.Find(decoration.BuildingID)?.ChangeState(Building.BuildingActionState.Production);
        }
    }

    /// <summary>
    /// A null ID matches nothing, so callers may pass decoration?.BuildingID without a check.
    /// </summary>
    public static Decoration? Find(long? buildingID) =>
        Decorations.Find(decoration => decoration.BuildingID == buildingID);

    public static DecorationType? FindType(int? structureType) =>
        DecorationTypes.Find(type => type.ID == structureType);

    public static void InitializeDecorationTypes(List<DecorationType> types) => DecorationTypes = types;

    /// <summary>Sets the timer of whatever record the structure has; without one it gets a plain record.</summary>
    public static void AddDecoration(long id, double duration) =>
        SetTimer(id, duration, () => new() { BuildingID = id });

    /// <summary>A refillable decoration. An existing record keeps its maximum.</summary>
    public static void AddDecoration(long id, double duration, int cycles, int cyclesMax)
    {
        // CyclesMax is set only when the record is created here. If a plain record already stands
        // under this ID, it stays plain and cycles is dropped.
        var record = SetTimer(id, duration, () => new RefillableDecoration { BuildingID = id, CyclesMax = cyclesMax });
        if (record is RefillableDecoration refillable)
            refillable.Cycles = cycles;
    }

    /// <summary>A fruit tree.</summary>
    public static void AddDecoration(long id, double duration, double started, int cyclesRemaining)
    {
        // FruitOf runs only when no record exists yet, so a tree's building must be known before
        // its first timer arrives.
        if (
            SetTimer(id, duration, () => new TreeDecoration { BuildingID = id, ItemID = FruitOf(id) })
            is TreeDecoration tree
        )
            (tree.Started, tree.CyclesRemaining) = (started, cyclesRemaining);
    }

    /// <summary>Drops the record of a structure that bears no more, as a tree withered by its last harvest.</summary>
    public static void RemoveDecoration(long id) => Decorations.RemoveAll(decoration => decoration.BuildingID == id);

    public static void CollectDecorationItemRequest(long id) => CollectDecorationItemRequest(Find(id));

    public static void CollectDecorationItemRequest(Decoration? decoration)
    {
        if (!IsThere(decoration, "Decoration") || !decoration.IsReady)
            return;

        switch (decoration)
        {
            case TreeDecoration:
                NetworkRequests.HarvestBush(decoration.BuildingID);
                break;
            // Must stand before the general refillable case: an empty one opens its window, where
            // it can be refilled, instead of asking the server for goods.
            case RefillableDecoration { IsEmpty: true }:
                OpenDecorationInfo(decoration);
                break;
            case RefillableDecoration:
                NetworkRequests.WorkRefillableDecoration(decoration.BuildingID);
                break;
            default:
                NetworkRequests.WorkDecoration(decoration.BuildingID);
                break;
        }
    }

    public static void CollectDecorationItemCallback(long id, double newTime, List<ProductionManager.Item> items)
    {
        var decoration = Find(id);
        if (!IsThere(decoration, "Decoration"))
            return;

        // Comes before ChangeState, which reads the record: with the old timer the building would
        // still count as ready and keep its pin.
        StartNextCycle(decoration, newTime);

        var building = BuildingManager.Find(id);
        if (!IsThere(building, "Building"))
            return;

        if (items.Count > 0)
            AudioManager.PlaySound(WorldSounds.CollectDecoration);
        foreach (var item in items)
            ProductionManager.AddItemAmount(item.ItemID, item.Amount, building);
        building.ChangeState(Building.BuildingActionState.Production);
    }

    public static void OpenDecorationInfo(long id) => OpenDecorationInfo(Find(id));

    public static void OpenDecorationInfo(Decoration? decoration)
    {
        if (decoration is TreeDecoration)
        {
            GameManager.OpenTreeMenu();
            return;
        }

        var building = BuildingManager.Find(decoration?.BuildingID);
        var type = FindType(building?.Data.Type);
        // A null decoration makes building and type null too, but only the first missing one is
        // logged, as && stops there.
        if (IsThere(decoration, "Decoration") && IsThere(type, "DecorationType") && IsThere(building, "Building"))
            GameManager.GetGUIElement<GUIDecoration>().Initialize(decoration, type, building);
    }

    public static void RefillDecorationRequest(Decoration? decoration)
    {
        var building = BuildingManager.Find(decoration?.BuildingID);
        var type = FindType(building?.Data.Type);
        if (!IsThere(decoration, "Decoration") || !IsThere(building, "Building") || !IsThere(type, "DecorationType"))
            return;

        if (Purse.HasMoneyOrExchange(type.RefillMoneyCost))
            NetworkRequests.RefillDecoration(decoration.BuildingID);
    }

    public static void RefillDecorationCallback(long id, double duration, int cycles, int cyclesMax)
    {
        // The record must be updated before the window opens, as the window reads Cycles and
        // Duration from it.
        AddDecoration(id, duration, cycles, cyclesMax);
        OpenDecorationInfo(id);

        var building = BuildingManager.Find(id);
        if (IsThere(building, "Building"))
            building.ChangeState(Building.BuildingActionState.Production);
    }

    private static void OnLoadLevel() => Decorations = [];

    private static bool IsThere([NotNullWhen(true)] object? record, string what)
    {
        // An answer from before a reload finds no records; the load that follows it brings what it did.
        if (record is null && !GameManager.Instance.LoadingScreen.Visible)
            Log.Error($"{what} is null");
        return record is not null;
    }

    private static Decoration SetTimer(long id, double duration, Func<Decoration> create)
    {
        if (Find(id) is not { } decoration)
            Decorations.Add(decoration = create());
        // A timer that ended earlier, say at -50, becomes 0 rather than staying below -1, so
        // OnFrame still counts it down and announces it once.
        decoration.Duration = Math.Max(duration, 0);
        return decoration;
    }

    private static void StartNextCycle(Decoration decoration, double duration)
    {
        AddDecoration(decoration.BuildingID, duration);
        // With a CyclesMax of 5, the collection that takes Cycles from 4 to 5 makes IsEmpty true,
        // so the next pin asks for a refill.
        if (decoration is RefillableDecoration refillable)
            refillable.Cycles++;
        if (decoration is not TreeDecoration tree)
            return;

        tree.Started = 0;
        tree.CyclesRemaining--;
        if (GameManager.ActualGameState == GameManager.GameState.Tree)
            GameManager.GetGUIElement<GUITreeMenu>().Open();
    }
}
