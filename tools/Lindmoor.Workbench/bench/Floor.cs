using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Lindmoor.Workbench;

/// <summary>
/// The least that a picture's triangles can cost: all of them in one static buffer, in the order of their drawing, in
/// long runs of one material. Nothing is updated, culled or sent, and there are no widgets.
/// </summary>
internal sealed class Floor(GlWindow window)
{
    // In indices. The painter can hand its work to the driver in instalments only between two runs.
    private const int LongestRun = 9_000;

    private readonly GL gl = window.Gl;
    private readonly GeometryPool buffer = new(window.Gl);
    private readonly RenderTarget target = new(window.Gl);
    private readonly DrawList visible = new(),
        casters = new();

    /// <summary>The time for the triangles of the newest picture.</summary>
    public TimeSpan Measure(DisplayMode size)
    {
        buffer.Clear();
        Bake(window.Renderer.Gatherer.Visible, visible);
        Bake(window.Renderer.Gatherer.Casters, casters);
        buffer.Send();

        // The first time round, the driver may still compile shaders and move the buffer.
        Draw(size);
        return Draw(size);
    }

    private TimeSpan Draw(DisplayMode size)
    {
        var start = Stopwatch.GetTimestamp();
        window.Renderer.DrawPasses(visible, casters, size, target.Sized(size));
        gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    private void Bake(DrawList source, DrawList baked)
    {
        var runs = new List<DrawItem>();
        for (var i = 0; i < source.Count; i++)
        {
            var item = source[i];
            var slice = buffer.Add(ReadBack(item), item.Repeat?.Instance ?? Instance.Plain);
            item = item with { Pool = buffer, Slice = slice, Repeat = null };
            if (runs is [.., var last] && last.SharesCallWith(item) && last.Slice.Count < LongestRun)
                runs[^1] = last with { Slice = last.Slice with { Count = last.Slice.Count + slice.Count } };
            else
                runs.Add(item);
        }

        baked.Clear();
        for (var i = 0; i < runs.Count; i++)
            baked.Add(runs[i], distance: 0, tie: i);
    }

    private Mesh ReadBack(DrawItem item)
    {
        if (item.Slice.Count == 0)
            return new Mesh();

        item.Pool.Bind();
        var indices = Read<int>(BufferTargetARB.ElementArrayBuffer, item.Slice.First, item.Slice.Count);
        var first = indices.Min();
        var vertices = Read<Vertex>(BufferTargetARB.ArrayBuffer, first, indices.Max() - first + 1);
        return new Mesh(vertices, Array.ConvertAll(indices, index => index - first));
    }

    private T[] Read<T>(BufferTargetARB source, int first, int count)
        where T : unmanaged
    {
        var items = new T[count];
        gl.GetBufferSubData(source, first * Unsafe.SizeOf<T>(), items.AsSpan());
        return items;
    }
}
