namespace Lindmoor.Engine;

/// <summary>What the renderer knows of a mesh: how many views show it, and where it lies for instancing.</summary>
internal sealed class MeshUse
{
    private readonly List<MeshView> grouped = [];
    private int picture,
        counted,
        before;

    public Slice Slice { get; set; }
    public int SliceVersion { get; set; }

    /// <summary>
    /// The views that show it: those settled in a cell, and those walked alone, going by the last picture until this
    /// one has counted more.
    /// </summary>
    public int ViewsIn(int now) => grouped.Count + (picture == now ? Math.Max(before, counted) : counted);

    public void Count(int now)
    {
        if (picture != now)
            (picture, before, counted) = (now, counted, 0);
        counted++;
    }

    /// <summary>The view, just counted alone, has settled into a cell.</summary>
    public void Join(MeshView view)
    {
        view.UseSlot = grouped.Count;
        grouped.Add(view);
        (before, counted) = (Math.Max(0, before - 1), counted - 1);
    }

    /// <summary>The view has left its cell, and will be counted alone from the next picture on.</summary>
    public void Leave(MeshView view)
    {
        var last = grouped[^1];
        (grouped[view.UseSlot], last.UseSlot) = (last, view.UseSlot);
        grouped.RemoveAt(grouped.Count - 1);
        counted++;
    }

    /// <summary>The triangles have changed: every view that shows them has to be placed again.</summary>
    public void Changed()
    {
        while (grouped.Count > 0)
            grouped[^1].Unsettle();
    }
}
