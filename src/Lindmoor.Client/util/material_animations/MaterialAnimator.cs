namespace Lindmoor.Client.Util.MaterialAnimations;

/// <summary>Drives one property of a material. A property that the material lacks is left alone.</summary>
internal abstract class MaterialAnimator : BaseAnimator
{
    /// <summary>A material to animate for all who wear it; unless set, a copy of the one on this node.</summary>
    public Material TheMaterial { get; set; } = null!;

    public bool UsesSharedMaterial { get; private set; } = true;

    protected MaterialProperty ValueHash { get; private set; }

    protected override void OnCreate()
    {
        ValueHash = Enum.TryParse<MaterialProperty>(Value, out var property) ? property : MaterialProperty.None;

        TheMaterial ??= CopyOwnMaterial();
        base.OnCreate();
        Sample(PlayInverse ? 1 : 0);
    }

    // A copy of the node must not drive the original's own material.
    protected override void OnCopied()
    {
        if (!UsesSharedMaterial)
            TheMaterial = null!;
    }

    private Material CopyOwnMaterial()
    {
        if (Node.Get<MeshView>() is not { } view)
        {
            Enabled = false;
            throw new NullReferenceException(
                $"No material is assigned to the material animator, and {Node.Path} has no renderer component."
            );
        }

        // Several animators on one node drive one copy between them.
        var isCopy = Node.GetAll<MaterialAnimator>()
            .Exists(other => !other.UsesSharedMaterial && other.TheMaterial == view.Material);
        UsesSharedMaterial = false;
        return isCopy ? view.Material : view.Material = view.Material.Copy();
    }
}
