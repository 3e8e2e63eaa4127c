using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>
/// Many meshes merged into one buffer, already moved to their places in the world, so that any choice of them takes one
/// draw call. Nothing is ever taken out; the pool is cleared as a whole and fills again with what is still needed.
/// </summary>
internal sealed unsafe class GeometryPool(GL gl, int expectedVertices = 1024)
{
    private static int generations;

    private readonly GpuBuffer<Vertex> vertices = new(gl, expectedVertices);
    private readonly GpuBuffer<int> indices = new(gl, 2 * expectedVertices);
    private int generation = ++generations;

    public int VertexCount => vertices.Count;

    public bool Holds(Slice slice) => slice.Generation == generation;

    public void Clear()
    {
        generation = ++generations;
        vertices.Clear();
        indices.Clear();
    }

    // The first picture of a farm brings all its meshes at once, before the runtime has warmed up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Slice Add(Mesh mesh, in Instance instance, bool mirrored = false)
    {
        var slice = new Slice(generation, indices.Count, mesh.Indices.Length);
        var source = mesh.Indices;
        var target = indices.Append(source.Length);
        for (var i = 0; i < source.Length; i++)
            target[i] = vertices.Count + source[i];
        if (mirrored)
            target.Reverse();

        var placed = vertices.Append(mesh.Vertices.Length);
        mesh.Vertices.CopyTo(placed);
        Move(placed, instance.World);
        if (instance.Tint != Instance.Plain.Tint || instance.Glow != Instance.Plain.Glow)
            Tint(placed, instance.Tint, instance.Glow);
        return slice;
    }

    public void Send()
    {
        vertices.Send();
        indices.Send();
    }

    /// <summary>Points the bound vertex array's first attributes at this pool.</summary>
    public void Bind()
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices.Handle);
        new AttributeLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).Floats(2).Pixel().Pixel().Floats(1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Move(Span<Vertex> placed, Matrix4x4 world)
    {
        foreach (ref var vertex in placed)
        {
            vertex.Position = Vector3.Transform(vertex.Position, world);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, world);
        }
    }

    private static void Tint(Span<Vertex> placed, Pixel tint, Pixel glow)
    {
        foreach (ref var vertex in placed)
            (vertex.Color, vertex.Glow) = (vertex.Color * tint, vertex.Glow + glow);
    }
}
