namespace Lindmoor.Engine;

/// <summary>Shows a mesh at its node. A node may have several, one for each material.</summary>
public sealed class MeshView(Mesh? mesh = null, Material? material = null) : Visual
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Standard;

    /// <summary>Multiplies this one object's colours. With alpha below 1 it is see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to this one object, as a highlight.</summary>
    public Color Glow { get; set; } = Color.Black;

    public bool CastsShadow { get; set; } = true;

    /// <summary>What the renderer has worked out about it.</summary>
    internal Placement? Placement { get; set; }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        Placement = null;
    }

    private protected override void Join(Showing showing) => showing.Meshes.Add(this);

    private protected override void Leave(Showing showing) => showing.Meshes.Remove(this);
}
