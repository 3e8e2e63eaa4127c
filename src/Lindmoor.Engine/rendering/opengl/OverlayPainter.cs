/*
 * Draws batches of textured quads from one shared vertex buffer. Send writes the corners of all
 * batches one after another, each with the page its quad shows, and makes sure there are indices
 * enough. Draw then takes the batches in the same order, as it finds a batch's quads only by
 * counting the vertices drawn so far. A batch that is passed over must therefore have no vertices,
 * or the next one would draw its quads.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>Draws the <see cref="Overlay"/>'s batches of quads.</summary>
internal sealed unsafe class OverlayPainter(GL gl, GpuTextures textures)
{
    // The texture unit of each of a batch's pages, one for each of its most textures; the shadow map keeps unit 1.
    private static readonly int[] units = [0, 2, 3, 4];

    /// <summary>
    /// Indexed by the number of textures less one, so a batch needs between one and four.
    /// </summary>
    private static readonly ShaderFeatures[] pageCounts =
    [
        ShaderFeatures.None,
        ShaderFeatures.TwoPages,
        ShaderFeatures.ThreePages,
        ShaderFeatures.FourPages,
    ];

    private readonly Shaders shaders = new(gl, "overlay", units);
    private readonly uint array = gl.GenVertexArray();

    private readonly GpuBuffer<PagedVertex> vertices = new(gl);
    private readonly GpuBuffer<int> indices = new(gl);
    private int drawnVertices;

    public int Calls { get; private set; }

    public void Send(ReadOnlySpan<OverlayBatch> batches)
    {
        (Calls, drawnVertices) = (0, 0);
        vertices.Clear();
        foreach (var batch in batches)
        {
            var corners = CollectionsMarshal.AsSpan(batch.Vertices);
            var pages = CollectionsMarshal.AsSpan(batch.Pages);
            var sent = vertices.Append(corners.Length);
            for (var corner = 0; corner < corners.Length; corner++)
                sent[corner] = new PagedVertex(corners[corner], pages[corner / 4]);
        }
        // The pattern is the same in every picture, so indices are kept and only added to. With 60
        // held, enough for 10 quads, and 48 corners to draw, the loop starts at corner 40 and
        // appends two quads.
        for (var corner = indices.Count / 6 * 4; corner < vertices.Count; corner += 4)
            ((ReadOnlySpan<int>)[corner, corner + 1, corner + 2, corner, corner + 2, corner + 3]).CopyTo(
                indices.Append(6)
            );
        vertices.Send();
        indices.Send();
    }

    /// <summary>Draws the next of the batches that were sent.</summary>
    public void Draw(OverlayBatch batch, float aspect)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices.Handle);
        new AttributeLayout(gl, sizeof(PagedVertex)).Floats(2).Floats(2).Pixel().Floats(1);
        // Counting down leaves unit 0 active at the end, which MeshPainter relies on when it binds
        // a texture without choosing a unit.
        for (var page = batch.Textures.Count - 1; page >= 0; page--)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + units[page]);
            textures.Bind(batch.Textures[page]);
        }
        shaders.Use(
            pageCounts[batch.Textures.Count - 1],
            new Vector4(new Vector2(aspect, 1) * (Overlay.Height / 2), batch.Grey ? 1 : 0, 0)
        );

        // After 8 drawn vertices, or two quads, the batch starts at index 12, which is byte 48.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(batch.Vertices.Count / 4 * 6),
            DrawElementsType.UnsignedInt,
            (void*)(drawnVertices / 4 * 6 * sizeof(int))
        );
        drawnVertices += batch.Vertices.Count;
        Calls++;
    }

    /// <summary>A corner with the page of its batch that its quad shows.</summary>
    private readonly record struct PagedVertex(OverlayVertex Corner, float Page);
}
