/*
 * Runs a whole picture: Draw resets the helpers, draws the world or clears to black, and lays the
 * overlay on top. For the world, DrawWorld works out uniforms, fits the shadow map and gathers
 * meshes, and DrawPasses then draws the casters into the map and the visible items into the
 * framebuffer. The uniforms and the choice of shadows stay in fields, so DrawPasses can be called
 * again with other lists. Stages are small scenes drawn in between the overlay's batches.
 */
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>Draws a picture with OpenGL 3.3: the shadow map, the world, and the overlay with its stages.</summary>
internal sealed class Renderer
{
    private const uint Samples = 4;
    private const float FaintestShadows = 0.02f;

    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly MeshPainter meshes;
    private readonly OverlayPainter quads;
    private readonly ShadowMap shadowMap;
    private readonly RenderTarget multisampled;
    private PictureUniforms world;
    /// <summary>
    /// Null while the newest world picture has no shadows. The pass into the map is then skipped,
    /// and the world is shaded without it.
    /// </summary>
    private ShadowMap? shadows;

    public Renderer(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        Gatherer = new(gl);
        meshes = new(gl, textures);
        quads = new(gl, textures);
        shadowMap = new(gl);
        multisampled = new(gl, Samples);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours count as already multiplied by their alpha: the source is added whole, and an
        // alpha of 0.25 keeps 75 percent of what lies beneath.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public MeshGatherer Gatherer { get; }

    public DrawStatistics Draw(DisplayMode size, uint framebuffer)
    {
        textures.BeginPicture();
        Gatherer.BeginPicture();
        meshes.BeginPicture();

        var drawn = default(DrawStatistics);
        if (!Overlay.HidesWorld && Camera.Main is { } camera)
            drawn = DrawWorld(camera, size, framebuffer);
        else
            Begin(framebuffer, size, Vector3.Zero);
        // The overlay goes into whichever framebuffer is bound, which is the one given here: Begin
        // binds it, or CopyTo leaves it bound.
        DrawOverlay(size);
        // The calls are read again to include the overlay and its stages, while the triangle
        // counts remain those of the world.
        return drawn with { Calls = meshes.Calls + quads.Calls };
    }

    /// <summary>Draws these triangles, with their shadows, in the view and the light of the newest picture.</summary>
    public void DrawPasses(DrawList visible, DrawList casters, DisplayMode size, uint framebuffer)
    {
        meshes.Use(world with { ToShadow = shadowMap.ToShadow, ShadowTexel = shadowMap.Texel });
        shadows?.Draw(meshes, casters);

        var shading = Quality.Antialiasing
            ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows
            : ShaderFeatures.Shadowed;
        // This has to follow the shadow pass, which binds a framebuffer and sets a viewport of its
        // own.
        Begin(Quality.Antialiasing ? multisampled.Sized(size) : framebuffer, size, world.FogColor);
        meshes.Draw(visible, shadows == null ? ShaderFeatures.None : shading);
        if (Quality.Antialiasing)
            multisampled.CopyTo(framebuffer);
    }

    private DrawStatistics DrawWorld(Camera camera, DisplayMode size, uint framebuffer)
    {
        var (view, sun) = (Viewpoint.Of(camera), Showing.InWorld.Sun);
        world = PictureUniforms.InWorld(view, sun, camera.Background);
        // Without a sun the comparison with null is false, so there are no shadows either.
        shadows = Quality.Shadows && sun?.Intensity > FaintestShadows ? shadowMap : null;
        // The map is fitted before gathering, because its tests for casters go by the light and
        // the area set here.
        shadows?.Fit(camera, world.ToSun);
        Gatherer.Gather(Showing.InWorld, view, shadows);
        DrawPasses(Gatherer.Visible, Gatherer.Casters, size, framebuffer);
        return new DrawStatistics(
            meshes.Calls,
            Gatherer.Visible.Triangles,
            Gatherer.Casters.Triangles,
            Gatherer.Walked
        );
    }

    /// <summary>
    /// Clearing obeys the scissor test and the depth mask, so the first has to be off and the
    /// second on for the whole framebuffer to be cleared.
    /// </summary>
    private void Begin(uint framebuffer, DisplayMode size, Vector3 background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(background.X, background.Y, background.Z, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawOverlay(DisplayMode size)
    {
        Overlay.Paint();
        quads.Send(Overlay.Batches);

        var screen = new Rect(0, 0, size.Width, size.Height);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in Overlay.Batches)
        {
            var clip = batch.Clip is { } cut ? InPixels(cut, screen) : screen;
            if (batch.Stage == null)
            {
                Confine(screen, clip);
                quads.Draw(batch, screen.Width / screen.Height);
            }
            else
                DrawStage(batch.Stage, InPixels(batch.Area, screen), clip);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws a scene into its part of the overlay. The aspect comes from the whole area and not
    /// from the clip, so a half-hidden stage is cut off rather than squeezed.
    /// </summary>
    private void DrawStage(Stage stage, Rect area, Rect clip)
    {
        if (!area.Overlaps(clip))
            return;

        var view = Viewpoint.Of(stage, area.Width / area.Height);
        Confine(area, area.Intersect(clip));
        // Only depth is cleared, and only within the scissor, so the world cannot hide the stage's
        // meshes and the colours behind them remain.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Gatherer.Gather(stage.Showing, view, shadows: null);
        meshes.Use(PictureUniforms.OnStage(view, stage.Node.Rotation));
        meshes.Draw(Gatherer.Visible, ShaderFeatures.None);
    }

    private void Confine(Rect viewport, Rect clip)
    {
        gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        // OpenGL refuses a negative size, so a clip turned inside out becomes an empty one that
        // lets nothing through.
        gl.Scissor((int)clip.X, (int)clip.Y, (uint)Math.Max(0, clip.Width), (uint)Math.Max(0, clip.Height));
    }

    /// <summary>
    /// Overlay coordinates start at the middle of the screen. On 1920 by 1080 with a scale of 2,
    /// the point (-100, 50) lands on pixel (760, 640). Corners are rounded rather than sizes, so
    /// areas that share an edge still meet.
    /// </summary>
    private static Rect InPixels(Rect area, Rect screen)
    {
        var scale = screen.Height / Overlay.Height;
        return Rect.Between(
            Vector2.Round(screen.Center + area.Min * scale),
            Vector2.Round(screen.Center + area.Max * scale)
        );
    }
}
