/*
 * Turns the server's answers about tasks into calls on TaskManager. Answers go through ApplyTasks,
 * which builds Task objects with GetNewTask and hands the whole list to SetNewTasks, with flags
 * that tell it how characters come and go. The finish and skip answers refresh the repeating data
 * after that. ReadTaskNews takes the same path for other actions, and may also ask for the story
 * overview or start a story quest.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetCurrentTaskCallback(IJsonResult response) =>
        ApplyTasks(response.ToObject(), alreadyInFarm: true);

    public static void FinishTaskCallback(IJsonResult response)
    {
        var data = response.ToObject();
        ApplyTasks(data);
        // Items are added only when the answer names changes, whereas the repeating data is
        // updated either way.
        if (data.ContainsKey("itemChanges"))
            AddItems(data.GetArray("itemChanges"), null);
        UpdateRepeatingData(data, pointsOnly: false);
    }

    public static void CancelTaskCallback(IJsonResult response) => ApplyTasks(response.ToObject(), canceledTask: true);

    public static void GetTaskTimerCostCallback(IJsonResult response) =>
        TaskManager.InitializeSkipCooldownMenuCallback(response.ToObject().GetInt("cost"));

    public static void SkipTaskTimerCallback(IJsonResult response)
    {
        ApplyTasks(response.ToObject(), skippedTask: true);
        UpdateRepeatingData(response.ToObject(), pointsOnly: false);
    }

    /// <summary>What any action may have done for the tasks and the story.</summary>
    public static void ReadTaskNews(JsonObject data)
    {
        ApplyTasks(data);
        // Only the key's presence counts, not its value.
        if (data.ContainsKey("storyFinished"))
            NetworkRequests.GetStoryQuestOverview();
        // Only the first entry starts a quest; an empty list starts none.
        if (data.ObjectsOrEmpty("newStorytask").FirstOrDefault() is { } quest)
            StoryQuestManager.NewStoryQuest(quest.GetInt("id"));
    }

    public static List<TaskManager.Task> GetTasks(JsonArray tasks) => [.. tasks.Objects().Select(GetNewTask)];

    private static void ApplyTasks(
        JsonObject data,
        bool alreadyInFarm = false,
        bool canceledTask = false,
        bool skippedTask = false
    )
    {
        // An answer without the key leaves the present tasks alone, while an empty array is a new
        // list in which none of them is left.
        if (data.ContainsKey("tasks"))
            TaskManager.SetNewTasks(GetTasks(data.GetArray("tasks")), alreadyInFarm, canceledTask, skippedTask);
    }

    private static TaskManager.Task GetNewTask(JsonObject data)
    {
        (int ID, int Amount)[] rewards =
        [
            (Reward.ExperienceID, data.GetInt("points")),
            (Reward.MoneyID, data.GetInt("money")),
            (Reward.DiamondsID, data.GetInt("coins")),
            (data.GetInt("item"), data.GetInt("amount")),
        ];
        // The first positive amount wins, in the order of the array: points 0, money 50 and coins
        // 2 give a reward of 50 money, and the coins are left out. With no positive amount the
        // default pair makes both the id and the amount 0.
        var reward = rewards.FirstOrDefault(candidate => candidate.Amount > 0);
        return new()
        {
            ID = data.GetInt("task_id"),
            Type = ReturnTaskType(data.GetString("textType", fallback: "")),
            TargetID = data.GetInt("specific"),
            CurrentAmount = data.GetInt("current"),
            GoalAmount = data.GetInt("goal"),
            RewardID = reward.ID,
            RewardAmount = reward.Amount,
            CharacterID = data.GetInt("npc"),
            StartTime = data.GetInt("start"),
            IsTutorial = data.GetInt("isStdTask") == 1,
        };
    }

    /// <summary>
    /// A text without a case of its own counts as Produce, so a new kind of task from the server
    /// shows up as that until it gets a case here.
    /// </summary>
    private static TaskManager.TaskType ReturnTaskType(string textType) =>
        textType switch
        {
            "decorationWork" => TaskManager.TaskType.DecorationWork,
            "buildDecoration" => TaskManager.TaskType.DecorationBuild,
            "buildDeco" => TaskManager.TaskType.Build,
            "buildHouse" => TaskManager.TaskType.BuildBuilding,
            "buildTree" => TaskManager.TaskType.BuildTree,
            "buildField" => TaskManager.TaskType.BuildField,
            "buildBarn" => TaskManager.TaskType.BuildStable,
            "removeObstacle" => TaskManager.TaskType.Obstacles,
            "extend" => TaskManager.TaskType.Extensions,
            "upgradeStruc" => TaskManager.TaskType.Upgrades,
            "customer" => TaskManager.TaskType.Customer,
            "friends" => TaskManager.TaskType.Friends,
            "harvest" => TaskManager.TaskType.Harvest,
            "changeName" => TaskManager.TaskType.ChangeName,
            "renovate" => TaskManager.TaskType.Renovate,
            _ => TaskManager.TaskType.Produce,
        };
}
