/*
 * Finds the receiver by type name on the animator's node or its parent, and calls the named method
 * on it. OnEnter resets the timer and runs OnFrame at once, so the first call does not wait for
 * the next frame.
 */
namespace Lindmoor.Client;

/// <summary>Calls a method of a component beside the animator when a state begins, and again with every loop.</summary>
internal sealed class SendAnimatorMessage(
    string componentReceiverName,
    string functionName,
    bool receiverIsInParent = false
) : StateBehaviour
{
    private float stateTimer;

    public override void OnEnter(Animator animator, AnimatorState state)
    {
        stateTimer = 0;
        OnFrame(animator, state);
    }

    public override void OnFrame(Animator animator, AnimatorState state)
    {
        if (stateTimer <= 0)
        {
            // Infinity minus any frame time stays infinite, so a clip that does not loop calls
            // just once per entry.
            stateTimer = state.Clip.Loops ? state.Clip.Length : float.PositiveInfinity;
            FindReceiver(receiverIsInParent ? animator.Node.Parent : animator.Node)?.Call(functionName);
        }
        stateTimer -= Time.Delta;
    }

    private Component? FindReceiver(Node? node)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            // Climbs the base types, so the name of a base class finds a derived component too.
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == componentReceiverName)
                    return component;
            }
        }
        return null;
    }
}
