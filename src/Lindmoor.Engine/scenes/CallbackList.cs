using System.Collections.ObjectModel;

namespace Lindmoor.Engine;

/// <summary>The handlers of a button, toggle or tween. They are walked as a copy, so a handler may change the list.</summary>
public sealed class CallbackList : Collection<Callback>
{
    public void Add(Action action) => Add(new Callback(action));

    public void Add(object target, string methodName) => Add(new Callback(target, methodName));

    public bool Remove(Action action) => Remove(new Callback(action));

    /// <summary>Makes this the only handler.</summary>
    public void Set(Callback callback)
    {
        Clear();
        Add(callback);
    }

    /// <inheritdoc cref="Set(Callback)"/>
    public void Set(Action action) => Set(new Callback(action));

    /// <summary>Calls every handler. An exception ends only that handler and goes to the log.</summary>
    public void Invoke()
    {
        if (Count == 0)
            return;

        foreach (var callback in this.ToArray())
        {
            try
            {
                callback.Invoke();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
