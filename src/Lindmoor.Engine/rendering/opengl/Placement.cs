namespace Lindmoor.Engine;

/// <summary>What the renderer has worked out about a <see cref="MeshView"/>, kept for as long as the view stays the same.</summary>
internal sealed class Placement
{
    private const int PicturesToSettle = 20;

    // Much wider than high, and large: a piece of the ground.
    private const float GroundFlatness = 0.12f;
    private const float GroundReach = 0.45f;

    private Mesh? mesh;
    private int meshVersion,
        poseVersion;
    private Color tint,
        glow;
    private int settlesIn;

    public Slice Near,
        Distant,
        Shadow;

    public Instance Instance { get; private set; }
    public Vector3 Center { get; private set; }
    public Vector3 Reach { get; private set; }
    public float Scale { get; private set; }
    public bool IsGround { get; private set; }
    public bool IsMirrored { get; private set; }

    /// <summary>It has never changed, or not for a while.</summary>
    public bool IsSettled(int picture) => picture >= settlesIn;

    public void Follow(MeshView view, Mesh shown, int picture)
    {
        var node = view.Node;
        if (
            poseVersion == node.PoseVersion
            && mesh == shown
            && meshVersion == shown.Version
            && tint == view.Tint
            && glow == view.Glow
        )
            return;

        settlesIn = mesh == null ? 0 : picture + PicturesToSettle;
        (mesh, meshVersion, poseVersion, tint, glow) = (shown, shown.Version, node.PoseVersion, view.Tint, view.Glow);
        Near = Distant = Shadow = default;

        ref readonly var world = ref node.WorldMatrix;
        var bounds = shown.Bounds.Transformed(world);
        (Center, Reach, Instance) = (bounds.Center, bounds.Size / 2, new Instance(world, tint, glow));
        var width = Math.Min(Reach.X, Reach.Z);
        IsGround = width > GroundReach && Reach.Y < width * GroundFlatness;
        IsMirrored = world.GetDeterminant() < 0;
        Scale = world.Y.Length();
    }
}
