namespace Lindmoor.Client;

/// <summary>
/// What the farm holds and makes. The server owns every amount and timer; the client acts on its own copy at once,
/// so that a tap never waits for the network, and takes the server's figures whenever an answer carries them.
/// </summary>
internal sealed partial class ProductionManager : Component
{
    /// <summary>One second past zero, so that the server has finished too when a pin invites the player to collect.</summary>
    public const double AnnouncedAt = -1;

    private static ProductionManager instance = null!;

    protected override void OnCreate()
    {
        instance = this;
        GameManager.OnLoadLevel += OnLoadLevel;
    }

    protected override void OnDestroy() => GameManager.OnLoadLevel -= OnLoadLevel;

    protected override void OnFrame()
    {
        foreach (var production in Productions)
            CheckForProductionDuration(production);
    }

    private static void OnLoadLevel()
    {
        Animals = [];
        Ponys = [];
        Productions = [];
    }

    private static void CheckForProductionDuration(Production production)
    {
        if (production.Duration <= AnnouncedAt)
            return;

        production.Duration -= Time.Delta;
        production.Started += Time.Delta;
        if (production.Duration <= AnnouncedAt)
            BuildingManager.Find(production.BuildingID)?.ChangeState(Building.BuildingActionState.Production);
    }
}
