/*
 * Gathers the light, fog, time and camera values that MeshPainter.Use uploads for the shaders.
 * OnStage gives fixed daylight without fog, and InWorld starts from that and replaces the light
 * and the fog with the world's own. Neither sets ToShadow or ShadowTexel, which
 * Renderer.DrawPasses adds before a world pass.
 */
namespace Lindmoor.Engine;

/// <summary>What all shaders know of a picture, laid out as the block in picture.glsl.</summary>
internal struct PictureUniforms
{
    // The shaders' waves all repeat within this many seconds, so the time can wrap before it loses precision.
    private const float TimeWrap = 1000;

    private static readonly Vector3 stageSun = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));

    public Matrix4x4 ToClip,
        ToShadow;
    /// <summary>
    /// From here on each Vector3 is followed by a float, so that every pair fills sixteen bytes.
    /// Moving a field would shift what the shaders read.
    /// </summary>
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowTexel;
    public Vector3 Sunlight;
    public float Snow;
    public Vector3 SkyLight;
    public float FogStart;
    public Vector3 GroundLight;
    public float FogEnd;
    public Vector3 FogColor;
    public float Darkness;

    public static PictureUniforms InWorld(in Viewpoint view, Sun? sun, Color background)
    {
        var ambient = Lighting.Ambient.Rgb;
        // FogEnd is kept at least one unit beyond FogStart, so the fog's range cannot shrink to
        // zero.
        var uniforms = OnStage(view, Quaternion.Identity) with
        {
            ToSun = sun == null ? Vector3.UnitY : -sun.Node.Forward,
            Sunlight = sun == null ? Vector3.Zero : sun.Color.Rgb * Math.Max(0, sun.Intensity),
            Snow = Lighting.Snow,
            Darkness = Maths.InverseLerp(Lighting.DayAmbient.R, Lighting.NightAmbient.R, ambient.X),
            SkyLight = Lighting.FromSky * ambient,
            GroundLight = Lighting.FromGround * ambient,
            FogStart = Lighting.FogStart,
            FogEnd = Math.Max(Lighting.FogEnd, Lighting.FogStart + 1),
        };
        // The square root lifts dim light: a sum of 0.25 shows half of the background colour, and
        // anything above 1 shows it in full.
        var brightness = Vector3.SquareRoot(uniforms.SkyLight + uniforms.Sunlight * 0.7f);
        return uniforms with { FogColor = background.Rgb * Vector3.Min(Vector3.One, brightness) };
    }

    /// <summary>
    /// The sun turns with the stage, so its light falls on the stage from the same side however
    /// that is rotated.
    /// </summary>
    public static PictureUniforms OnStage(in Viewpoint view, Quaternion stage) =>
        new()
        {
            ToClip = view.ToClip,
            Eye = view.Position,
            Time = Engine.Time.Now % TimeWrap,
            ToSun = stage.Apply(stageSun),
            Sunlight = Sun.Daylight.Rgb,
            SkyLight = Lighting.FromSky,
            GroundLight = Lighting.FromGround,
            FogStart = 1e6f,
            FogEnd = 2e6f,
        };
}
