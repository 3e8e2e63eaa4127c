namespace Lindmoor.Engine;

partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the steps up to their first wait now, and on from frame to frame while the node stays shown.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (!IsShown)
        {
            Log.Warning($"A routine cannot start on the hidden {this}.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Scene.World.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls one of its methods by name, and tells whether it has one.</summary>
    public bool Call(string methodName) => !IsDestroyed && NamedMethods.TryCall(this, methodName);

    /// <summary>Calls one of its methods by name after so many seconds of game time, also when hidden by then.</summary>
    public void CallLater(string methodName, float seconds) =>
        Scene.World.Delayed.Add(this, methodName, seconds, new Callback(this, methodName).Invoke);

    /// <summary>Calls the action after so many seconds of game time, unless the component is destroyed by then.</summary>
    public void CallLater(Action action, float seconds) =>
        Scene.World.Delayed.Add(this, action.Method.Name, seconds, action);

    /// <summary>Drops its delayed calls of that method, or all of them.</summary>
    public void CancelCalls(string? methodName = null) => Scene.World.Delayed.Cancel(this, methodName);

    public bool IsCallPending(string methodName) => Scene.World.Delayed.Has(this, methodName);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
