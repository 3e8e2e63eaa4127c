namespace Lindmoor.Client;

/// <summary>
/// A figure that makes the farm feel alive and belongs to no one's records: it heads for a target point, turns towards
/// it, walks on at its speed and picks a new action when its timer runs out. The kinds differ in how they pick.
/// </summary>
internal abstract class AmbientAnimal : Component
{
    private const float Arrived = 0.1f;
    private const float SmallestTurn = 0.1f;

    /// <summary>Where a grid-step pick goes from the current target.</summary>
    protected enum Way
    {
        Stay,
        Forward,
        Right,
        Left,
        Back,
    }

    /// <summary>The speed for standing: the figure still creeps forward, so that the walk blends in smoothly.</summary>
    protected const float Resting = 0.001f;

    public float turnSpeed { get; init; } = 3;

    /// <summary>Sound keys, one of which plays at random on a tap. May be empty.</summary>
    public IReadOnlyList<string> ClickSounds { get; init; } = [];

    public float Speed { get; set; }

    /// <summary>Seconds until <see cref="SetNewAction"/>.</summary>
    public float Timer { get; set; }

    /// <summary>Walking figures keep it on whole cells at ground height.</summary>
    public Vector3 TargetPosition { get; set; }

    public UIObjectInfoDisplay? FinishedDisplay { get; private set; }

    protected Animator? Animator { get; private set; }

    protected AudioSource? Voice { get; private set; }

    /// <summary>One grid step along the axis that the direction is closer to; at exactly 45° the z axis wins.</summary>
    public static Vector3 RoundVector(Vector3 direction) =>
        MathF.Abs(direction.X) > MathF.Abs(direction.Z)
            ? new(MathF.Round(direction.X, MidpointRounding.ToEven), 0, 0)
            : new(0, 0, MathF.Round(direction.Z, MidpointRounding.ToEven));

    /// <summary>Sets the figure up where a spawner put it.</summary>
    public virtual void InitializeAmbientAnimal(Vector3 spawnPosition) => SetUp(spawnPosition);

    /// <summary>Picks what the figure does next; figures that only roam to their target pick nothing.</summary>
    public virtual void SetNewAction() { }

    /// <summary>A tap on the figure or on its pin.</summary>
    public virtual void Action()
    {
        if (AudioManager.GetSoundVolume() > 0 && ClickSounds.Count > 0 && Voice is not null)
            Voice.PlayOneShot(AudioManager.FindSound(Rng.Pick(ClickSounds)), AudioManager.GetSoundVolume());
    }

    /// <summary>Shows the pin whose button taps the figure, or takes it away.</summary>
    public void SetFinishedDisplay(bool setActive)
    {
        if (!setActive)
        {
            if (FinishedDisplay.Exists())
                ObjectInfoDisplayManager.DestroyDisplay(FinishedDisplay);
            FinishedDisplay = null;
            return;
        }

        if (FinishedDisplay.Exists())
            return;

        FinishedDisplay = ObjectInfoDisplayManager.CreateTaskFinishedDisplay(Node, 0);
        FinishedDisplay.ChangeButtonEvent(new Callback(this, nameof(Action)));
        FinishedDisplay.SetMoveAction(new Vector3(0, Building.PinHeight, 0), Building.PinRiseSeconds, false);
    }

    /// <summary>
    /// The grid-step pick: draws outcomes until one leads to a valid cell, for at most <paramref name="attempts"/>
    /// draws, of which the last is taken untested unless <paramref name="testLast"/>. A resting outcome keeps the
    /// current target. The cell is one whole step from the target, in a direction relative to the figure's facing.
    /// </summary>
    /// <returns>The outcome, its cell, and whether the cell passed the test.</returns>
    protected (TState State, Vector3 Cell, bool Valid) PickStep<TState>(
        Func<(TState State, Way Way)> draw,
        Func<Vector3, bool> isValid,
        int attempts,
        bool testLast = false
    )
    {
        for (var attempt = 1; ; attempt++)
        {
            var (state, way) = draw();
            var cell = way == Way.Stay ? TargetPosition : TargetPosition + RoundVector(Towards(way));
            if (attempt == attempts && !testLast)
                return (state, cell, true);
            if (isValid(cell))
                return (state, cell, true);
            if (attempt >= attempts)
                return (state, cell, false);
        }
    }

    /// <summary>Heads for the cell: the resting speed for a rest, else the speed, and a timer to reach it.</summary>
    protected void GoTo(Vector3 cell, float speed, float restSeconds)
    {
        Speed = speed;
        Timer = speed <= Resting ? restSeconds : Vector3.Distance(Node.Position, cell) / speed;
        TargetPosition = new(
            MathF.Round(cell.X, MidpointRounding.ToEven),
            0,
            MathF.Round(cell.Z, MidpointRounding.ToEven)
        );
    }

    /// <summary>A horizontal unit direction relative to the figure's facing; a figure facing straight up looks along +z.</summary>
    protected Vector3 Towards(Way way)
    {
        var forward = Node.Forward with { Y = 0 };
        forward = forward.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        return way switch
        {
            Way.Forward => forward,
            Way.Right => right,
            Way.Left => -right,
            Way.Back => -forward,
            _ => Vector3.Zero,
        };
    }

    protected override void OnCreate() => SetUp(Node.Position);

    protected override void OnFrame()
    {
        Timer -= Time.Delta;
        if (Timer <= 0)
        {
            SetNewAction();
            Animator?.SetFloat("MoveSpeed", Speed);
        }

        if (Vector3.Distance(Node.Position, TargetPosition) > Arrived)
        {
            var heading = Rotations.Look(TargetPosition - Node.Position);
            if (Rotations.Angle(Node.Rotation, heading) > SmallestTurn)
                Node.TurnTo(heading, Time.Delta * turnSpeed);
        }

        Node.Advance(Speed * Time.Delta);
    }

    protected override void OnDestroy() => SetFinishedDisplay(false);

    private void SetUp(Vector3 position)
    {
        Animator = Node.GetInChildren<Animator>();
        Voice = Node.GetInChildren<AudioSource>();
        TargetPosition = new(
            MathF.Round(position.X, MidpointRounding.ToEven),
            0,
            MathF.Round(position.Z, MidpointRounding.ToEven)
        );
        Timer = 0;
    }
}
