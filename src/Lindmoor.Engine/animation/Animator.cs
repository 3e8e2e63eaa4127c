namespace Lindmoor.Engine;

/// <summary>
/// Plays a <see cref="StateMachine"/> on the nodes below it. Parameters need no declaring: one that was never set reads
/// as 0 or false. States, events and forward speeds go on off screen; only the posing stops.
/// </summary>
public sealed partial class Animator(StateMachine machine) : Visual
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours = [];
    private bool hasJustEntered = true;

    public AnimatorState State { get; private set; } = machine.First;

    /// <summary>How many times the state's clip has played: 0.5 is halfway through the first pass.</summary>
    public float Progress { get; set; }

    /// <summary>Multiplies how fast everything plays.</summary>
    public float Speed { get; set; } = 1;

    internal bool IsAtClipEnd { get; private set; }

    private float ClipTime => State.Clip.Loops ? Progress % 1 : Math.Min(Progress, 1);

    public bool IsIn(string state) => State.Name == state;

    public bool HasState(string state) => machine.Find(state) != null;

    /// <summary>Starts that state from its beginning. A state that this figure lacks changes nothing.</summary>
    public void Play(string state, float blend = 0.1f)
    {
        if (machine.Find(state) is { } found)
            Enter(found, blend);
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set, and reads as a true bool, until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    protected override void OnAnimate()
    {
        var seconds = Time.Delta * Speed;
        Advance(seconds);
        if (!TryLeave(machine.FromAnywhere, intoItself: false))
            TryLeave(State.Transitions, intoItself: true);
        PoseJoints(seconds);
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        behaviours.Clear();
    }

    private void Enter(AnimatorState state, float blend)
    {
        BeginBlend(blend);
        (State, Progress, hasJustEntered, IsAtClipEnd) = (state, 0, true, false);
    }

    private void Advance(float seconds)
    {
        var (state, isFirstFrame, before) = (State, hasJustEntered, Progress);
        var paced = seconds * (state.PacedBy == null ? 1 : Math.Max(0, GetFloat(state.PacedBy)));
        hasJustEntered = false;
        Progress += paced / state.Clip.Length;
        IsAtClipEnd = state.Clip.Loops ? (int)Progress > (int)before : Progress >= 1;

        foreach (var (parameter, curve) in state.Clip.Floats)
            SetFloat(parameter, curve.Evaluate(ClipTime));
        if (state.ForwardSpeed != 0)
            Node.MoveLocally(Vector3.UnitZ * (state.ForwardSpeed * paced));
        RunBehaviours(state, isFirstFrame);
        RaiseEvents(state.Clip, isFirstFrame ? before - 1e-6f : before);
    }

    private void RunBehaviours(AnimatorState state, bool isFirstFrame)
    {
        if (state.Behaviours.Count == 0)
            return;

        if (!behaviours.TryGetValue(state, out var own))
            behaviours[state] = own = [.. state.Behaviours.Select(static make => make())];
        foreach (var behaviour in own)
        {
            if (isFirstFrame)
                behaviour.OnEnter(this, state);
            else
                behaviour.OnFrame(this, state);
        }
    }

    private void RaiseEvents(Clip clip, float since)
    {
        foreach (var (time, method, argument) in clip.Events)
        {
            // The last event's receiver may have played another state.
            if (hasJustEntered)
                return;

            var due = clip.Loops ? Math.Max(0, MathF.Floor(Progress - time)) + time : time;
            if (due > since && due <= Progress)
                ClipEvents.Send(Node, method, argument);
        }
    }

    private bool TryLeave(List<Transition> ways, bool intoItself)
    {
        foreach (var way in ways)
        {
            if ((!intoItself && IsIn(way.Target)) || !way.Condition.TryPass(this))
                continue;

            Enter(
                machine.Find(way.Target) ?? throw new KeyNotFoundException($"{this} has no state {way.Target}."),
                way.BlendSeconds
            );
            return true;
        }
        return false;
    }
}
