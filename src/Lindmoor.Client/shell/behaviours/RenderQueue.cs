namespace Lindmoor.Client;

/// <summary>Draws its node before or after the rest of the world; see <see cref="Material.Queue"/>.</summary>
internal sealed class RenderQueue(int index) : Component
{
    protected override void OnCreate()
    {
        var view = Node.Require<MeshView>();
        view.Material = view.Material.Copy();
        view.Material.Queue = index;
    }
}
