using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>
/// For each point of the ground in view, the height of the highest thing between it and the sun. The map lies on the
/// ground instead of facing the sun, so its texels stay where they are while the sun goes round.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int Width = 2048,
        Height = 1280;
    private const float Lowest = -2,
        Highest = 14;
    private const float LowestSun = 0.25f;
    private const float LowestCaster = 0.03f;

    // Room for the shadows that fall on roofs and treetops at the edge of the view.
    private const float Margin = 1.5f;
    private const float FarthestInHeights = 4.2f;

    private readonly GL gl;
    private readonly uint framebuffer;
    private Vector3 shiftPerHeight;
    private Frustum covered;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            Width,
            Height,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        GpuTextures.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 ToShadow { get; private set; }

    /// <summary>The width of a texel in world units.</summary>
    public float Texel { get; private set; }

    public void Fit(Camera camera, Vector3 toSun)
    {
        shiftPerHeight = -toSun / Math.Max(toSun.Y, LowestSun);
        var toGround = Matrix4x4.Identity with { Y = new Vector4(shiftPerHeight.X, 1, shiftPerHeight.Z, 0) };
        var alongView = Matrix4x4.CreateRotationY(-camera.Node.Euler.Y * Maths.DegreesToRadians);
        var seen = GroundInView(camera, alongView);

        // Whole sizes and whole texels keep the edges of shadows from crawling while the camera pans.
        var size = Vector2.Round(seen.Size.XZ() + new Vector2(2 * Margin));
        var texel = size / new Vector2(Width, Height);
        var center = Vector2.Round(seen.Center.XZ() / texel) * texel;
        var toMap = new Matrix4x4(
            2 / size.X,
            0,
            0,
            0,
            0,
            0,
            2 / (Lowest - Highest),
            0,
            0,
            2 / size.Y,
            0,
            0,
            -2 * center.X / size.X,
            -2 * center.Y / size.Y,
            (Highest + Lowest) / (Highest - Lowest),
            1
        );
        ToShadow = toGround * alongView * toMap;
        Texel = Math.Max(texel.X, texel.Y);
        covered = new Frustum(ToShadow);
    }

    public bool FallsIntoView(Vector3 center, Vector3 reach, in Viewpoint view) =>
        CastsIntoView(center, reach, view, center.Y - reach.Y > 0 ? center.Y + reach.Y : 0);

    /// <summary>
    /// Whether anything within the box may cast a shadow into view: never false where <see cref="FallsIntoView"/> is
    /// true for something inside it.
    /// </summary>
    public bool MayFallIntoView(Vector3 center, Vector3 reach, in Viewpoint view) =>
        CastsIntoView(center, reach, view, Math.Max(0, center.Y + reach.Y));

    /// <summary>
    /// Whether the box lies wholly within the map. Then, for any box inside it that lies within the view as well, the
    /// test of <see cref="FallsIntoView"/> comes down to <see cref="IsHighEnough"/>.
    /// </summary>
    public bool Covers(Vector3 center, Vector3 reach) => covered.Holds(center, reach);

    /// <summary>Whether the box reaches high enough to cast a shadow at all.</summary>
    public bool IsHighEnough(Vector3 center, Vector3 reach) => center.Y + reach.Y > LowestCaster;

    /// <summary>
    /// Whether the shadow of a box, moved along the light by half its height and grown up and down by
    /// <paramref name="taller"/>, touches the view and the map.
    /// </summary>
    private bool CastsIntoView(Vector3 center, Vector3 reach, in Viewpoint view, float taller)
    {
        var top = center.Y + reach.Y;
        var halfShift = shiftPerHeight with { Y = 0 } * (top / 2);
        return top > LowestCaster
            && view.Frustum.Touches(center + halfShift, reach + Vector3.Abs(halfShift) + Vector3.UnitY * taller)
            && covered.Touches(center, reach);
    }

    public void Draw(MeshPainter painter, DrawList casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Width, Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays empty, so that whatever lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Width - 2, Height - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
        painter.DrawShadows(casters);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    private static Bounds GroundInView(Camera camera, in Matrix4x4 alongView)
    {
        var farthest = Math.Max(camera.Node.Position.Y, 4) * FarthestInHeights;
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var near = camera.ViewportToWorld(new(corner % 2, corner / 2, 0));
            var way = camera.ViewportToWorld(new(corner % 2, corner / 2, 1)) - near;
            var depth = way.Y < 0 ? Math.Min(farthest, -near.Y / way.Y) : farthest;
            seen = seen.With(Vector3.Transform(near + way * depth, alongView));
        }
        return seen;
    }
}
