namespace Lindmoor.Art;

/// <summary>
/// Particle effects, each a new detached node with a <see cref="ParticleEmitter"/>. Those in this file go on for as long
/// as they are shown and emitting. Scale the node for a larger or smaller effect.
/// </summary>
public static partial class Effects
{
    private static readonly Curve Swelling = Curve.Smooth((0, 0.35f), (0.65f, 1), (1, 0));
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));

    private static readonly ParticleStyle Wisps = new(Specks.Cloud)
    {
        Rate = 2.2f,
        Lifetime = 2.2f,
        Velocity = new(0, 0.42f, 0),
        Scatter = new(0.06f, 0.04f, 0.06f),
        Flutter = 0.03f,
        Size = 0.27f,
        SizeOverLife = Swelling,
    };

    private static readonly ParticleStyle Glints = new(Specks.Star)
    {
        Material = Specks.Shining,
        FacesCamera = true,
        Lifetime = 0.9f,
        Spin = 90,
        Size = 0.24f,
        SizeOverLife = Twinkle,
        Colors = [Color.White, Palette.Yellow, Palette.Cream],
    };

    public static Node Smoke() => Lasting(Wisps);

    public static Node Soot() => Lasting(Wisps with { Rate = 3, Colors = [Palette.DarkStone, Palette.Iron] });

    public static Node Steam() =>
        Lasting(Wisps with { Rate = 6, Lifetime = 0.9f, Velocity = new(0, 0.6f, 0), Size = 0.17f });

    /// <summary>Marks what is ripe or ready, over about one cell.</summary>
    public static Node Sparkle() =>
        Lasting(Glints with { Rate = 5, Area = new(0.9f, 0.4f, 0.9f), Velocity = new(0, 0.25f, 0) });

    public static Node Sparks() =>
        Lasting(
            new(Specks.Bead)
            {
                Material = Specks.Shining,
                Rate = 12,
                Lifetime = 0.8f,
                Area = new(0.15f, 0, 0.15f),
                Velocity = new(0, 1.3f, 0),
                Scatter = new(0.5f),
                Gravity = 1.8f,
                Size = 0.05f,
                Colors = [Palette.Fire, Palette.Yellow],
            }
        );

    public static Node Flames() =>
        Lasting(
            new(Specks.Bead)
            {
                Material = Specks.Shining,
                Rate = 16,
                Lifetime = 0.55f,
                Area = new(0.16f, 0, 0.16f),
                Velocity = new(0, 0.5f, 0),
                Size = 0.17f,
                Spin = 120,
                Colors = [Palette.Fire, Palette.Yellow, Palette.Orange],
            }
        );

    public static Node Fountain() =>
        Lasting(
            new(Specks.Bead)
            {
                Rate = 30,
                Lifetime = 0.75f,
                Velocity = new(0, 1.4f, 0),
                Scatter = new(0.4f, 0.1f, 0.4f),
                Gravity = 4.5f,
                Size = 0.07f,
                Colors = [Palette.Shallows, Palette.Foam],
            }
        );

    public static Node Butterflies() =>
        Lasting(
            new(Specks.Petal)
            {
                Rate = 1,
                Lifetime = 5,
                Area = new(1, 0.3f, 1),
                Scatter = new(0.15f, 0.05f, 0.15f),
                Flutter = 0.15f,
                Spin = 600,
                Size = 0.12f,
                Colors = [Palette.Yellow, Palette.Pink, Palette.White, Palette.Blue],
            }
        );

    /// <summary>An effect of one or more styles that runs while it is shown.</summary>
    public static Node Lasting(ParticleStyle style, params ParticleStyle[] more)
    {
        var node = new Node("Effect").With(new ParticleEmitter(style));
        foreach (var further in more)
            node.Add(Lasting(further));
        return node;
    }

    /// <summary>An effect that lets out its bursts when it is shown, and then removes itself.</summary>
    public static Node Once(ParticleStyle style, params ParticleStyle[] more)
    {
        var node = Lasting(Brief(style), Array.ConvertAll(more, Brief));
        node.Require<ParticleEmitter>().RemovesItself = true;
        return node;

        static ParticleStyle Brief(ParticleStyle style) =>
            float.IsFinite(style.Duration) ? style : style with { Duration = 0 };
    }

    /// <summary>Keeps an effect in place and silent until its emitter's <see cref="ParticleEmitter.Play"/> is called.</summary>
    public static Node OnDemand(this Node effect)
    {
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
            (emitter.PlaysWhenShown, emitter.RemovesItself) = (false, false);
        return effect;
    }
}
