namespace Lindmoor.Engine;

/// <summary>A behaviour on a node. The engine calls its <c>On…</c> steps; an exception ends only that step.</summary>
public abstract partial class Component : SceneObject
{
    private Node? node;
    private bool enabled = true;
    private Life life;

    /// <summary>The node it sits on. A component that was given none makes its own on first use.</summary>
    public Node Node
    {
        get
        {
            if (node == null)
                new Node(GetType().Name).Add(this);
            return node!;
        }
    }

    public bool HasNode => node != null;

    /// <summary>Its own switch. Switching it off stops its per-frame steps, but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is switched on and its node is active in the scene: true between OnEnable and OnDisable.</summary>
    public bool IsRunning => life.Running;

    internal bool IsCreated => life.Created;
    internal bool HasStarted => life.Started;

    /// <summary>Once, when it gets its node; not in a copy, which has all that this step built.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, the first time its node is active in the scene, also when it is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first per-frame step, when everything made with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>First in every frame, for those who must see the input before the game does.</summary>
    protected virtual void OnInput() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the routines, for whatever poses nodes.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The process is about to end.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Its node gained or lost a child, or one of them was shown, hidden, moved in order or doomed.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Its node, or one above it, was given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>Called on a fresh copy, to drop what must not be shared with the original.</summary>
    protected internal virtual void OnCopied() { }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed || life.Ending)
            return;

        End();
        node?.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    internal void Attach(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");

        node = owner;
        OnAttach();
    }

    /// <summary>Brings the component in line with its switch and its node, and runs the steps that this takes.</summary>
    internal void Refresh()
    {
        if (IsShown && !life.Created)
        {
            life.Created = true;
            Guard(static c => c.OnCreate());
        }

        if (!IsShown)
            StopAllRoutines();

        var shouldRun = IsShown && enabled;
        if (shouldRun == life.Running)
            return;

        life.Running = shouldRun;
        if (shouldRun)
            Scene.World.Enlist(this, ref life.Listed);
        Guard(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Start()
    {
        if (life.Started || !life.Running)
            return;

        life.Started = true;
        Guard(static c => c.OnStart());
    }

    internal void Step(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Input:
                    OnInput();
                    break;
                case Phase.FixedStep:
                    OnFixedStep();
                    break;
                case Phase.Frame:
                    OnFrame();
                    break;
                case Phase.Animate:
                    OnAnimate();
                    break;
                case Phase.LateFrame:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void Unlist(Phase phase) => life.Listed = life.Listed.Without(phase);

    internal void Pause(bool paused) => Guard(c => c.OnPause(paused));

    internal void Quit() => Guard(static c => c.OnQuit());

    internal void End()
    {
        if (life.Ending)
            return;

        life.Ending = true;
        Refresh();
        if (life.Created)
            Guard(static c => c.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>A twin with the same fields that has not lived yet.</summary>
    internal Component CloneOnto(Node owner)
    {
        var twin = (Component)MemberwiseClone();
        (twin.node, twin.life, twin.routines) = (owner, default, null);
        twin.Revive();
        return twin;
    }

    private bool IsShown => node is { ActiveInScene: true } && !life.Ending;

    private void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private struct Life
    {
        public bool Created;
        public bool Started;
        public bool Running;
        public bool Ending;
        public PhaseSet Listed;
    }
}
