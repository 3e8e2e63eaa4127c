/*
 * Lets tests observe the order in which the engine calls a component. The lifecycle overrides pass
 * a step name to Step, which writes it to the trace and then runs the action that a test has put
 * in On under that name.
 */
namespace Lindmoor.Engine.Tests;

/// <summary>Traces the steps named in <see cref="Traced"/>, and can act in any of them.</summary>
public sealed class Probe(string name, ICollection<string> trace) : Component
{
    // Behind a delegate, so that a copy writes to the same trace.
    private readonly Action<string> write = trace.Add;

    /// <summary>
    /// Steps outside this default, such as frame or pause, are written only when a test names them
    /// here.
    /// </summary>
    public string Traced { get; set; } = "create enable start disable destroy";
    public Dictionary<string, Action> On { get; } = [];
    public List<Node> Parts { get; } = [];
    public CallbackList Handlers { get; } = [];

    public void Ping() => write($"{name}.ping@{Node.Name}");

    public void Ping(bool loud) => write($"{name}.ping({loud})");

    protected override void OnCreate() => Step("create");

    protected override void OnEnable() => Step("enable");

    protected override void OnStart() => Step("start");

    protected override void OnInput() => Step("input");

    protected override void OnFixedStep() => Step("fixed");

    protected override void OnFrame() => Step("frame");

    protected override void OnAnimate() => Step("animate");

    protected override void OnLateFrame() => Step("late");

    protected override void OnDisable() => Step("disable");

    protected override void OnDestroy() => Step("destroy");

    protected override void OnPause(bool paused) => Step(paused ? "pause" : "resume");

    protected override void OnQuit() => Step("quit");

    private void Step(string step)
    {
        // A substring search, so the separator between the names is free.
        if (Traced.Contains(step))
            write($"{name}.{step}");
        // Runs after the write, and also for steps that are not traced.
        On.GetValueOrDefault(step)?.Invoke();
    }
}
