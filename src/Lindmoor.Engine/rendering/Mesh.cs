using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>Triangles, clockwise from the front. Any number of <see cref="MeshView"/>s may show one mesh.</summary>
public sealed class Mesh
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount,
        indexCount;
    private Func<(Vertex[], int[])>? make;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    /// <summary>For scenery, most of which nobody ever looks at: it is made when it is first drawn or read.</summary>
    /// <param name="bounds">Must hold all that is going to be made.</param>
    public Mesh(Bounds bounds, Func<(Vertex[] Vertices, int[] Indices)> make) => (Bounds, this.make) = (bounds, make);

    public ReadOnlySpan<Vertex> Vertices => Made().vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => Made().indices.AsSpan(0, indexCount);
    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Whether it has windows or lanterns that <see cref="Material.Night"/> would light.</summary>
    public bool HasLamps { get; private set; }

    /// <summary>A cheaper mesh that is shown from far away.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>A cheaper mesh that casts the shadow.</summary>
    public Mesh? Shadow { get; init; }

    /// <summary>Goes up whenever the triangles are replaced.</summary>
    internal int Version { get; private set; }

    internal bool IsEmpty => make == null ? indexCount == 0 : Bounds.IsEmpty;

    internal MeshUse Use { get; } = new();

    /// <summary>A level square facing up around the origin, with the whole texture on it.</summary>
    public static Mesh Plane(float width, float depth)
    {
        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new(new((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, Color.White, new(u, v));
    }

    /// <summary>
    /// Replaces the triangles. Cheap enough for every frame: it allocates only to grow, and the same triangles again
    /// cost the renderer nothing.
    /// </summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        if (
            newIndices.SequenceEqual(Indices)
            && MemoryMarshal.AsBytes(newVertices).SequenceEqual(MemoryMarshal.AsBytes(Vertices))
        )
            return;
        if (newIndices.Length % 3 != 0 || newIndices.ContainsAnyExceptInRange(0, newVertices.Length - 1))
            throw new ArgumentException("The indices are not whole triangles of these vertices.", nameof(newIndices));

        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        Bounds = Bounds.Around(newVertices);
        HasLamps = false;
        foreach (ref readonly var vertex in newVertices)
            HasLamps |= vertex.Glow.A > 0;
        Version++;
        Use.Changed();
    }

    private Mesh Made()
    {
        if (make is not { } maker)
            return this;

        (vertices, indices) = maker();
        (vertexCount, indexCount, make) = (vertices.Length, indices.Length, null);
        return this;
    }

    private static int Store<T>(ReadOnlySpan<T> items, ref T[] store)
    {
        if (store.Length < items.Length)
            store = new T[items.Length];
        items.CopyTo(store);
        return items.Length;
    }
}
