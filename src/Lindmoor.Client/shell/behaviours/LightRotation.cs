/*
 * Turns its node about the Y axis at a constant rate, a full circle in 36 seconds.
 */
namespace Lindmoor.Client;

/// <summary>Sweeps slowly around, from a random direction.</summary>
internal sealed class LightRotation : Component
{
    private const float DegreesPerSecond = 10f;

    protected override void OnCreate() => Node.Euler = Node.Euler with { Y = Rng.Range(0f, 360f) };

    protected override void OnFrame() => Node.Euler += Vector3.UnitY * DegreesPerSecond * Time.Delta;
}
