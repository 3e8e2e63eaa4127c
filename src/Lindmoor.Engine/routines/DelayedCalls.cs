/*
 * Keeps delayed calls sorted by due time, so that CallDue need only look at the head of the list.
 */
namespace Lindmoor.Engine;

/// <summary>Calls that wait for their time. Unlike routines they outlive the hiding of their node.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> pending = [];

    public void Add(SceneObject owner, string name, float seconds, Action action)
    {
        var call = new Call(owner, name, Time.Elapsed + seconds, Time.Frame, action);
        // Goes behind calls due at the same time, so equals run in the order added; in an empty
        // list -1 + 1 gives 0.
        pending.Insert(pending.FindLastIndex(other => other.Due <= call.Due) + 1, call);
    }

    public void Cancel(SceneObject owner, string? name) =>
        pending.RemoveAll(call => call.Owner == owner && (name == null || call.Name == name));

    public bool Has(SceneObject owner, string name) => pending.Exists(call => call.Owner == owner && call.Name == name);

    public void CallDue()
    {
        pending.RemoveAll(static call => call.Owner.IsDestroyed);
        // The frame test holds back a call added in this frame, so an action that adds another
        // with no delay cannot keep the loop going.
        while (pending is [var call, ..] && call.Due <= Time.Elapsed && call.Frame < Time.Frame)
        {
            // Removed before it runs, since the action may itself add or cancel calls.
            pending.RemoveAt(0);
            try
            {
                if (call.Owner.Exists())
                    call.Action();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private readonly record struct Call(SceneObject Owner, string Name, double Due, int Frame, Action Action);
}
