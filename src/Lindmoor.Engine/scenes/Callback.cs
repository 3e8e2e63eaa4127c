namespace Lindmoor.Engine;

/// <summary>Something to call later: a target's method by name, or a delegate. It does nothing once its target is destroyed.</summary>
public sealed record Callback
{
    private readonly Action? action;

    /// <summary>A callback that calls nothing.</summary>
    public Callback() { }

    public Callback(object? target, string? methodName) => (Target, MethodName) = (target, methodName);

    public Callback(Action action) => (Target, MethodName, this.action) = (action.Target, action.Method.Name, action);

    public object? Target { get; }
    public string? MethodName { get; }

    /// <summary>Whether there is something to call.</summary>
    public bool IsValid =>
        Target is not SceneObject { IsDestroyed: true }
        && (action != null || (Target != null && !string.IsNullOrEmpty(MethodName)));

    public void Invoke()
    {
        if (!IsValid)
            return;

        if (action != null)
            action();
        else if (!NamedMethods.TryCall(Target!, MethodName!))
            Log.Error($"{Target!.GetType().Name} has no method {MethodName} to call.");
    }

    internal Callback Remapped(NodeCopier copier) =>
        action != null ? new(copier.Remap(action)) : new(copier.Remap(Target), MethodName);
}
