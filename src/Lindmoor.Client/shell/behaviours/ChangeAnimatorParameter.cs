namespace Lindmoor.Client;

/// <summary>Sets a float parameter on entering a state.</summary>
internal sealed class ChangeAnimatorParameter(string parameterName, float parameterValue) : StateBehaviour
{
    public override void OnEnter(Animator animator, AnimatorState state) =>
        animator.SetFloat(parameterName, parameterValue);
}
