namespace Lindmoor.Client;

/// <summary>
/// A task giver: walks in through the entry door, strolls in the yard while the task lasts, and leaves through the exit
/// door, cheering or sad.
/// </summary>
internal sealed partial class BuildingCharacter : Building
{
    public int ID { get; private set; }

    public required Animator Animator { get; init; }
    public required float NormalSpeed { get; init; }
    public required float SadSpeed { get; init; }

    /// <summary>How long the sad animation takes.</summary>
    public required float SadSeconds { get; init; }

    public void Initialize(int id, bool alreadyInFarm)
    {
        ID = id;
        IsEnabled = true;
        Node.Layer = Layers.Building;
        if (alreadyInFarm)
            StandInYard();
        SetButtons();
    }

    public override void ChangeState(BuildingActionState state)
    {
        if (state == BuildingActionState.Task)
            SetButtons();
    }

    public override void SetFinishedDisplay(bool setActive) =>
        ShowPin(ref finishedDisplay, setActive, ObjectInfoDisplayManager.CreateTaskFinishedDisplay, bounce: false);

    public void WalkAway(bool taskCompleted)
    {
        Walker.Timer = 0;
        movementState = taskCompleted ? MovementState.Cheer : MovementState.Sad;
        IsEnabled = false;
        SetFinishedDisplay(false);
    }

    private void SetButtons()
    {
        if (TaskManager.Find(ID) is { } task)
            SetFinishedDisplay(task.IsDone);
    }
}
