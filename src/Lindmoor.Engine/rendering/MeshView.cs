namespace Lindmoor.Engine;

/// <summary>Shows a mesh at its node. A node may have several, one for each material.</summary>
public sealed class MeshView(Mesh? mesh = null, Material? material = null) : Visual
{
    private Mesh? mesh = mesh;
    private Material material = material ?? Material.Standard;
    private bool castsShadow = true;
    private Color tint = Color.White,
        glow = Color.Black;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            if (value == mesh)
                return;
            mesh = value;
            Unsettle();
        }
    }

    public Material Material
    {
        get => material;
        set
        {
            if (value == material)
                return;
            material = value;
            Cell?.Changed();
        }
    }

    /// <summary>Multiplies this one object's colours. With alpha below 1 it is see-through.</summary>
    public Color Tint
    {
        get => tint;
        set
        {
            if (value == tint)
                return;
            tint = value;
            Unsettle();
        }
    }

    /// <summary>Light added to this one object, as a highlight.</summary>
    public Color Glow
    {
        get => glow;
        set
        {
            if (value == glow)
                return;
            glow = value;
            Unsettle();
        }
    }

    public bool CastsShadow
    {
        get => castsShadow;
        set
        {
            if (value == castsShadow)
                return;
            castsShadow = value;
            Cell?.Changed();
        }
    }

    /// <summary>What the renderer has worked out about it.</summary>
    internal Placement? Placement { get; set; }

    /// <summary>The cell it has settled in, and the mesh it showed then; null while it is walked alone.</summary>
    internal MeshCell? Cell { get; set; }
    internal Mesh? GroupedMesh { get; set; }

    /// <summary>Where it stands in its cell's list or among the loose views, and in its mesh's list of grouped views.</summary>
    internal int Slot { get; set; }
    internal int UseSlot { get; set; }

    /// <summary>Tells the renderer that the view has changed, so that it is walked alone again.</summary>
    internal void Unsettle()
    {
        if (Cell != null)
            Showing!.Meshes.Unsettle(this);
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        (Placement, Cell, GroupedMesh) = (null, null, null);
    }

    private protected override void Join(Showing showing) => showing.Meshes.Add(this);

    private protected override void Leave(Showing showing) => showing.Meshes.Remove(this);
}
