namespace Lindmoor.Client;

/// <summary>Adds to its node's Euler angles, in degrees a second.</summary>
internal sealed class InfiniteRotation(Vector3 rotationSpeed) : Component
{
    // Kept here, since angles read back from the node fold over at a pitch of 90 degrees.
    private Vector3 angles;

    protected override void OnEnable() => angles = Node.LocalEuler;

    protected override void OnFrame()
    {
        angles += rotationSpeed * Time.Delta;
        Node.LocalEuler = angles = new(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
