namespace Lindmoor.Client.Util.Extensions;

internal static class TerrainExtensions
{
    private const float Clearance = 0.025f;

    /// <summary>Moves the node straight up or down to just above the ground.</summary>
    public static void SnapToTerrain(this HeightField terrain, Node node) =>
        node.Position = node.Position.SetY(terrain.Node.Position.Y + terrain.SampleHeight(node.Position) + Clearance);
}
