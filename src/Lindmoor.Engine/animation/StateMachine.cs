namespace Lindmoor.Engine;

/// <summary>
/// The states and transitions that any number of <see cref="Animator"/>s share. The first state is where they start.
/// <code>
/// new StateMachine()
///     .State("Idle", breathe).To("Walk", When.On("Walk"))
///     .State("Walk", stride, forwardSpeed: 0.4f).To("Idle", When.Off("Walk"))
///     .State("Cheer", jump).FromAny(When.Triggered("Cheer")).Then("Idle");
/// </code>
/// </summary>
public sealed class StateMachine
{
    private const float UsualBlend = 0.15f;

    private readonly OrderedDictionary<string, AnimatorState> states = [];

    internal List<Transition> FromAnywhere { get; } = [];

    /// <summary>Every node name that a clip moves, with the aspects of its pose that are keyed.</summary>
    internal OrderedDictionary<string, PoseAspects> Parts { get; } = [];

    internal AnimatorState First => states.GetAt(0).Value;

    private AnimatorState Latest => states.GetAt(states.Count - 1).Value;

    /// <summary>A machine that only ever plays one clip.</summary>
    public static StateMachine Playing(Clip clip) => new StateMachine().State("Play", clip);

    /// <summary>Adds a state, which the calls that follow describe.</summary>
    /// <param name="clip">Complete by now; without one, the parts rest for a second.</param>
    /// <param name="forwardSpeed">Units a second that the animator's node moves ahead in this state.</param>
    /// <param name="pacedBy">A float parameter that multiplies how fast the state plays and moves.</param>
    public StateMachine State(string name, Clip? clip = null, float forwardSpeed = 0, string? pacedBy = null)
    {
        clip ??= Clip.Once(1);
        int[] joints = [.. clip.Tracks.Select(track => JointOf(track.Part, track.Channel))];
        states.Add(
            name,
            new AnimatorState(name, clip)
            {
                ForwardSpeed = forwardSpeed,
                PacedBy = pacedBy,
                Joints = joints,
            }
        );
        return this;
    }

    /// <summary>A way out of the latest state. Of those that are open, the first one added is taken.</summary>
    public StateMachine To(string target, When condition, float blend = UsualBlend)
    {
        Latest.Transitions.Add(new Transition(target, condition, blend));
        return this;
    }

    /// <summary>Where the latest state goes when its clip ends.</summary>
    public StateMachine Then(string target, float blend = UsualBlend) => To(target, When.Ended, blend);

    /// <summary>A way into the latest state from every other one. It comes before their own ways out.</summary>
    public StateMachine FromAny(When condition, float blend = UsualBlend)
    {
        FromAnywhere.Add(new Transition(Latest.Name, condition, blend));
        return this;
    }

    public StateMachine With(Func<StateBehaviour> behaviour)
    {
        Latest.Behaviours.Add(behaviour);
        return this;
    }

    public AnimatorState? Find(string name) => states.GetValueOrDefault(name);

    private int JointOf(string part, Channel channel)
    {
        var aspect = channel switch
        {
            < Channel.Pitch => PoseAspects.Position,
            < Channel.ScaleX => PoseAspects.Rotation,
            _ => PoseAspects.Scale,
        };
        Parts[part] = Parts.GetValueOrDefault(part) | aspect;
        return Parts.IndexOf(part);
    }
}
