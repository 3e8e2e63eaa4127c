namespace Lindmoor.Engine;

/// <summary>
/// How a mesh's surface looks. Everything that shares a material is drawn together, so share them: for one object's
/// colour use <see cref="MeshView.Tint"/>, and <see cref="Copy"/> a material before changing it for one object.
/// </summary>
public sealed class Material
{
    /// <summary>Lit vertex colours: what nearly everything wears.</summary>
    public static Material Standard { get; } = new();

    /// <summary>The standard material with windows and lanterns lit.</summary>
    public static Material Night { get; } = new() { LampsLit = true };

    /// <summary>For what stays free of snow: figures, crops, vehicles.</summary>
    public static Material Bare { get; } = new() { SnowCover = 0 };

    /// <summary>For markers on the ground and the like: see-through, and the same by day and night.</summary>
    public static Material Marker { get; } =
        new()
        {
            Unlit = true,
            Transparent = true,
            SnowCover = 0,
        };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, added after lighting.</summary>
    public Color Glow { get; set; } = Color.Black;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Blends by alpha over what lies behind, and casts no shadow.</summary>
    public bool Transparent { get; set; }

    /// <summary>From -32 to 31. A higher queue is drawn later, whatever the distances.</summary>
    public int Queue { get; set; }

    /// <summary>
    /// Drawn over whatever stands in front of it, as a marker that must never be hidden. Give it a late <see cref="Queue"/>
    /// too, or what is drawn after it still covers it.
    /// </summary>
    public bool DrawnOver { get; set; }

    /// <summary>Takes no light and no shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>Ripples; with <see cref="Quality.Reflections"/> it also mirrors the sky and glitters.</summary>
    public bool Water { get; set; }

    /// <summary>Scales the <see cref="Vertex.Sway"/> of the vertices.</summary>
    public float Sway { get; set; } = 1;

    /// <summary>Lights the vertices that are marked as windows or lanterns.</summary>
    public bool LampsLit { get; set; }

    /// <summary>How white, from 0 to 1, the faces that look up turn in <see cref="Lighting.Snow"/>.</summary>
    public float SnowCover { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();
}
