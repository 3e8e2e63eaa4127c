namespace Lindmoor.Engine;

/// <summary>An endless level plane at its node's height, hit from above.</summary>
public sealed class GroundCollider : Collider
{
    public override float? Intersect(Ray ray)
    {
        var height = ray.Origin.Y - Node.Position.Y;
        return height >= 0 && ray.Direction.Y < 0 ? height / -ray.Direction.Y : null;
    }
}
