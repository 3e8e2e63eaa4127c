namespace Lindmoor.Engine;

/// <summary>One particle, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>A direction of its own, to tumble about and flutter along.</summary>
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
}
