namespace Lindmoor.Client;

partial class TavernCharacter
{
    public const string WalkIn = "WalkIn";

    // Every other state is also the name of a bool of both animators.
    private const string AtChair = "Idle";
    private const string Sitting = "Sit";
    private const string Eating = "Eat";
    private const string Drinking = "Drink";
    private const string Leaving = "Leave";
    private const float VariationSeconds = 2f;

    private static readonly string[] Poses = [AtChair, Sitting, Eating, Drinking, Leaving];

    private Animator animator = null!;
    private float timer;

    /// <summary>Null until the figure enters.</summary>
    public string? CurrentState { get; private set; }

    protected override void OnCreate() => animator = Node.Get<Animator>()!;

    private void SetAnimatorValue(string boolValueName)
    {
        if (CurrentState == boolValueName)
            return;

        CurrentState = boolValueName;
        var chairAnimator = Chair.Exists() ? Chair.Get<Animator>() : null;
        foreach (var pose in Poses)
        {
            var isTaken = pose == boolValueName;
            animator.SetBool(pose, isTaken);

            // A chair that was pulled out once stays in use.
            if (isTaken || pose != AtChair)
                chairAnimator?.SetBool(pose, isTaken);
        }
    }

    private void VaryAnimation()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;

        timer = VariationSeconds;
        animator.SetInt("Random", Rng.Range(0, 100));
    }
}
