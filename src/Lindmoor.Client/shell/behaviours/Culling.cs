namespace Lindmoor.Client;

/// <summary>Rests scripts and objects while the camera does not see this node.</summary>
internal sealed class Culling : Component
{
    /// <summary>How far beyond the screen's edge, in screens, the node still counts as seen, since it has a size.</summary>
    private const float Margin = 0.25f;

    private bool? wasVisible;

    public IReadOnlyList<Component> ScripsToDeactivate { get; init; } = [];
    public IReadOnlyList<Node> GameObjectsToDeactivate { get; init; } = [];

    protected override void OnLateFrame()
    {
        var visible = IsInView();
        if (visible == wasVisible)
            return;

        wasVisible = visible;
        foreach (var script in ScripsToDeactivate)
            script.IfExists()?.Enabled = visible;
        foreach (var node in GameObjectsToDeactivate)
            node.IfExists()?.Active = visible;
    }

    private bool IsInView() =>
        Camera.Main?.WorldToViewport(Node.Position) is { Z: > 0 } place
        && new Rect(0, 0, 1, 1).Grown(Margin).Contains(place.XY());
}
