namespace Lindmoor.Client;

/// <summary>Keeps its node on the ground in the middle of the view, so that weather needs to fall only there.</summary>
internal sealed class ViewFollower : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && Rays.Cast(camera.ForwardRay, out var ground, Layers.Floor))
            Node.Position = ground.Point;
    }
}
