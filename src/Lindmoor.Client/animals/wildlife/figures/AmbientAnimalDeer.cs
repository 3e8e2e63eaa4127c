namespace Lindmoor.Client;

/// <summary>
/// A deer that keeps to the land not yet bought: a tame one that a deer quest left on the farm, or a wild one. Its walk
/// carries it; boxed in, it sets off for somewhere else out there. It takes no taps and never sleeps.
/// </summary>
internal sealed class AmbientAnimalDeer : AmbientAnimalPet
{
    private const float Arrived = 0.2f;

    public override void SetNewAction()
    {
        if (!StepAside(IsOutsideOwnLand))
            TargetPosition = WildlifeQuestManager.Instance?.GetRandomOuterPosition() ?? TargetPosition;
    }

    public override void ChangeSleepStatus(bool isAsleep)
    {
        DropSleepPin();
        SetFinishedDisplay(false);
    }

    /// <summary>A deer is too shy for a tap: it neither opens a window nor calls.</summary>
    public override void Action() { }

    private static bool IsOutsideOwnLand(Vector3 cell) =>
        ExtensionManager.IsInArea(cell) && !ExtensionManager.IsInOwnArea(cell);

    protected override void OnFrame() => RootMotionStep(Arrived);
}
