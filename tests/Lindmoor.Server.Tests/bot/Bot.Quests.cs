/*
 * Collects the rewards of tasks, story quests and achievements, and tells the rest of the bot what
 * they still demand. ClaimRewards acts on what is finished and empties the queue that Do fills,
 * GoodsForQuests feeds the wishes for goods, and IsBuiltForAQuest judges a kind of structure.
 * FinishedTasks and HasEndedTheStory let a test see how far the bot has come.
 */
namespace Lindmoor.Server.Tests;

partial class Bot
{
    /// <summary>After this long it sends a task's giver away, since it does not try at every kind of task.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromHours(1);

    private readonly IReadOnlyList<Chapter> chapters = player
        .Server.Rulebook.All.OfType<StoryRules>()
        .Single()
        .Chapters;

    /// <summary>
    /// Filled by Finish alone, so a task that was skipped leaves no trace here.
    /// </summary>
    public HashSet<TaskKind> FinishedTasks { get; } = [];

    public bool HasEndedTheStory => Farm.Story.Count(quest => quest.Rewarded) == chapters.Count;

    /// <summary>
    /// Looks only at the last quest of the story, and is null if there is none or it is finished.
    /// Quest numbers start at 1: quest 3 is chapters[2].
    /// </summary>
    private Chapter? OpenChapter => Farm.Story is [.., { Finished: false } quest] ? chapters[quest.Number - 1] : null;

    private IEnumerable<FarmTask> OpenTasks => Farm.Tasks.Where(task => task.Starts <= Farm.Now);

    private void ClaimRewards()
    {
        // Works through the tasks as they stood at the start, while the actions below replace the
        // cached farm.
        foreach (var task in OpenTasks.ToList())
        {
            if (task.Done >= task.Goal)
                Finish(task);
            else if (task.Kind == TaskKind.ChangeName)
                Do("user__changeName", new { name = "Robin" });
            else if (task.Kind == TaskKind.Friends)
                VisitAFriend();
            else if (!task.IsLesson && Farm.Now - task.Starts > Patience)
                Do("task__skipTask", new { taskID = task.Id });
        }

        if (Farm.Story is [.., { Finished: true, Rewarded: false } quest])
            Do("task__storyClaimReward", new { id = quest.Id });

        // Do may queue further achievements while this runs, so the loop goes on until the queue
        // is empty.
        while (reachedAchievements.TryDequeue(out var id))
            Do("user__earnAchievement", new { id });
    }

    private void Finish(FarmTask task)
    {
        Do("task__finishTask", new { taskID = task.Id });
        FinishedTasks.Add(task.Kind);
    }

    /// <summary>Quests count only what is made from now on, so they want that much on top of the stock.</summary>
    private IEnumerable<Lot> GoodsForQuests() =>
        OpenTasks
            .Where(task => task.Kind is TaskKind.Harvest or TaskKind.Produce)
            .Select(task => new Lot(task.Subject, task.Goal - task.Done))
            .Concat(
                OpenChapter?.Goods.Select(need =>
                    catalogue.Good(need.Key).Times(need.Value - Farm.Story[^1].Made.GetValueOrDefault(need.Key))
                )
                    ?? []
            )
            .Where(lot => lot.Amount > 0 && Farm.CanMake(catalogue.Good(lot.ItemID)))
            .Select(lot => lot with { Amount = lot.Amount + Farm.Stock[lot.ItemID] });

    /// <summary>
    /// Without an open chapter the left side is null and the comparison false; a kind that the
    /// chapter does not name counts as 0.
    /// </summary>
    private bool IsBuiltForAQuest(StructureKind kind) =>
        OpenChapter?.Structures.GetValueOrDefault(kind.Name) > Farm.All(kind.Name).Count()
        || OpenTasks.Any(task => task is { Kind: TaskKind.Build, Done: 0 } && task.Subject == kind.Type)
        || kind.Class == StructureClass.Decoration
            && OpenTasks.Any(task => task.Kind == TaskKind.Decorate && task.Done < task.Goal);
}
