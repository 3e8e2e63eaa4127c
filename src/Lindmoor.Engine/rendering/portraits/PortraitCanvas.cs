/*
 * Rasterises triangle meshes in main memory into a square of pixels with a depth beside each, then
 * outlines the result and shrinks it to a texture. Draw lights a mesh's vertices and hands its
 * triangles to Fill, which keeps the nearest surface at each pixel. An alpha above 0 marks a pixel
 * as drawn, and both Fill and Surround go by it. Surround reuses the depth array for distances, so
 * the order is Draw for the meshes, Surround, Shrink and then Dispose.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lindmoor.Engine;

/// <summary>A small rasteriser: x and y are pixels, and z is depth.</summary>
/// <remarks>Its loops run within a frame from their first call, so they cannot wait for the runtime to warm up.</remarks>
internal sealed class PortraitCanvas(int size, Vector3 toSun) : IDisposable
{
    private const float Diagonal = 1.4142f;

    /// <summary>
    /// The pool may hand out longer arrays, so loops go by size and not by Length. A depth counts
    /// only where its pixel's alpha is above 0.
    /// </summary>
    private readonly Pixel[] pixels = Borrow<Pixel>(size * size);
    private readonly float[] depths = Borrow<float>(size * size);

    public int Size => size;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Mesh mesh, Matrix4x4 toCanvas, Color tint)
    {
        var corners = new (Vector3 Point, Vector3 Color)[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            // The matrix scales as well as turns, so the normal must be brought back to unit
            // length.
            var light = LightOn(Vector3.TransformNormal(vertex.Normal, toCanvas).Normalized());
            corners[i] = (
                Vector3.Transform(vertex.Position, toCanvas),
                (vertex.Color.ToColor() * tint).Rgb * light + vertex.Glow.ToColor().Rgb
            );
        }

        var indices = mesh.Indices;
        // A mirroring matrix reverses the winding, and Fill drops triangles without a positive
        // area, so two corners swap to keep the front faces.
        var (second, third) = toCanvas.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            Fill(corners[indices[i]], corners[indices[i + second]], corners[indices[i + third]]);
    }

    /// <summary>Colours the empty pixels within that distance of a drawn one. Nothing can be drawn after it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Surround(Color color, float width)
    {
        var distances = depths.AsSpan(0, size * size);
        for (var i = 0; i < distances.Length; i++)
            distances[i] = pixels[i].A > 0 ? 0 : float.MaxValue;
        // A pass carries distances only towards higher indices. Reversing the span gives the
        // picture half a turn, so the second pass covers the opposite directions and the second
        // reversal restores the order.
        for (var pass = 0; pass < 2; pass++)
        {
            SpreadUpwards(distances);
            distances.Reverse();
        }

        var outline = new Pixel(color);
        for (var i = 0; i < distances.Length; i++)
            if (distances[i] > 0 && distances[i] <= width)
                pixels[i] = outline;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture Shrink(int factor)
    {
        var texture = new Texture(size / factor, size / factor) { Mipmapped = true };
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            var sum = Vector4.Zero;
            for (var row = y * factor; row < (y + 1) * factor; row++)
                foreach (var pixel in pixels.AsSpan(row * size + x * factor, factor))
                    sum += new Vector4(pixel.R, pixel.G, pixel.B, pixel.A);
            // Empty pixels are all zeros, so dividing by the alpha sum averages the drawn ones
            // alone. With factor 2 and one opaque white pixel in four, each sum is 255: full white
            // at alpha 255 / 1020 = 0.25.
            if (sum.W > 0)
                texture.Row(y)[x] = new Pixel(
                    new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (255 * factor * factor))
                );
        }
        return texture;
    }

    public void Dispose()
    {
        ArrayPool<Pixel>.Shared.Return(pixels);
        ArrayPool<float>.Shared.Return(depths);
    }

    // Hundreds of portraits are taken in a row, and each would leave megabytes behind.
    private static T[] Borrow<T>(int length)
    {
        var items = ArrayPool<T>.Shared.Rent(length);
        Array.Clear(items);
        return items;
    }

    private Vector3 LightOn(Vector3 normal) =>
        Vector3.SquareRoot(
            Vector3.Lerp(Lighting.FromGround, Lighting.FromSky, normal.Y / 2 + 0.5f)
                + Sun.Daylight.Rgb * Math.Max(0, Vector3.Dot(normal, toSun))
        );

    // Twice the triangle's area: positive when it runs clockwise.
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(
        (Vector3 Point, Vector3 Color) a,
        (Vector3 Point, Vector3 Color) b,
        (Vector3 Point, Vector3 Color) c
    )
    {
        const float seam = -1e-4f;
        var area = Area(a.Point, b.Point, c.Point);
        // Drops back faces and flat triangles, which also keeps the divisions by area below from
        // meeting zero.
        if (area <= 0)
            return;

        var min = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var point = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Each corner's weight is the share of the area opposite it. For a (0, 0), b (0, 4), c
            // (4, 0) the doubled area is 16, and pixel (0, 0), sampled at its centre, gets 0.75,
            // 0.125 and 0.125.
            var (ofA, ofB) = (Area(point, b.Point, c.Point) / area, Area(a.Point, point, c.Point) / area);
            var ofC = 1 - ofA - ofB;
            if (ofA < seam || ofB < seam || ofC < seam)
                continue;

            var (index, depth) = (y * size + x, a.Point.Z * ofA + b.Point.Z * ofB + c.Point.Z * ofC);
            if (pixels[index].A > 0 && depths[index] < depth)
                continue;

            var color = a.Color * ofA + b.Color * ofB + c.Color * ofC;
            (pixels[index], depths[index]) = (new Pixel(new Color(color.X, color.Y, color.Z)), depth);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SpreadUpwards(Span<float> distances)
    {
        // The first row and both side columns are left out, so that all four neighbours read below
        // lie inside the picture.
        for (var y = 1; y < size; y++)
        for (var i = y * size + 1; i < (y + 1) * size - 1; i++)
        {
            if (distances[i] == 0)
                continue;
            var straight = Math.Min(distances[i - 1], distances[i - size]) + 1;
            var slanting = Math.Min(distances[i - size - 1], distances[i - size + 1]) + Diagonal;
            distances[i] = Math.Min(distances[i], Math.Min(straight, slanting));
        }
    }
}
