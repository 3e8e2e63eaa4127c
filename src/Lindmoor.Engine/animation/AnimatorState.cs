namespace Lindmoor.Engine;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }
    public Clip Clip { get; }

    internal float ForwardSpeed { get; init; }
    internal string? PacedBy { get; init; }
    internal List<Transition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>For each of the clip's tracks, the place of its part in <see cref="StateMachine.Parts"/>.</summary>
    internal int[] Joints { get; init; } = [];
}
