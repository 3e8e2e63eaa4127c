namespace Lindmoor.Engine;

/// <summary>A corner of a mesh. The renderer uploads these as they lie in memory.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Pixel Color = new(color);

    /// <summary>Light of its own. Alpha is how far it turns into lamplight under a material with lit lamps.</summary>
    public Pixel Glow;

    /// <summary>How many units the wind moves it.</summary>
    public float Sway;
}
