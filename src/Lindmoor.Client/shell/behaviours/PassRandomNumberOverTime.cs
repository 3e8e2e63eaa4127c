/*
 * Counts a timer down each frame; when it runs out, a new roll goes to the animator and the next
 * wait is drawn between MinTime and MaxTime.
 */
namespace Lindmoor.Client;

/// <summary>Rolls an animator's parameter anew, from 0 to 99, at random intervals.</summary>
internal sealed class PassRandomNumberOverTime : Component
{
    /// <summary>
    /// Starts at 0, so the first frame already rolls.
    /// </summary>
    private float timer;

    public required Animator AnimatorController { get; init; }
    public required string ParameterName { get; init; }
    public float MinTime { get; init; }
    public float MaxTime { get; init; }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;

        AnimatorController.SetInt(ParameterName, PassRandomNumber.Roll());
        timer = Rng.Range(MinTime, MaxTime);
    }
}
