namespace Lindmoor.Client;

/// <summary>Keeps its node on the ground in the middle of the view, so that weather needs to fall only there.</summary>
internal sealed class ViewFollower : Component
{
    // The ground does not move: while the view and the node stand where the last hit left them, the ray is not cast.
    private (Vector3 Origin, Vector3 Direction, Vector3 Placed)? last;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var ray = camera.ForwardRay;
        if (last == (ray.Origin, ray.Direction, Node.Position))
            return;

        last = null;
        if (!Rays.Cast(ray, out var ground, Layers.Floor))
            return;
        Node.Position = ground.Point;
        last = (ray.Origin, ray.Direction, Node.Position);
    }
}
