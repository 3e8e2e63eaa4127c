/*
 * Flattens the node trees of the canvases into lists of widgets, each with the transform, tint,
 * clip and other looks it takes from its ancestors. Of refills one shared list through Collect,
 * Enter and QueueByDepth; Paint then goes through it forwards and HitAt backwards, so the last
 * entry is in front. An entry keeps its looks until the next Of, while area and colour are read
 * from the widget itself at each use.
 */
using System.Runtime.InteropServices;

namespace Lindmoor.Widgets;

/// <summary>The shown widgets from back to front. Drawing and touches both go by it, so what is seen is what is hit.</summary>
internal sealed class DrawList
{
    private static readonly DrawList shared = new();

    // Two for each layer: the second holds its lifted widgets.
    private readonly List<Entry>[] sheets =
    [
        .. Enumerable.Range(0, 2 * Enum.GetValues<Layer>().Length).Select(_ => new List<Entry>()),
    ];
    /// <summary>
    /// Scratch space for the whole recursion: each Collect uses the end of it, from its own first
    /// onwards, and cuts that off again.
    /// </summary>
    private readonly List<(Node Node, Widget? Widget)> pending = [];

    // Moves on whenever the screen, its density or the atlas changes, which voids every widget's kept quads.
    private static int screenEdition;
    private static (Vector2 Size, float Density) screen;

    static DrawList() => Atlas.Cleared += () => screenEdition++;

    public readonly record struct Entry(Widget Widget, Appearance Appearance);

    public IEnumerable<Entry> Entries => sheets.SelectMany(sheet => sheet);

    /// <summary>The result holds until the next call.</summary>
    public static DrawList Of(List<Canvas> canvases)
    {
        foreach (var sheet in shared.sheets)
            sheet.Clear();

        var toCanvas = Matrix3x2.CreateScale(1 / Canvas.WorldUnitsPerUnit);
        foreach (var canvas in canvases)
        {
            canvas.Reposition();
            shared.Collect(
                canvas.Node,
                canvas,
                new Appearance
                {
                    Transform = toCanvas,
                    Drawn = toCanvas,
                    Tint = Color.White,
                }
            );
        }
        return shared;
    }

    public static Rect Bounds(Rect area, Matrix3x2 transform)
    {
        // Adds up how far each half-side reaches along x and y, which gives the upright box around
        // a turned area: 4 by 2 after a quarter turn has a reach of (0, 2) + (1, 0), so 2 by 4.
        var half = area.Size / 2;
        var reach =
            Vector2.Abs(half.X * new Vector2(transform.M11, transform.M12))
            + Vector2.Abs(half.Y * new Vector2(transform.M21, transform.M22));
        var centre = Vector2.Transform(area.Center, transform);
        return Rect.Between(centre - reach, centre + reach);
    }

    /// <summary>Adds the picture to the overlay. A widget that would paint as it did last time gives the same quads again.</summary>
    public void Paint()
    {
        Atlas.Prepare(Canvas.PixelsPerUnit);
        if ((Canvas.Size, Canvas.PixelsPerUnit) != screen)
            (screen, screenEdition) = ((Canvas.Size, Canvas.PixelsPerUnit), screenEdition + 1);

        foreach (var sheet in sheets)
        foreach (var (widget, look) in sheet)
        {
            // A widget skipped here stays in the list, so a fully transparent one can still be
            // hit.
            if (
                !widget.Paints
                || look.Tint.A * widget.Color.A <= 0
                || (look.Clip is { } clip && !clip.Overlaps(Bounds(widget.Area, look.Drawn)))
            )
                continue;
            widget.PaintKept(look, screenEdition);
        }
        (Overlay.Clip, Overlay.Grey) = (null, false);
    }

    public Widget? HitAt(Vector2 point)
    {
        for (var s = sheets.Length - 1; s >= 0; s--)
        for (var i = sheets[s].Count - 1; i >= 0; i--)
        {
            var (widget, look) = sheets[s][i];
            // The inverse takes the point into the widget's own units; a widget scaled to nothing
            // has none and can't be hit.
            if (
                widget is { Tappable: true, IsDying: false }
                && !look.Intangible
                && look.Clip?.Contains(point) != false
                && Matrix3x2.Invert(look.Transform, out var toWidget)
                && (widget.TapArea ?? widget.Area).Contains(Vector2.Transform(point, toWidget))
            )
                return look.Muter ?? widget;
        }
        return null;
    }

    private void Collect(Node node, Widget? widget, Appearance look)
    {
        var pose = Flatten(node, widget?.Offset ?? default);
        (look.Transform, look.Drawn) = (pose * look.Transform, pose * look.Drawn);
        if (widget != null)
            Enter(widget, ref look);

        var first = pending.Count;
        foreach (var child in node.ChildSpan)
            if (child is { Active: true, IsDying: false })
                QueueByDepth(child, first);

        // The end is fixed before the recursion, whose deeper calls add past it and remove their
        // entries before they return.
        for (int i = first, end = pending.Count; i < end; i++)
            Collect(pending[i].Node, pending[i].Widget, look);
        CollectionsMarshal.SetCount(pending, first);
    }

    private void Enter(Widget widget, ref Appearance look)
    {
        // Order matters: a panel within a lifted widget drops back to the plain sheet of its own
        // layer, unless it is lifted itself.
        if (widget is Panel panel)
            (look.Layer, look.Lifted) = (panel.Layer, false);
        if (widget.Lifted)
            (look.Lifted, look.Clip) = (true, null);
        // A widget that doesn't paint hands its colour down as a tint; one that paints hands down
        // only its alpha.
        look.Tint *= new Color(1, 1, 1, widget.Alpha) * (widget.Paints ? Color.White : widget.Color);
        look.Grey |= widget.Greyed;
        widget.Dress(ref look);

        sheets[2 * (int)look.Layer + (look.Lifted ? 1 : 0)].Add(new Entry(widget, look));

        // The entry is already stored, so muting and clipping set from here on reach only the
        // descendants. The outermost muter wins.
        if (widget.MutesChildren)
            look.Muter ??= widget;
        if (!widget.Clips)
            return;
        var bounds = Bounds(widget.Area, look.Drawn);
        look.Clip = look.Clip?.Intersect(bounds) ?? bounds;
    }

    private void QueueByDepth(Node node, int first)
    {
        var widget = node.Get<Widget>();
        var place = pending.Count;
        // Passes only greater depths, so equal ones keep their child order: with 0, 2, 0 the third
        // goes before the 2. A node without a widget counts as 0.
        while (place > first && (pending[place - 1].Widget?.Depth ?? 0) > (widget?.Depth ?? 0))
            place--;
        pending.Insert(place, (node, widget));
    }

    // Seen straight on, a turn about y only narrows a widget.
    private static Matrix3x2 Flatten(Node node, Vector2 offset)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new Matrix3x2(
            right.X,
            right.Y,
            up.X,
            up.Y,
            node.LocalPosition.X + offset.X,
            node.LocalPosition.Y + offset.Y
        );
    }
}
