/*
 * Keeps the task list, the bar that shows it and the characters on the farm in step. SetNewTasks
 * replaces the list with the server's, and OnFrame counts down the waiting tasks in between; both
 * use Present, which refreshes a slot and brings the character once its task is active. The
 * request methods only ask the server, and the list changes when NetworkCallbacks passes the
 * answer to SetNewTasks. Methods that touch the bar reach it through instance, so OnCreate must
 * have run first.
 */
namespace Lindmoor.Client;

/// <summary>The small jobs that villagers bring to the farm: one for each slot of the task bar.</summary>
internal sealed partial class TaskManager : Component
{
    private static TaskManager instance = null!;

    public static List<Task> Tasks { get; private set; } = [];

    /// <summary>The task givers on the farm, those who are leaving included.</summary>
    public static List<BuildingCharacter> Characters { get; } = [];

    /// <summary>The task whose window was opened last.</summary>
    public static Task? ActualChosenTask { get; private set; }

    /// <summary>The task bar, in slot order.</summary>
    public required IReadOnlyList<GUITaskElement> InterfaceTaskElements { get; init; }

    public static Task? Find(int taskID) => Tasks.Find(task => task.ID == taskID);

    /// <param name="tasks">Null on a friend's farm.</param>
    /// <param name="alreadyInFarm">New characters stand in the yard at once instead of walking in.</param>
    public static void SetNewTasks(
        List<Task>? tasks,
        bool alreadyInFarm = false,
        bool canceledTask = false,
        bool skippedTask = false
    )
    {
        // A list that arrives during a visit is dropped too, so the player's own tasks do not
        // appear on a friend's farm.
        if (tasks is null || GameManager.IsVisiting)
        {
            Forget();
            foreach (var element in instance.InterfaceTaskElements)
                element.Initialize(null);
            return;
        }

        // Compares ids with the old list, so it has to come before the list is replaced: old 1, 2,
        // 3 and new 2, 3, 4 leave 1 as gone.
        var gone = Tasks.ExceptBy(tasks.Select(task => task.ID), task => task.ID).ToList();
        Tasks = tasks;
        for (var slot = 0; slot < tasks.Count; slot++)
        {
            // Present stands first because it must run for each slot, skipped or not. It is true
            // only for a character that was missing until now, so the window opens for the task
            // whose wait has just ended.
            if (Present(slot, alreadyInFarm) && skippedTask)
            {
                InitializeMenuRequest(tasks[slot]);
                AudioManager.PlaySound("task_skip");
            }
        }

        foreach (var task in gone)
            RemoveTaskCharacter(task.ID, canceledTask);
        foreach (var character in Characters)
            character.ChangeState(Building.BuildingActionState.Task);
    }

    public static void InitializeMenuRequest(int taskID) => InitializeMenuRequest(Find(taskID));

    public static void InitializeMenuRequest(Task? task)
    {
        if (task is null)
            return;

        if (GameManager.ActualGameState != GameManager.GameState.Task)
            GameManager.OpenTaskMenu();
        ActualChosenTask = task;
        GameManager.GetGUIElement<GUITaskMenu>().Initialize(task);
        UpdateInterfaceTaskElements();
    }

    public static void InitializeSkipCooldownMenuRequest(Task task)
    {
        // The server's answer holds only the cost, so the callback takes the task from here.
        ActualChosenTask = task;
        NetworkRequests.GetTaskTimerCost(task.ID);
    }

    public static void InitializeSkipCooldownMenuCallback(int cost)
    {
        if (ActualChosenTask is null)
            return;

        GameManager.OpenSkipTaskCooldownMenu();
        GameManager.GetGUIElement<GUISkipTaskCooldown>().Initialize(ActualChosenTask, cost);
        UpdateInterfaceTaskElements();
    }

    public static void FinishTaskRequest(Task task) => NetworkRequests.FinishTask(task.ID);

    public static void CancelTaskRequest(Task task) => NetworkRequests.CancelTaskRequest(task.ID);

    public static void SkipTaskCooldownRequest(Task task) => NetworkRequests.SkipTaskTimer(task.ID);

    /// <summary>
    /// Clears the selection on the bar only; ActualChosenTask keeps its task.
    /// </summary>
    public static void CloseTaskWindow() => Select(null);

    protected override void OnCreate()
    {
        instance = this;

        // The characters went with the previous scene, and the farm that is loading may be somebody else's.
        Forget();
    }

    protected override void OnFrame()
    {
        for (var slot = 0; slot < Tasks.Count; slot++)
        {
            var task = Tasks[slot];
            if (task.IsActive)
                continue;

            // Active tasks were passed over above, so Present runs here only in the frame that
            // ends the wait: 0.01 seconds left and a delta of 0.02 give -0.01, and the character
            // walks in.
            task.StartTime -= Time.Delta;
            if (task.IsActive)
                Present(slot, alreadyInFarm: false);
        }
    }

    private static void Forget()
    {
        Tasks = [];
        Characters.Clear();
    }

    /// <summary>Shows a slot's task on the bar, and tells whether its character has come just now.</summary>
    private static bool Present(int slot, bool alreadyInFarm)
    {
        var task = Tasks[slot];
        // A task beyond the last slot has no element to show it, but its character still comes.
        instance.InterfaceTaskElements.ElementAtOrDefault(slot)?.Initialize(task);
        // Present runs again with each new list, and this keeps a task from getting a second
        // character.
        if (!task.IsActive || FindCharacter(task.ID) is not null)
            return false;

        InstantiateTaskCharacter(task, alreadyInFarm);
        return true;
    }

    private static void InstantiateTaskCharacter(Task task, bool alreadyInFarm)
    {
        // Without a matching resource the task stays on the bar with no character, and the next
        // list tries again.
        if (Resources.Build($"Character/Character_{task.CharacterID}")?.Get<BuildingCharacter>() is not { } character)
            return;

        character.Node.Position = BuildingMain.Instance.PathStart.Position;
        character.Node.Rotation = Rotations.Euler(0, 180, 0);
        Scene.Add(character.Node);
        character.Initialize(task.ID, alreadyInFarm);
        Characters.Add(character);
    }

    private static void RemoveTaskCharacter(int taskID, bool canceledTask)
    {
        // The sound plays even if the task was still waiting and has no character to send away.
        AudioManager.PlaySound(canceledTask ? "task_canceled" : "task_finished");
        FindCharacter(taskID)?.WalkAway(taskCompleted: !canceledTask);
    }

    private static BuildingCharacter? FindCharacter(int taskID) =>
        Characters.Find(character => character.Exists() && character.ID == taskID);

    private static void UpdateInterfaceTaskElements() => Select(ActualChosenTask);

    private static void Select(Task? task)
    {
        // Compares ids, not objects, because each answer from the server builds new Task objects
        // while the chosen one may come from an earlier list.
        foreach (var element in instance.InterfaceTaskElements)
            element.ChangeState(select: task is not null && element.Data?.ID == task.ID);
    }
}
