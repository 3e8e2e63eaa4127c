/*
 * Shows the state of a decoration's timer as a pin and plays its idle effects. The timer lives in
 * DecorationManager, which calls ChangeState when it runs out or restarts; the record is looked up
 * by Data.ID each time. The animation counts down on the fixed step and the particles count up on
 * the frame, independently of each other.
 */
namespace Lindmoor.Client;

/// <summary>An ornament that yields goods and experience from time to time, and may move or sparkle now and then.</summary>
internal class BuildingDecoration : BuildingMoveable
{
    internal Animator? animator;
    internal string animationTrigger = "";
    internal int animationRandomTimeMin = 4;
    internal int animationRandomTimeMax = 12;
    internal List<ParticleEmitter> particles = [];
    internal int particlePause = 6;

    private float nextAnimationTimer;
    private float nextParticleCycle;
    private UIObjectInfoDisplay? refillDisplay;

    public override void LateStart() => DrawNextAnimation();

    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState != BuildingActionState.Production || DecorationManager.Find(Data.ID) is not { } decoration)
            return;

        // A decoration can be ready and empty at once; then the refill pin shows and the finished
        // pin is taken away, so at most one of the two is up.
        var empty = decoration is DecorationManager.RefillableDecoration { IsEmpty: true };
        SetFinishedDisplay(decoration.IsReady && !empty);
        ShowPin(ref refillDisplay, empty, ObjectInfoDisplayManager.CreateDecorationRefillDisplay);
    }

    public override void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateDecorationFinishedDisplay);

    protected override void OnFixedStep()
    {
        if (animator is null || animationTrigger.Length == 0)
            return;

        nextAnimationTimer -= Time.FixedStep;
        // A trigger set in one step is withdrawn in the next, so one that the animator did not
        // take up cannot fire late.
        if (nextAnimationTimer > 0)
            animator.ResetTrigger(animationTrigger);
        if (nextAnimationTimer >= 0)
            return;

        animator.SetTrigger(animationTrigger);
        DrawNextAnimation();
    }

    protected override void OnFrame()
    {
        if (particles.Count == 0 || (nextParticleCycle += Time.Delta) < particlePause)
            return;

        nextParticleCycle = 0;
        foreach (var effect in particles)
            effect.Play();
    }

    private void DrawNextAnimation() => nextAnimationTimer = Rng.Range(animationRandomTimeMin, animationRandomTimeMax);
}
