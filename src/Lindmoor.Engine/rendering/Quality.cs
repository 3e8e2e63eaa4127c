namespace Lindmoor.Engine;

/// <summary>The player's graphics settings. A change shows in the next frame.</summary>
public static class Quality
{
    public static bool Shadows { get; set; } = true;

    /// <summary>Four samples a pixel, and softer shadow edges.</summary>
    public static bool Antialiasing { get; set; }

    /// <summary>Water mirrors the sky and glitters in the sun.</summary>
    public static bool Reflections { get; set; } = true;
}
