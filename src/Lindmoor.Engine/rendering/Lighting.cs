namespace Lindmoor.Engine;

/// <summary>The light that does not come from the <see cref="Sun"/>. A surface shows its colour × √light.</summary>
public static class Lighting
{
    public static readonly Color DayAmbient = Color.White;
    public static readonly Color NightAmbient = new(0.3f, 0.42f, 0.95f);

    internal static readonly Vector3 FromSky = new(0.46f, 0.54f, 0.70f);
    internal static readonly Vector3 FromGround = new(0.46f, 0.42f, 0.33f);

    /// <summary>Multiplies the light from the cool sky and the warm ground, and dims the fog with it.</summary>
    public static Color Ambient { get; set; } = DayAmbient;

    /// <summary>From this distance on, things fade into the camera's background.</summary>
    public static float FogStart { get; set; } = 45;

    /// <summary>Nothing is drawn beyond this distance.</summary>
    public static float FogEnd { get; set; } = 130;

    /// <summary>From 0 in summer to 1 in winter, when ground, roofs and treetops are white.</summary>
    public static float Snow { get; set; }
}
