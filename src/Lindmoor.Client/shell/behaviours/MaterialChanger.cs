namespace Lindmoor.Client;

/// <summary>Gives the parts of a model that carry its skin another material.</summary>
internal sealed class MaterialChanger : Component
{
    public required IReadOnlyList<MeshView> AffectedRenderer { get; init; }

    public void Initialize(Material mat)
    {
        foreach (var view in AffectedRenderer)
            view.Material = mat;
    }
}
