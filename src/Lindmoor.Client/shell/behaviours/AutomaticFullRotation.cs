namespace Lindmoor.Client;

/// <summary>Spins its node about the node's own axes, in degrees a second.</summary>
internal sealed class AutomaticFullRotation(Vector3 rotationPerSecond) : Component
{
    protected override void OnFrame() => Node.Rotate(rotationPerSecond * Time.Delta);
}
