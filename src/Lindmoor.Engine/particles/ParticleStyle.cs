namespace Lindmoor.Engine;

/// <summary>
/// What an emitter's particles look like and how they fly. Each is a small mesh. Directions are the emitter's own,
/// gravity is the world's, and the curves run from 0 at birth to 1 at death.
/// </summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    public Material Material { get; init; } = Material.Bare;

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles let out at once whenever the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> applies after the emitter is played.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The share by which size and lifetime differ from one particle to the next, either way.</summary>
    public float Variety { get; init; } = 0.25f;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Added to the velocity in a random direction, as far as this along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, as a share of its speed a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side, like a snowflake or a butterfly.</summary>
    public float Flutter { get; init; }

    /// <summary>Degrees a second of tumbling. Without it a particle is turned as the emitter is.</summary>
    public float Spin { get; init; }

    /// <summary>Shows the mesh's -z side to the camera, and spins around the line of sight.</summary>
    public bool FacesCamera { get; init; }

    public float Size { get; init; } = 0.1f;
    public Curve SizeOverLife { get; init; } = Curve.Smooth((0, 0.3f), (0.2f, 1), (0.6f, 1), (1, 0));

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Shows only with a transparent material.</summary>
    public Curve AlphaOverLife { get; init; } = Curve.Constant(1);
}
