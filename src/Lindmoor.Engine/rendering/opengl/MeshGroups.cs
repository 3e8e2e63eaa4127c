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

/// <summary>
/// The settled views of one piece of the ground, and a box around all of them. Beside the views, the cell keeps what
/// the walk needs of each in one row, so that it is not fetched from every view, mesh and placement in every picture.
/// </summary>
internal sealed class MeshCell
{
    private Vector3 least = new(float.MaxValue),
        most = new(float.MinValue);
    private ViewRow[] rows = [];
    private bool rowsAreStale = true;

    public List<MeshView> Views { get; } = [];

    public Vector3 Center => (least + most) / 2;
    public Vector3 Reach => (most - least) / 2;

    public void Add(MeshView view, Vector3 center, Vector3 reach)
    {
        (least, most) = (Vector3.Min(least, center - reach), Vector3.Max(most, center + reach));
        view.Slot = Views.Count;
        Views.Add(view);
        rowsAreStale = true;
    }

    // The box only grows while the cell holds anything: one that is too large costs a test, never a picture.
    public void Remove(MeshView view)
    {
        var last = Views[^1];
        (Views[view.Slot], last.Slot) = (last, view.Slot);
        Views.RemoveAt(Views.Count - 1);
        if (Views.Count == 0)
            (least, most) = (new(float.MaxValue), new(float.MinValue));
        rowsAreStale = true;
    }

    /// <summary>A view has taken another material or shadow, which does not take it out of the cell.</summary>
    public void Changed() => rowsAreStale = true;

    /// <summary>The rows of the views, in their order, made again after any view has come, gone or changed.</summary>
    public Span<ViewRow> Rows()
    {
        if (rowsAreStale)
        {
            if (rows.Length < Views.Count)
                rows = new ViewRow[Math.Max(Views.Count, 2 * rows.Length)];
            else
                Array.Clear(rows, Views.Count, rows.Length - Views.Count);
            for (var i = 0; i < Views.Count; i++)
                rows[i] = new ViewRow(Views[i], Views[i].GroupedMesh!);
            rowsAreStale = false;
        }
        return rows.AsSpan(0, Views.Count);
    }
}

/// <summary>What the walk needs of one view, as its view, mesh and placement have it now.</summary>
internal struct ViewRow
{
    public readonly Vector3 Center,
        Reach;
    public readonly float HalfWidth,
        Scale;
    public readonly Material Material;
    public readonly Mesh Mesh;
    public readonly Placement Placement;
    public readonly int Tie;
    public readonly bool SeeThrough,
        IsGround,
        IsMirrored,
        CastsShadow;

    /// <summary>Where the merged triangles lie, as the placement had them: kept here to be looked up without it.</summary>
    public Slice Near,
        Distant,
        Shadow;

    public ViewRow(MeshView view, Mesh mesh)
    {
        var placement = Placement = view.Placement!;
        (Center, Reach, Scale) = (placement.Center, placement.Reach, Math.Max(1, placement.Scale));
        HalfWidth = Math.Max(Reach.X, Reach.Z) / 2;
        (Material, Mesh, Tie) = (view.Material, mesh, view.Joined);
        (SeeThrough, IsGround, IsMirrored, CastsShadow) = (
            view.Tint.A < 1,
            placement.IsGround,
            placement.IsMirrored,
            view.CastsShadow
        );
        (Near, Distant, Shadow) = (placement.Near, placement.Distant, placement.Shadow);
    }
}
