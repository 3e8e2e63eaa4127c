/*
 * Bind makes a texture's device copy on first use, then uploads the blocks that have changed
 * since, premultiplied strip by strip through one shared array. BeginPicture advances the count by
 * which each copy's last use is dated, and deletes copies long unbound. A deleted one is simply
 * created again at its next Bind.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>The device's copies of textures, with premultiplied alpha so that soft edges get no dark fringe.</summary>
internal sealed unsafe class GpuTextures(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int PicturesKeptUnused = 1800;

    private readonly Dictionary<Texture, (uint Handle, int LastUse)> copies = [];
    private readonly Pixel[] strip = new Pixel[1 << 16];
    private int picture;

    /// <summary>
    /// Acts on whichever texture is bound to the target, so bind first.
    /// </summary>
    public static void SetSampling(GL gl, GLEnum shrunk, GLEnum enlarged, GLEnum wrap)
    {
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void BeginPicture()
    {
        picture++;
        foreach (var (texture, copy) in copies)
        {
            // A copy last bound in picture 200 goes in picture 2000. Removing entries during the
            // loop does not invalidate a Dictionary's enumerator in modern .NET.
            if (picture - copy.LastUse < PicturesKeptUnused)
                continue;
            gl.DeleteTexture(copy.Handle);
            copies.Remove(texture);
        }
    }

    public void Bind(Texture texture)
    {
        var handle = copies.TryGetValue(texture, out var copy) ? copy.Handle : Create(texture);
        copies[texture] = (handle, picture);
        gl.BindTexture(Target, handle);
        // Upload writes to the bound texture, so this has to follow the binding.
        while (texture.TryTakeChange(out var block))
            Upload(texture, block);
    }

    private uint Create(Texture texture)
    {
        var handle = gl.GenTexture();
        var filter = texture.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        gl.BindTexture(Target, handle);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        SetSampling(
            gl,
            texture.Mipmapped ? GLEnum.LinearMipmapNearest : filter,
            filter,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        // The storage above was allocated without contents; marking the texture changed lets the
        // loop in Bind fill it.
        texture.MarkChanged();
        return handle;
    }

    private void Upload(Texture texture, System.Drawing.Rectangle block)
    {
        // A block 2048 pixels wide goes over 32 rows at a time.
        var rowsAtOnce = strip.Length / block.Width;
        for (var bottom = block.Y; bottom < block.Bottom; bottom += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, block.Bottom - bottom);
            for (var row = 0; row < rows; row++)
                Premultiply(texture.Row(bottom + row).Slice(block.X, block.Width), strip.AsSpan(row * block.Width));
            // The span is the whole strip, but only width times rows pixels are read, packed
            // without gaps between rows.
            gl.TexSubImage2D<Pixel>(
                Target,
                0,
                block.X,
                bottom,
                (uint)block.Width,
                (uint)rows,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                strip.AsSpan()
            );
        }
        // The smaller levels derive from level 0 and would otherwise keep showing the old pixels.
        if (texture.Mipmapped)
            gl.GenerateMipmap(Target);
    }

    // It meets a million pixels in the frame in which a window opens, warmed up or not.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(ReadOnlySpan<Pixel> source, Span<Pixel> target)
    {
        source.CopyTo(target);
        // Trailing pixels that are all zero need no work. For an entirely empty row the search
        // gives -1, so nothing is looped over.
        var used = MemoryMarshal.Cast<Pixel, uint>(source).LastIndexOfAnyExcept(0u) + 1;
        foreach (ref var pixel in target[..used])
        {
            // Colour hidden under zero alpha is wiped, or linear filtering would bleed it into
            // neighbours. Opaque pixels stay as copied.
            if (pixel.A == 0)
                pixel = default;
            else if (pixel.A < 255)
                pixel *= new Pixel(pixel.A, pixel.A, pixel.A, 255);
        }
    }
}
