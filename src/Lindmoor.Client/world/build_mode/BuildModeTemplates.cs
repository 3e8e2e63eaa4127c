namespace Lindmoor.Client;

/// <summary>What build mode draws, and how a structure leaves the farm.</summary>
internal static class BuildModeTemplates
{
    private const float RemovalSeconds = 0.6f;
    private const string Carrier = "Carrier";

    private static readonly StateMachine Crumble = StateMachine.Playing(
        Clip.Once(RemovalSeconds)
            .Scale(Carrier, (0, 1), (0.25f, 1.15f), (1, 0))
            .Swing(Carrier, Channel.Roll, amount: 6, times: 3)
    );

    public static BuildingManager Manager() =>
        new()
        {
            BuildingColors = [Color.White, Color.Hex(0x4DFF6A, 0.8f), Color.Hex(0xFF3B30, 0.85f)],
            groundTileTemplate = GroundTile,
            arrowTemplate = () => Model.Of(BuildMarkers.Arrow).Build("Arrow"),
            particleBuildingMove = Effects.DustRing,
            particleBuildingBuy = Effects.Arrival,
            animationBuildingDestroy = Removal,
        };

    // The structure scales it in x and y by its footprint, so it is an upright square that is then laid down.
    private static Node GroundTile() =>
        new Node("GroundTile") { LocalEuler = new(90, 0, 0) }.With(Standing(Model.Of(BuildMarkers.Footprint).Build()));

    private static Node Standing(Node flat)
    {
        flat.LocalEuler = new(-90, 0, 0);
        return flat;
    }

    private static Node Removal()
    {
        var removal = new Node("Removal").With(new Node(Carrier), Effects.Rubble()).With(new Animator(Crumble));
        removal.Destroy(after: RemovalSeconds + 1);
        return removal;
    }
}
