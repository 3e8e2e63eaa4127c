namespace Lindmoor.Engine;

/// <summary>A shape that rays can hit while it is switched on and its node is active.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along the ray it is entered, or null when the ray misses it or starts inside.</summary>
    public abstract float? Intersect(Ray ray);

    protected override void OnEnable() => Scene.World.Colliders.Add(this);

    protected override void OnDisable() => Scene.World.Colliders.Remove(this);
}
