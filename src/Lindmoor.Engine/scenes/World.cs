/*
 * Drives one frame over lists of components, one list per phase, rather than walking the tree.
 * Enlist puts a component into the lists of its phases and into the start queue; Step calls those
 * that run and have started, then drops those that no longer run. Destruction and scene loads are
 * only queued during the frame and carried out in EndFrame.
 */
namespace Lindmoor.Engine;

/// <summary>One host's tree of nodes, and the order in which a frame visits it.</summary>
internal sealed class World
{
    private readonly List<Component>[] stepping = [.. PhaseSet.All.Select(_ => new List<Component>())];
    private readonly Queue<Component> starting = [];
    private readonly Queue<SceneObject> doomed = [];
    private readonly List<(string Name, bool Replace)> loads = [];

    public Node Root { get; } = Node.NewSceneRoot();
    public Dictionary<string, Func<IEnumerable<Node>>> Scenes { get; } = [];
    public string SceneName { get; private set; } = "";
    public RoutineRunner Routines { get; } = new();
    public DelayedCalls Delayed { get; } = new();
    public HashSet<Collider> Colliders { get; } = [];
    public Camera? MainCamera { get; set; }
    public Showing Showing { get; } = new();

    /// <summary>
    /// The caller keeps listed as its record of the lists it is in. Without that check, a component
    /// enlisted again before Step dropped it would be stepped twice.
    /// </summary>
    public void Enlist(Component component, ref PhaseSet listed)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);

        var wanted = PhaseSet.Of(component.GetType());
        foreach (var phase in PhaseSet.All)
            if (wanted.Has(phase) && !listed.Has(phase))
                stepping[(int)phase].Add(component);
        listed = wanted;
    }

    public void Doom(SceneObject thing) => doomed.Enqueue(thing);

    /// <summary>
    /// An unknown name fails here, at the request, not at the end of the frame. The same request
    /// made twice loads once.
    /// </summary>
    public void RequestLoad(string name, bool replace)
    {
        if (!Scenes.ContainsKey(name))
            throw new KeyNotFoundException($"There is no scene named {name}.");
        if (!loads.Contains((name, replace)))
            loads.Add((name, replace));
    }

    public void RunFrame(int fixedSteps)
    {
        Step(Phase.Input);
        RunStarts();
        for (var i = 0; i < fixedSteps; i++)
        {
            Step(Phase.FixedStep);
            Routines.Resume(Moment.FixedStep);
        }
        Step(Phase.Frame);
        Delayed.CallDue();
        Routines.Resume(Moment.Frame);
        // Catches components enlisted since the first call, so that they can take part in Animate
        // and LateFrame of this same frame.
        RunStarts();
        Step(Phase.Animate);
        Step(Phase.LateFrame);
        Routines.Resume(Moment.EndOfFrame);
        EndFrame();
    }

    public void EndFrame()
    {
        DestroyDoomed();
        while (loads is [var (name, replace), ..])
        {
            // Removed before loading, so that a scene can request itself again while it loads.
            // Requests made during a load are served by this same loop.
            loads.RemoveAt(0);
            Load(name, replace);
            DestroyDoomed();
        }
    }

    public List<Component> CreatedComponents() =>
        Root.GetAllInChildren<Component>().FindAll(component => component.IsCreated);

    private void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    private void Step(Phase phase)
    {
        var components = stepping[(int)phase];
        // The count is taken beforehand: a component enlisted during this step waits for the
        // phase's next one.
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                component.Step(phase);

        // Closes the gaps in order: of A, B and C with B stopped, C moves to place 1 and the last
        // place is cut off. Unlist comes with the removal, so that B can be listed again.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[kept++] = components[i];
            else
                components[i].Unlist(phase);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    private void DestroyDoomed()
    {
        // Also takes what is doomed during the destruction. A node that went with its parent is
        // already destroyed, and its DestroyNow returns at once.
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }

    private void Load(string name, bool replace)
    {
        if (replace)
        {
            // Children is a snapshot, so roots can detach themselves during the walk.
            foreach (var root in Root.Children.Where(root => !root.Persistent))
                root.DestroyNow();
            SceneName = name;
        }

        // The whole scene is built before any of it is created, so that a creation step finds every field set.
        foreach (var root in Scenes[name]().ToList())
            Root.Add(root);
    }
}
