namespace Lindmoor.Engine;

/// <summary>
/// The mesh views of one <see cref="Showing"/>: those that have settled lie in cells of the ground, each with the
/// bounds of all it holds, so that the walk over what is shown can pass over a cell out of sight as a whole. A view
/// leaves its cell the moment its pose, mesh, tint or glow changes, and is walked alone until it settles again.
/// </summary>
internal sealed class MeshGroups
{
    /// <summary>The side of a cell, in world units.</summary>
    public const float CellSize = 8;

    private readonly Dictionary<(int, int), MeshCell> cellAt = [];

    /// <summary>Those that have changed lately, or never been placed.</summary>
    public List<MeshView> Loose { get; } = [];

    public List<MeshCell> Cells { get; } = [];

    public void Add(MeshView view)
    {
        view.Slot = Loose.Count;
        Loose.Add(view);
    }

    public void Remove(MeshView view)
    {
        if (view.Cell != null)
            Ungroup(view);
        else
            TakeOut(Loose, view);
    }

    /// <summary>Puts the loose view into the cell where it now lies.</summary>
    public void Settle(MeshView view, Mesh mesh, Placement placement)
    {
        TakeOut(Loose, view);
        var center = placement.Center;
        var key = ((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize));
        if (!cellAt.TryGetValue(key, out var cell))
        {
            cellAt[key] = cell = new MeshCell();
            Cells.Add(cell);
        }
        cell.Add(view, center, placement.Reach);
        mesh.Use.Join(view);
        view.Node.GroupedViews++;
        (view.Cell, view.GroupedMesh) = (cell, mesh);
    }

    /// <summary>Takes the view out of its cell: it has changed.</summary>
    public void Unsettle(MeshView view)
    {
        Ungroup(view);
        view.Slot = Loose.Count;
        Loose.Add(view);
    }

    private static void Ungroup(MeshView view)
    {
        view.Cell!.Remove(view);
        view.GroupedMesh!.Use.Leave(view);
        view.Node.GroupedViews--;
        (view.Cell, view.GroupedMesh) = (null, null);
    }

    private static void TakeOut(List<MeshView> views, MeshView view)
    {
        var last = views[^1];
        (views[view.Slot], last.Slot) = (last, view.Slot);
        views.RemoveAt(views.Count - 1);
    }
}

/// <summary>The settled views of one piece of the ground, and a box around all of them.</summary>
internal sealed class MeshCell
{
    private Vector3 least = new(float.MaxValue),
        most = new(float.MinValue);

    public List<MeshView> Views { get; } = [];

    public Vector3 Center => (least + most) / 2;
    public Vector3 Reach => (most - least) / 2;

    public void Add(MeshView view, Vector3 center, Vector3 reach)
    {
        (least, most) = (Vector3.Min(least, center - reach), Vector3.Max(most, center + reach));
        view.Slot = Views.Count;
        Views.Add(view);
    }

    // The box only grows while the cell holds anything: one that is too large costs a test, never a picture.
    public void Remove(MeshView view)
    {
        var last = Views[^1];
        (Views[view.Slot], last.Slot) = (last, view.Slot);
        Views.RemoveAt(Views.Count - 1);
        if (Views.Count == 0)
            (least, most) = (new(float.MaxValue), new(float.MinValue));
    }
}
