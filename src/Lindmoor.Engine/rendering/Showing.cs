namespace Lindmoor.Engine;

/// <summary>What is switched on and can be drawn, in the world or on one <see cref="Stage"/>.</summary>
internal sealed class Showing
{
    private Frustum inView;
    private int frameOfView = -1;
    private int joins;

    public static Showing InWorld => Scene.World.Showing;

    public MeshGroups Meshes { get; } = new();
    public HashSet<ParticleEmitter> Emitters { get; } = [];
    public Sun? Sun { get; set; }

    public int NextJoin() => joins++;

    public static Showing Around(Node node) => node.GetInParents<Stage>()?.Showing ?? InWorld;

    /// <summary>Whether anything within reach of the point can be on screen, so that moving it is worth the work.</summary>
    public bool MaySee(Vector3 point, Vector3 reach)
    {
        if (this != InWorld || Camera.Main is not { } camera)
            return true;

        if (frameOfView != Time.Frame)
            (frameOfView, inView) = (Time.Frame, Viewpoint.Of(camera).Frustum);
        return inView.Touches(point, reach);
    }
}
