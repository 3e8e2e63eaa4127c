namespace Lindmoor.Engine;

/// <summary>The one light that casts shadows. It shines along its node's forward direction while it is enabled.</summary>
public sealed class Sun : Component
{
    public static readonly Color Daylight = new(0.80f, 0.68f, 0.44f);

    /// <summary>A pitch for the node that gives short, clear shadows.</summary>
    public const float StandardPitch = 52;

    public Color Color { get; set; } = Daylight;

    /// <summary>1 on a clear day.</summary>
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Showing.InWorld.Sun = this;

    protected override void OnDisable()
    {
        if (Showing.InWorld.Sun == this)
            Showing.InWorld.Sun = null;
    }
}
