namespace Lindmoor.Engine;

/// <summary>
/// Keeps the meshes and particles below its node out of the world, so that <see cref="Overlay.Model"/> can show them
/// inside a window, always by daylight. The stage's own pose does not matter: turn a child to turn the model.
/// </summary>
public sealed class Stage : Component
{
    /// <summary>The degrees by which the view looks down.</summary>
    public float Pitch { get; set; } = 20;

    /// <summary>The point, in the stage's space, in the middle of the picture.</summary>
    public Vector3 Focus { get; set; } = new(0, 0.5f, 0);

    /// <summary>How far from the focus things still fit into the picture.</summary>
    public float Radius { get; set; } = 1;

    internal Showing Showing { get; private set; } = new();

    /// <summary>Sets focus and radius so that all that stands on the stage now fits.</summary>
    public void Frame()
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var toStage);
        var bounds = Bounds.Empty;
        foreach (var view in Node.GetAllInChildren<MeshView>())
            bounds = bounds.With(view.Mesh?.Bounds.Transformed(view.Node.WorldMatrix * toStage) ?? Bounds.Empty);
        if (bounds.Size.Length() > 0)
            (Focus, Radius) = (bounds.Center, bounds.Size.Length() / 2);
    }

    protected internal override void OnCopied() => Showing = new();
}
