/*
 * Makes the weather effects, all spread over an area around the node's position. Rain and snow go
 * through Falling, which lifts the emitter, while the splashes stay on the ground. Sunbeams go
 * through OnDemand and so wait to be played; each play lasts 5 seconds at a rate of 1.5, about
 * seven beams.
 */
namespace Lindmoor.Art;

// Put these on the ground in the middle of the view; they fill the air above it. Their rate is the weather's to set.
partial class Effects
{
    private const float SkyWidth = 22;
    /// <summary>
    /// Both the depth of the falling area and the lift in Falling come from this, so check speeds
    /// and lifetimes when changing it.
    /// </summary>
    private const float SkyHeight = 6;

    /// <summary>
    /// Has neither rate nor burst, so each user must set one: RainSplashes sets a rate, Splash a
    /// burst.
    /// </summary>
    private static ParticleStyle Ripples =>
        new(Specks.Ripple)
        {
            Material = Material.Marker,
            Lifetime = 0.3f,
            Size = 0.22f,
            SizeOverLife = Curve.Linear((0, 0.2f), (1, 1)),
            AlphaOverLife = Curve.Linear((0, 0.6f), (1, 0)),
            Colors = [Palette.Foam],
        };

    /// <summary>
    /// A streak covers 11 × 0.5 = 5.5 in its life, nearly the full SkyHeight.
    /// </summary>
    public static Node Rain() =>
        Falling(
            new(Specks.Streak)
            {
                Material = Material.Marker,
                FacesCamera = true,
                Rate = 400,
                Lifetime = 0.5f,
                Area = new(SkyWidth, SkyHeight, SkyWidth),
                Velocity = new(0, -11, 0),
                Size = 0.5f,
                SizeOverLife = Curve.Constant(1),
                Colors = [Palette.Foam.WithAlpha(0.55f)],
            }
        );

    public static Node RainSplashes() => Lasting(Ripples with { Rate = 400, Area = new(SkyWidth, 0.08f, SkyWidth) });

    /// <summary>
    /// A flake sinks 0.9 × 5 = 4.5, which is just the height Falling lifts the emitter to.
    /// </summary>
    public static Node Snow() =>
        Falling(
            new(Specks.Flake)
            {
                Material = Specks.Shining,
                FacesCamera = true,
                Rate = 120,
                Lifetime = 5,
                Area = new(SkyWidth, SkyHeight, SkyWidth),
                Velocity = new(0.2f, -0.9f, 0),
                Flutter = 0.12f,
                Size = 0.08f,
            }
        );

    /// <summary>Waits for its emitter's <see cref="ParticleEmitter.Play"/>.</summary>
    public static Node Sunbeams() =>
        Lasting(
                new(Specks.Shaft)
                {
                    Material = Material.Marker,
                    FacesCamera = true,
                    Rate = 1.5f,
                    Duration = 5,
                    Lifetime = 3.5f,
                    Area = new(10, 0, 10),
                    Size = 7,
                    SizeOverLife = Curve.Constant(1),
                    AlphaOverLife = Twinkle,
                    Colors = [Palette.Cream.WithAlpha(0.35f)],
                }
            )
            .OnDemand();

    private static Node Falling(ParticleStyle style)
    {
        // The lift is set on the effect's own node, so a caller who assigns LocalPosition loses
        // it; place a parent node instead.
        var effect = Lasting(style);
        effect.LocalPosition = new(0, SkyHeight * 0.75f, 0);
        return effect;
    }
}
