/*
 * Turns the event that ObstacleManager keeps for a building into one of two pins: a countdown
 * while time is left and a finished pin after that. ObstacleManager calls ChangeState as the
 * seconds pass, and the abstract methods when the player acts, so that each subclass can choose
 * its own window and requests.
 */
namespace Lindmoor.Client;

/// <summary>What obstacles and ruins share: the player pays, a pin counts down, and a last tap finishes the work.</summary>
internal abstract class BuildingWorksite : Building
{
    private UIObjectInfoDisplay? timeDisplay;

    public abstract void OpenOffer(ObstacleManager.ObstacleType price);

    public abstract void RequestStart(long id);

    public abstract void RequestSkipPrice(long id);

    public abstract void RequestSkip(long id);

    public abstract void RequestFinish(long id);

    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState != BuildingActionState.Production || ObstacleManager.EventOf(this) is not { } work)
            return;

        // At 0.4 seconds the countdown shows 0 but stays; the finished pin needs zero or less.
        if (work.Duration > 0)
            ShowTimeLeft((int)work.Duration);
        else
            RemovePin(ref timeDisplay);
        SetFinishedDisplay(work.Duration <= 0);
    }

    public override void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateObstacleFinishedDisplay, bounce: false);

    protected override void OnDestroy()
    {
        RemovePin(ref finishedDisplay);
        RemovePin(ref timeDisplay);
    }

    private void ShowTimeLeft(int seconds)
    {
        // This runs about once a second, so only the first call plays the tween and raises the
        // pin.
        if (!timeDisplay.Exists())
        {
            PlayTween();
            timeDisplay = RaisePin(ObjectInfoDisplayManager.CreateTimeDisplay);
        }

        timeDisplay.ChangeTimer(seconds);
    }
}
