namespace Lindmoor.Client;

/// <summary>
/// How the people on the farm walk. It is steering (<see cref="Steering"/>), not following a path: a walk lasts as long as the straight line
/// would, and the figure turns towards its target on the way. The timer says when the next step of the figure is due.
/// </summary>
internal sealed class Walker(Node figure, Animator animator)
{
    // The animators take this speed for standing.
    private const float Standing = 0.0001f;
    private const float TurnRate = 4;
    private const float Arrived = 0.1f;

    public double Timer { get; set; }

    public float Speed { get; private set; }

    /// <summary>The point that the figure walks to or stands on.</summary>
    public Node? Target { get; set; }

    public bool HasArrived => Target is not { } target || figure.DistanceTo(target) <= Arrived;

    public void WalkTo(Node target, float pace)
    {
        Target = target;
        Speed = pace;
        Timer = figure.DistanceTo(target) / pace;
    }

    public void Stand(double seconds)
    {
        Speed = Standing;
        Timer = seconds;
    }

    /// <summary>Runs the timer down by the frame, and says whether the next step is due.</summary>
    public bool Tick()
    {
        Timer -= Time.Delta;
        return Timer <= 0;
    }

    public void TurnToTarget()
    {
        if (!HasArrived)
            figure.TurnTo(figure.HeadingFor(Target!), TurnRate * Time.Delta);
    }

    /// <summary>Moves the figure on at its speed, which its animator follows.</summary>
    public void Move()
    {
        figure.Advance(Speed * Time.Delta);
        animator.SetFloat("MoveSpeed", Speed);
    }
}
