/*
 * Handles the paid skipping of a tree's growth and knows the fruit of each tree type. A skip takes
 * two round trips: the first asks for the price, and its callback either goes on at once or opens
 * a dialog; the second pays, and its callback shortens the timer.
 */
namespace Lindmoor.Client;

partial class DecorationManager
{
    // A skip leaves this much on the server's timer too.
    private const double SkippedTreeSeconds = 3;

    private static readonly Dictionary<int, int> FruitByTreeType = new()
    {
        [38] = 8,
        [39] = 13,
        [40] = 23,
        [122] = 155,
        [137] = 168,
        [220] = 255,
        [221] = 256,
        [222] = 257,
        [223] = 258,
        [301] = 312,
        [307] = 330,
        [310] = 332,
        [319] = 335,
        [343] = 339,
    };

    public static void GetInstantFinishProductionCostRequest(TreeDecoration tree)
    {
        if (!tree.IsReady && tree.CyclesRemaining > 0)
            NetworkRequests.GetInstantFinishCostForTree(tree.BuildingID);
    }

    public static void GetInstantFinishProductionCostCallback(int price, long id)
    {
        var tree = Find(id) as TreeDecoration;
        if (!IsThere(tree, "Decoration"))
            return;

        if (GameManager.Settings.AllowInstantFinishAll)
            InstantFinishProductionRequest(price, tree);
        else
            GameManager.GetGUIElement<GUIFinishImmediately>().Initialize(price, tree);
    }

    public static void InstantFinishProductionRequest(int price, TreeDecoration tree)
    {
        // Nothing is sent with 3 seconds or less left, as a skip sets the timer to 3: 200 seconds
        // would drop to 3, but 2 would rise.
        if (Purse.HasDiamondsOrHint(price) && tree.Duration > SkippedTreeSeconds)
            NetworkRequests.InstantFinishTree(tree.BuildingID);
    }

    public static void InstantFinishProductionCallback(long id)
    {
        AddDecoration(id, SkippedTreeSeconds);
        AudioManager.PlaySound(WorldSounds.InstantFinish);
    }

    private static int FruitOf(long buildingID)
    {
        // The building must be known already: without it the type is 0, which has no entry, so an
        // error is logged and the fruit is 0.
        var type = BuildingManager.Find(buildingID)?.Data.Type ?? 0;
        if (!FruitByTreeType.TryGetValue(type, out var fruit))
            Log.Error($"No fruit is known for tree type {type}");
        return fruit;
    }
}
