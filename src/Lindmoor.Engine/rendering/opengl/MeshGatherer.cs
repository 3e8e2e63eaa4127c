using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>
/// Finds what a view shows and brings it onto the graphics device. A mesh that many views repeat is drawn as instances.
/// The others are merged: those at rest once and for all, those that move afresh for each picture.
/// </summary>
internal sealed class MeshGatherer(GL gl)
{
    private const int FewestRepeats = 24;
    private const int FewestRepeatedVertices = 64;
    private const int SmallestRestingBudget = 600_000;

    // Where the picture's height spans more world units than this, the distant mesh will do.
    private const float DistantSpan = 20;

    private readonly GeometryPool resting = new(gl, SmallestRestingBudget * 5 / 4),
        moving = new(gl);
    private int restingBudget = SmallestRestingBudget;
    private bool wasJustCleared;
    private int picture;

    public DrawList Visible { get; } = new();
    public DrawList Casters { get; } = new();

    /// <summary>The mesh views looked at in the last walk.</summary>
    public int Walked { get; private set; }

    public void BeginPicture()
    {
        picture++;
        moving.Clear();
        if (wasJustCleared)
            restingBudget = Math.Max(SmallestRestingBudget, 2 * resting.VertexCount);
        wasJustCleared = resting.VertexCount > restingBudget;
        if (wasJustCleared)
            resting.Clear();
    }

    public void Gather(Showing showing, in Viewpoint view, ShadowMap? shadows)
    {
        Visible.Clear();
        Casters.Clear();
        Walked = 0;

        // The cells first: a view that settles in this walk joins a cell that has been walked, and is not drawn twice.
        var meshes = showing.Meshes;
        foreach (var cell in meshes.Cells)
            if (cell.Views.Count > 0)
                Gather(cell, view, shadows);

        // Backwards, since a view that settles leaves the list and the last one takes its place.
        for (var i = meshes.Loose.Count - 1; i >= 0; i--)
            if (meshes.Loose[i] is { Mesh: { IsEmpty: false } mesh } meshView)
                GatherLoose(meshes, meshView, mesh, view, shadows);
        foreach (var emitter in showing.Emitters)
            if (emitter.ParticleCount > 0)
                Gather(emitter, view);

        Visible.Sort();
        Casters.Sort();
        resting.Send();
        moving.Send();
    }

    private void GatherLoose(MeshGroups meshes, MeshView meshView, Mesh mesh, in Viewpoint view, ShadowMap? shadows)
    {
        var placement = meshView.Placement ??= new Placement();
        placement.Follow(meshView, mesh, picture);
        mesh.Use.Count(picture);
        Gather(meshView, mesh, placement, view, shadows, inView: true, mayCast: true);
        if (placement.IsSettled(picture))
            meshes.Settle(meshView, mesh, placement);
    }

    // What is out of a cell's box is out of the box of each view in it: a test that fails for the cell fails for all.
    private void Gather(MeshCell cell, in Viewpoint view, ShadowMap? shadows)
    {
        var (center, reach) = (cell.Center, cell.Reach);
        var inView = view.Frustum.Touches(center, reach);
        var mayCast = shadows != null && shadows.MayFallIntoView(center, reach, view);
        if (!inView && !mayCast)
            return;
        foreach (var meshView in cell.Views)
            Gather(meshView, meshView.Mesh!, meshView.Placement!, view, shadows, inView, mayCast);
    }

    private void Gather(
        MeshView meshView,
        Mesh mesh,
        Placement placement,
        in Viewpoint view,
        ShadowMap? shadows,
        bool inView,
        bool mayCast
    )
    {
        Walked++;
        var (material, center, reach) = (meshView.Material, placement.Center, placement.Reach);
        var isBlended = material.Transparent || meshView.Tint.A < 1;
        var repeats =
            mesh.Use.ViewsIn(picture) >= FewestRepeats
            && mesh.Vertices.Length >= FewestRepeatedVertices
            && !isBlended
            && !placement.IsMirrored;
        if (inView && view.Frustum.Touches(center, reach))
        {
            var span = view.SpanAt(center) - Math.Max(reach.X, reach.Z) / 2;
            var item =
                mesh.Distant != null && span > DistantSpan * Math.Max(1, placement.Scale)
                    ? ItemFor(mesh.Distant, material, placement, ref placement.Distant, repeats)
                    : ItemFor(mesh, material, placement, ref placement.Near, repeats);
            Visible.Add(
                item with
                {
                    IsBlended = isBlended,
                },
                Vector3.Distance(view.Position, center),
                meshView.Joined,
                placement.IsGround ? center.Y + reach.Y : null
            );
        }

        if (!mayCast || shadows == null || !meshView.CastsShadow || isBlended || material.Water || material.Unlit)
            return;
        if ((mesh.Shadow ?? mesh) is { IsEmpty: false } caster && shadows.FallsIntoView(center, reach, view))
            Casters.Add(
                ItemFor(caster, Material.Standard, placement, ref placement.Shadow, repeats),
                0,
                meshView.Joined
            );
    }

    private DrawItem ItemFor(Mesh mesh, Material material, Placement placement, ref Slice merged, bool repeats)
    {
        if (repeats)
        {
            if (!resting.Holds(mesh.Use.Slice) || mesh.Use.SliceVersion != mesh.Version)
                (mesh.Use.Slice, mesh.Use.SliceVersion) = (resting.Add(mesh, Instance.Plain), mesh.Version);
            return new DrawItem(material, resting, mesh.Use.Slice, IsBlended: false, placement);
        }

        var pool = placement.IsSettled(picture) ? resting : moving;
        if (!pool.Holds(merged))
            merged = pool.Add(mesh, placement.Instance, placement.IsMirrored);
        return new DrawItem(material, pool, merged, IsBlended: false);
    }

    private void Gather(ParticleEmitter emitter, in Viewpoint view)
    {
        var (style, rotation, all) = (emitter.Style, emitter.Node.Rotation, default(Slice));
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (!view.Frustum.Touches(particle.Position, new Vector3(particle.Size)))
                continue;

            var tint = particle.Color.WithAlpha(
                particle.Color.A * style.AlphaOverLife.Evaluate(particle.Age / particle.Lifetime)
            );
            var slice = moving.Add(
                style.Mesh,
                new Instance(emitter.PoseOf(particle, rotation, view.Rotation), tint, Color.Black)
            );
            all = all.Count == 0 ? slice : all with { Count = all.Count + slice.Count };
        }
        if (all.Count > 0)
            Visible.Add(
                new DrawItem(style.Material, moving, all, style.Material.Transparent),
                Vector3.Distance(view.Position, emitter.Node.Position),
                emitter.Joined
            );
    }
}
