namespace Lindmoor.Engine;

/// <summary>What a routine yields. It only describes the wait, so the same one can be yielded again and again.</summary>
public readonly struct Wait
{
    internal Moment Moment { get; private init; }
    internal float GameDuration { get; private init; }
    internal float RealDuration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IAwaited? Awaited { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Whether a routine may get past it without having been suspended at all.</summary>
    public bool MayEndAtOnce => Condition != null || Awaited != null || Steps != null;

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };
    public static Wait FixedStep => new() { Moment = Moment.FixedStep };

    /// <summary>Game time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { GameDuration = seconds };

    /// <summary>Real time, which also passes while the game is paused; at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDuration = seconds };

    /// <summary>Asks at once and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(IAwaited awaited) => new() { Awaited = awaited };

    /// <summary>Runs the steps as a part of this routine: they stop with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static implicit operator Wait(Routine routine) => For(routine);

    public static implicit operator Wait(Transfer transfer) => For(transfer);
}
