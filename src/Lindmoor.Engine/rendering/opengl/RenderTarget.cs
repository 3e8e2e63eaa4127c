/*
 * Owns a framebuffer with a colour and a depth renderbuffer, multisampled if asked for. Sized has
 * to come first, since it allocates the storage and sets the size that CopyTo and Read work with.
 * After drawing, CopyTo passes the colours on to another framebuffer and Read fetches them into
 * memory.
 */
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>Colour and depth buffers to draw into in place of the window's.</summary>
internal sealed class RenderTarget(GL gl, uint samples = 0)
{
    private readonly uint color = gl.GenRenderbuffer(),
        depth = gl.GenRenderbuffer(),
        framebuffer = gl.GenFramebuffer();
    private DisplayMode size;

    /// <summary>Gives the framebuffer, fitted to that size.</summary>
    public uint Sized(DisplayMode wanted)
    {
        // Storage is made anew only when the size changes. The framebuffer is bound only in that
        // case, so callers have to bind the result themselves.
        if (size == wanted)
            return framebuffer;

        // Attach reads the size from the field, so it is set first.
        size = wanted;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return framebuffer;
    }

    /// <summary>
    /// Resolves the samples on the way if there are several, which OpenGL allows only between
    /// rectangles of equal size. It leaves the other framebuffer bound for both drawing and
    /// reading.
    /// </summary>
    public void CopyTo(uint other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        gl.BlitFramebuffer(
            0,
            0,
            size.Width,
            size.Height,
            0,
            0,
            size.Width,
            size.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other);
    }

    /// <summary>
    /// Works only for a target without multisampling, as OpenGL refuses to read pixels from a
    /// multisampled framebuffer.
    /// </summary>
    public Texture Read()
    {
        var picture = new Texture(size.Width, size.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(
            0,
            0,
            (uint)size.Width,
            (uint)size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels
        );
        // The picture is made opaque, whatever alpha the drawing has left behind.
        foreach (ref var pixel in picture.Pixels)
            pixel = pixel with { A = 255 };
        return picture;
    }

    /// <summary>
    /// Expects the framebuffer to be bound already. With zero samples the storage is ordinary and
    /// not multisampled.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)size.Width,
            (uint)size.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
