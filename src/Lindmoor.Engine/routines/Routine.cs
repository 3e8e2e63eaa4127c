namespace Lindmoor.Engine;

/// <summary>The handle of a sequence that runs over several frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine : IAwaited
{
    // Frame times are summed, so a wait of 30 frames must not come out a hair short of one second.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitingSince;
    private double gameDeadline;
    private double realDeadline;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>Whether it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        wait = default;
        owner.Forget(this);
    }

    /// <summary>Goes on to the next wait. An exception ends the routine and goes to the log.</summary>
    internal void Resume(Moment? moment)
    {
        try
        {
            if (moment == null || IsDue(moment.Value))
                Advance();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    private bool IsDue(Moment moment) =>
        !IsDone
        && wait.Moment == moment
        && (moment != Moment.Frame || Time.Frame > waitingSince || wait.Awaited is Routine)
        && Time.Elapsed >= gameDeadline
        && Time.RealElapsed >= realDeadline
        && (wait.Awaited?.IsDone ?? true)
        && (wait.Condition?.Invoke() ?? true);

    private void Advance()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
                Return();
            else if (steps.Current.Steps is { } inner)
                Enter(inner);
            else if (!IsDone && !IsOver(steps.Current))
            {
                Begin(steps.Current);
                return;
            }
        }
    }

    private static bool IsOver(Wait next) =>
        next.Awaited is Routine { IsDone: true } || next.Condition?.Invoke() == true;

    private void Enter(IEnumerable<Wait> inner)
    {
        (callers ??= []).Push(steps);
        steps = inner.GetEnumerator();
    }

    private void Return()
    {
        if (callers is { Count: > 0 })
            steps = callers.Pop();
        else
            Stop();
    }

    private void Begin(Wait next)
    {
        wait = next;
        waitingSince = Time.Frame;
        gameDeadline = Time.Elapsed + next.GameDuration - Tolerance;
        realDeadline = Time.RealElapsed + next.RealDuration - Tolerance;
    }
}
