namespace Lindmoor.Client;

/// <summary>Rolls the parameter "State" on entering a state, so that transitions can pick the next one by chance.</summary>
internal sealed class PassRandomNumber : StateBehaviour
{
    public static int Roll() => Rng.Range(0, 100);

    public override void OnEnter(Animator animator, AnimatorState state) => animator.SetInt("State", Roll());
}
