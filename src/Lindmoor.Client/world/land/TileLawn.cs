namespace Lindmoor.Client;

/// <summary>Sows a tile's floor when it first shows, by then in its place, so that the grass runs on from tile to tile.</summary>
internal sealed class TileLawn : Component
{
    protected override void OnStart() => Node.Add(LandTile.Lawn(Node.Position.XZ()).Build("Lawn"));
}
