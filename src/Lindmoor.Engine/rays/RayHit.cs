/*
 * Records which collider a ray met, where, and how far along.
 */
namespace Lindmoor.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    /// <summary>
    /// Throws on a default hit, which has no collider.
    /// </summary>
    public Node Node => Collider.Node;
}
