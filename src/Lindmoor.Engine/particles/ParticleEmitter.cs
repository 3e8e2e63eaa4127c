using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>
/// Lets out particles, which stay behind when it moves. It plays whenever it is shown, and hiding it takes its particles
/// away; <see cref="Emitting"/> only stops new ones. An effect of several styles has emitters on child nodes, which
/// follow the switches of the one above them.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private const int MostParticles = 2000;

    private readonly List<Particle> particles = [];
    private bool emitting = true;
    private bool isPlaying,
        burstIsDue;
    private float played,
        owed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>Without it, the emitter waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Destroys the node once it has played and its last particle is gone.</summary>
    public bool RemovesItself { get; set; }

    public bool Emitting
    {
        get => emitting;
        set
        {
            emitting = value;
            foreach (var child in Node.ChildSpan)
                child.Get<ParticleEmitter>()?.Emitting = value;
        }
    }

    /// <summary>Whether it, or an emitter of its effect, is playing or has particles in the air.</summary>
    public bool IsAlive
    {
        get
        {
            foreach (var child in Node.ChildSpan)
                if (child.Get<ParticleEmitter>() is { IsAlive: true })
                    return true;
            return isPlaying || particles.Count > 0;
        }
    }

    public int ParticleCount => particles.Count;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts over, with the burst if the style has one.</summary>
    public void Play()
    {
        (isPlaying, burstIsDue, played) = (true, true, 0);
        foreach (var child in Node.ChildSpan)
            child.Get<ParticleEmitter>()?.Play();
    }

    /// <summary>Lets the particles in the air live out their time.</summary>
    public void Stop()
    {
        isPlaying = false;
        foreach (var child in Node.ChildSpan)
            child.Get<ParticleEmitter>()?.Stop();
    }

    public void Clear()
    {
        particles.Clear();
        foreach (var child in Node.ChildSpan)
            child.Get<ParticleEmitter>()?.Clear();
    }

    /// <summary>Where and how large a particle is drawn.</summary>
    internal Matrix4x4 PoseOf(in Particle particle, Quaternion rotation, Quaternion camera)
    {
        if (Style.FacesCamera)
            rotation = camera * Rotations.About(Vector3.UnitZ, Style.Spin * (particle.Age + 1) * particle.Axis.X);
        else if (Style.Spin != 0)
            rotation = Rotations.About(particle.Axis, Style.Spin * (particle.Age + 1));

        var size = particle.Size * Style.SizeOverLife.Evaluate(particle.Age / particle.Lifetime);
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateScale(size);
        pose.Translation = particle.Position;
        return pose;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            (isPlaying, burstIsDue, played) = (true, true, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPlaying = false;
        particles.Clear();
    }

    // Late, so that a new effect has been put in its place before the first particle leaves it.
    protected override void OnLateFrame()
    {
        Move(Time.Delta);
        if (isPlaying)
            Emit(Time.Delta);
        if (RemovesItself && played > 0 && !IsAlive)
            Node.Destroy();
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        particles.Clear();
    }

    private protected override void Join(Showing showing) => showing.Emitters.Add(this);

    private protected override void Leave(Showing showing) => showing.Emitters.Remove(this);

    private static Vector3 RandomOffset() => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    private void Move(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var (kept, slowing) = (0, MathF.Exp(-Style.Drag * seconds));
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Style.Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            if (Style.Flutter != 0)
                particle.Position +=
                    particle.Axis * (3 * Style.Flutter * seconds * MathF.Cos(3 * particle.Age + 9 * particle.Axis.Y));
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    private void Emit(float seconds)
    {
        // After a long frame, only those are born that could still be alive.
        owed += Rate * Math.Min(Math.Min(seconds, Style.Lifetime), Style.Duration - played);
        var count = (int)owed + (burstIsDue ? Style.Burst : 0);
        (owed, burstIsDue) = (owed % 1, false);
        played += seconds;
        isPlaying = played < Style.Duration;

        var reach = Style.Area / 2 + (Vector3.Abs(Style.Velocity) + Style.Scatter) * Style.Lifetime + Vector3.One;
        if (!emitting || count == 0 || Showing?.MaySee(Node.Position, new Vector3(reach.Length())) != true)
            return;

        for (var i = Math.Min(count, MostParticles - particles.Count); i > 0; i--)
            particles.Add(NewParticle());
    }

    private Particle NewParticle() =>
        new()
        {
            Position = Node.ToWorld(RandomOffset() * Style.Area / 2),
            Velocity = Vector3.TransformNormal(
                Style.Velocity + RandomOffset().Normalized() * Rng.Range(0.5f, 1f) * Style.Scatter,
                Node.WorldMatrix
            ),
            Axis = RandomOffset().Normalized(),
            Color = Rng.Pick(Style.Colors),
            Size = Style.Size * Math.Abs(Node.WorldScale.Y) * (1 + Style.Variety * Rng.Range(-1f, 1f)),
            Lifetime = Style.Lifetime * (1 + Style.Variety * Rng.Range(-1f, 1f)),
        };
}
