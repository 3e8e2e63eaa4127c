/*
 * Walks a draw list in order and issues one OpenGL call for each run of neighbouring items that
 * SharesCallWith accepts. Draw first appends the instances of the list's repeated items to a
 * shared buffer, then sets state and shader from a run's first item and draws the run either as
 * many merged slices or as one repeated slice. BeginPicture has to come before a picture's first
 * list, since instances and Calls add up over its lists, and Use has to fill the uniform block
 * before anything is drawn with it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>Turns a <see cref="DrawList"/> into draw calls, one for each run of items that can share one.</summary>
internal sealed unsafe class MeshPainter(GL gl, GpuTextures textures)
{
    private const uint FirstInstanceAttribute = 6;

    // A software renderer's other cores colour one instalment while this thread takes it through the next.
    private const int TrianglesPerInstalment = 10_000;

    private readonly Shaders meshShaders = new(gl, "mesh"),
        shadowShaders = new(gl, "shadow");
    private readonly uint mergedArray = gl.GenVertexArray(),
        instancedArray = gl.GenVertexArray();
    private readonly uint uniforms = gl.GenBuffer();
    private readonly GpuBuffer<Instance> instances = new(gl);
    private readonly List<uint> counts = [];
    private readonly List<nint> offsets = [];
    /// <summary>
    /// Triangles issued since the last flush. It is zero whenever Draw starts, because the last run
    /// of a list flushes whatever its size.
    /// </summary>
    private int unflushed;

    public int Calls { get; private set; }

    public void BeginPicture()
    {
        Calls = 0;
        instances.Clear();
    }

    public void Use(in PictureUniforms picture)
    {
        // Binding point 0 is where a program's uniform block points unless told otherwise, and
        // Shaders sets no other.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniforms);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<PictureUniforms>(in picture),
            BufferUsageARB.StreamDraw
        );
    }

    public void DrawShadows(DrawList list) => Draw(list, shading: null);

    /// <param name="shading">How the shadow map is used; null to draw into it.</param>
    public void Draw(DrawList list, ShaderFeatures? shading)
    {
        gl.Enable(EnableCap.CullFace);
        // Index of the list's first instance. DrawInstances moves it on by the length of each run,
        // which holds only while a run does not mix repeated items with merged ones.
        var nextInstance = SendInstances(list);
        for (int first = 0, end = 0; first < list.Count; first = end)
        {
            ref readonly var item = ref list[first];
            // The limit is tested before an item is added, so an item is not split: at 9,000
            // triangles, one of 6,000 indices adds 2,000, and the run ends at 11,000 and is
            // flushed. An item has to share a call with itself, or the loop would not advance.
            while (end < list.Count && unflushed < TrianglesPerInstalment && list[end].SharesCallWith(item))
                unflushed += list[end++].Slice.Count / 3;

            Prepare(item, shading);
            if (item.Repeat == null)
                DrawMerged(list, first, end);
            else
                DrawInstances(item.Slice, ref nextInstance, end - first);
            Calls++;
            if (unflushed >= TrianglesPerInstalment || end == list.Count)
                Flush();
        }
        // The depth mask also governs clearing. Left off after a blended item, it would keep the
        // next clear from touching the depth buffer.
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
    }

    private static ShaderFeatures If(bool wanted, ShaderFeatures features) => wanted ? features : ShaderFeatures.None;

    private void Flush()
    {
        gl.Flush();
        unflushed = 0;
    }

    /// <summary>
    /// Appends behind the instances of the picture's earlier lists and returns where this list's
    /// begin: after a shadow list with 5 repeated items, the next list starts at 5.
    /// </summary>
    private int SendInstances(DrawList list)
    {
        var first = instances.Count;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Repeat is { } repeat)
                instances.Append(1)[0] = repeat.Instance;
        instances.Send();
        return first;
    }

    /// <summary>
    /// Sets each state both on and off, since the run before may have left it either way. The first
    /// item speaks for its whole run.
    /// </summary>
    private void Prepare(in DrawItem item, ShaderFeatures? shading)
    {
        // The vertex array goes first, because index buffer and attribute bindings are recorded in
        // whichever array is bound.
        gl.BindVertexArray(item.Repeat == null ? mergedArray : instancedArray);
        item.Pool.Bind();
        gl.DepthMask(!item.IsBlended);
        if (item.Material.DrawnOver)
            gl.Disable(EnableCap.DepthTest);
        else
            gl.Enable(EnableCap.DepthTest);
        if (item.IsBlended)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);

        var features = If(item.Repeat != null, ShaderFeatures.Instanced) | If(item.IsBlended, ShaderFeatures.Blended);
        // Unlit takes the place of the shadow features instead of joining them. Without shading,
        // only instancing and blending choose the program, and the material's values are not
        // passed on.
        if (shading is { } shadows)
            Use(item.Material, features | (item.Material.Unlit ? ShaderFeatures.Unlit : shadows));
        else
            shadowShaders.Use(features);
    }

    /// <summary>
    /// The order and packing of the four vectors is what the mesh shader's "parameters" array
    /// receives, so both sides have to change together.
    /// </summary>
    private void Use(Material material, ShaderFeatures features)
    {
        if (material.Texture != null)
            textures.Bind(material.Texture);
        meshShaders.Use(
            features
                | If(material.Texture != null, ShaderFeatures.Textured)
                | If(material.Water, ShaderFeatures.Water | If(Quality.Reflections, ShaderFeatures.Reflections)),
            new Vector4(material.Color.Rgb, material.Color.A),
            new Vector4(material.Glow.Rgb, 0),
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            new Vector4(material.Sway, material.LampsLit ? 1 : 0, material.SnowCover, 0)
        );
    }

    private void DrawMerged(DrawList list, int first, int end)
    {
        counts.Clear();
        offsets.Clear();
        for (var i = first; i < end; i++)
        {
            var slice = list[i].Slice;
            // Empty slices are left out. If none remain, the draw count is zero and the call draws
            // nothing, though it still adds to Calls.
            if (slice.Count == 0)
                continue;
            counts.Add((uint)slice.Count);
            // OpenGL wants the offset in bytes: a slice that starts at index 300 lies 1,200 bytes
            // in.
            offsets.Add(slice.First * sizeof(int));
        }

        fixed (uint* count = CollectionsMarshal.AsSpan(counts))
        fixed (nint* offset = CollectionsMarshal.AsSpan(offsets))
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                (void**)offset,
                (uint)counts.Count
            );
    }

    private void DrawInstances(Slice slice, ref int next, int count)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances.Handle);
        // OpenGL 3.3 has no draw call that takes a first instance, so the attributes are aimed
        // afresh at the run's own part of the buffer each time.
        new AttributeLayout(gl, sizeof(Instance), FirstInstanceAttribute, next * sizeof(Instance), PerInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Pixel()
            .Pixel();
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)slice.Count,
            DrawElementsType.UnsignedInt,
            (void*)(slice.First * sizeof(int)),
            (uint)count
        );
        next += count;
    }
}
