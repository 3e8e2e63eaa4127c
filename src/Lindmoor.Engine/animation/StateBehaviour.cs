namespace Lindmoor.Engine;

/// <summary>Code that runs while an animator is in a state. Each animator gets instances of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, AnimatorState state) { }

    /// <summary>Every frame in the state but the one it is entered in.</summary>
    public virtual void OnFrame(Animator animator, AnimatorState state) { }
}
