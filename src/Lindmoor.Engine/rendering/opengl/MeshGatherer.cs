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
        var row = new ViewRow(meshView, mesh);
        Gather(ref row, view, shadows, Within.Partly, shadows == null ? Within.Outside : Within.Partly);
        if (placement.IsSettled(picture))
            meshes.Settle(meshView, mesh, placement);
    }

    // What is out of a cell's box is out of the box of each view in it, and what is wholly inside it is wholly inside
    // each: a test that is settled for the cell is settled for all of them.
    private void Gather(MeshCell cell, in Viewpoint view, ShadowMap? shadows)
    {
        var (center, reach) = (cell.Center, cell.Reach);
        var inView = view.Frustum.Touches(center, reach);
        var mayCast = shadows != null && shadows.MayFallIntoView(center, reach, view);
        if (!inView && !mayCast)
            return;

        var seen =
            !inView ? Within.Outside
            : view.Frustum.Holds(center, reach) ? Within.Wholly
            : Within.Partly;
        var cast =
            !mayCast ? Within.Outside
            : seen == Within.Wholly && shadows!.Covers(center, reach) ? Within.Wholly
            : Within.Partly;
        foreach (ref var row in cell.Rows())
            Gather(ref row, view, shadows, seen, cast);
    }

    /// <param name="seen">Where the view lies in the picture's view, as far as that is known without its own box.</param>
    /// <param name="cast">The same for its shadow, in the view and on the shadow map.</param>
    private void Gather(ref ViewRow row, in Viewpoint view, ShadowMap? shadows, Within seen, Within cast)
    {
        Walked++;
        var (material, mesh, placement) = (row.Material, row.Mesh, row.Placement);
        var isBlended = material.Transparent || row.SeeThrough;
        var repeats =
            mesh.Use.ViewsIn(picture) >= FewestRepeats
            && mesh.Vertices.Length >= FewestRepeatedVertices
            && !isBlended
            && !row.IsMirrored;
        if (seen == Within.Wholly || seen == Within.Partly && view.Frustum.Touches(row.Center, row.Reach))
        {
            var span = view.SpanAt(row.Center) - row.HalfWidth;
            var item =
                mesh.Distant != null && span > DistantSpan * row.Scale
                    ? ItemFor(mesh.Distant, material, placement, ref row.Distant, ref placement.Distant, repeats)
                    : ItemFor(mesh, material, placement, ref row.Near, ref placement.Near, repeats);
            Visible.Add(
                item with
                {
                    IsBlended = isBlended,
                },
                Vector3.Distance(view.Position, row.Center),
                row.Tie,
                row.IsGround ? row.Center.Y + row.Reach.Y : null
            );
        }

        if (cast == Within.Outside || !row.CastsShadow || isBlended || material.Water || material.Unlit)
            return;

        // Wholly within the view and the map, a shadow falls into the view wherever it falls at all.
        var falls =
            cast == Within.Wholly
                ? shadows!.IsHighEnough(row.Center, row.Reach)
                : shadows!.FallsIntoView(row.Center, row.Reach, view);
        if (falls && (mesh.Shadow ?? mesh) is { IsEmpty: false } caster)
            Casters.Add(
                ItemFor(caster, Material.Standard, placement, ref row.Shadow, ref placement.Shadow, repeats),
                0,
                row.Tie
            );
    }

    /// <param name="kept">The row's copy of <paramref name="merged"/>, which is looked up first.</param>
    /// <param name="merged">Where the placement has the mesh merged.</param>
    private DrawItem ItemFor(
        Mesh mesh,
        Material material,
        Placement placement,
        ref Slice kept,
        ref Slice merged,
        bool repeats
    )
    {
        if (repeats)
        {
            if (!resting.Holds(mesh.Use.Slice) || mesh.Use.SliceVersion != mesh.Version)
                (mesh.Use.Slice, mesh.Use.SliceVersion) = (resting.Add(mesh, Instance.Plain), mesh.Version);
            return new DrawItem(material, resting, mesh.Use.Slice, IsBlended: false, placement);
        }
        if (resting.Holds(kept))
            return new DrawItem(material, resting, kept, IsBlended: false);

        var pool = placement.IsSettled(picture) ? resting : moving;
        if (!pool.Holds(merged))
            merged = pool.Add(mesh, placement.Instance, placement.IsMirrored);
        kept = merged;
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

    /// <summary>Where a box lies against a region.</summary>
    private enum Within
    {
        Outside,
        Partly,
        Wholly,
    }
}
