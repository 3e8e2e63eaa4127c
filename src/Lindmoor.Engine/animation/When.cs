namespace Lindmoor.Engine;

/// <summary>The condition of a transition. Join conditions with <c>&amp;</c>; for "or", add a second transition.</summary>
public sealed class When
{
    private readonly Func<Animator, bool> test;
    private readonly string[] triggers;

    private When(Func<Animator, bool> test, params string[] triggers) => (this.test, this.triggers) = (test, triggers);

    /// <summary>The clip has played to its end, or a loop has just come round.</summary>
    public static When Ended { get; } = new(animator => animator.IsAtClipEnd);

    public static When On(string flag) => new(animator => animator.GetBool(flag));

    public static When Off(string flag) => new(animator => !animator.GetBool(flag));

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static When Triggered(string trigger) => new(animator => animator.GetBool(trigger), trigger);

    public static When Is(string number, int value) => new(animator => animator.GetInt(number) == value);

    public static When Above(string number, float limit) => new(animator => animator.GetFloat(number) > limit);

    public static When Below(string number, float limit) => new(animator => animator.GetFloat(number) < limit);

    public static When operator &(When first, When second) =>
        new(animator => first.test(animator) && second.test(animator), [.. first.triggers, .. second.triggers]);

    internal bool TryPass(Animator animator)
    {
        if (!test(animator))
            return false;

        foreach (var trigger in triggers)
            animator.ResetTrigger(trigger);
        return true;
    }
}
