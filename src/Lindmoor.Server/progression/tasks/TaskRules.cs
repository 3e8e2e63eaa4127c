/*
 * Answers the client's requests about the task bar and advances its tasks whenever a deed is
 * reported. OnDeed both counts progress and fills slots that the farm's level has opened.
 * Finishing or cancelling swaps the task in place through Replace, so the bar keeps its length and
 * slot order, and the new task starts after a wait that can be bought off with diamonds.
 * HasTaskNews, set in OnDeed, decides whether the shared block carries the bar.
 */
namespace Lindmoor.Server;

/// <summary>Keeps one task in every slot of the task bar, and counts the player's deeds towards them.</summary>
internal sealed class TaskRules(DataFiles files, Catalogue catalogue) : Rules
{
    private readonly TaskBoard board = new(files, catalogue);

    [Action("task__getCurrentTasks")]
    public Answer GetTasks(Farm farm) => new() { ["tasks"] = farm.Tasks.Select(task => Describe(farm, task)) };

    [Action("task__finishTask")]
    public Answer Finish(Farm farm, TaskRequest request)
    {
        var task = Find(farm, request);
        Refusal.Unless(farm.IsDue(task.Starts) && task.Done >= task.Goal, "the task is not done");
        task.Prize.GiveTo(farm);
        // Reported before the new task is drawn, because TaskIdeas looks at the tally of finished
        // tasks when deciding whether to suggest a change of name.
        farm.Did(DeedKind.FinishTask);
        return Replace(farm, task, board.SecondsAfterFinishing);
    }

    [Action("task__skipTask")]
    public Answer Cancel(Farm farm, TaskRequest request)
    {
        var task = Find(farm, request);
        Refusal.Unless(farm.IsDue(task.Starts) && !task.IsLesson, "the task cannot be cancelled");
        return Replace(farm, task, board.SecondsAfterCancelling);
    }

    [Action("task__getTaskTimerCost")]
    public Answer GetSkipCost(Farm farm, TaskRequest request) =>
        new() { ["cost"] = farm.PriceOfSkipping(Find(farm, request).Starts) };

    [Action("task__skipTaskTimer")]
    public Answer SkipWait(Farm farm, TaskRequest request)
    {
        var task = Find(farm, request);
        // The price depends on the time still to wait, so it has to be worked out before the start
        // is moved to now.
        farm.PayDiamonds(farm.PriceOfSkipping(task.Starts));
        task.Starts = farm.Now;
        return GetTasks(farm);
    }

    public override void OnDeed(Farm farm, Deed deed)
    {
        foreach (var task in farm.Tasks.Where(task => task.IsAdvancedBy(deed, farm)))
        {
            // Progress stops at the goal: with 8 of 10 done, a deed of 5 gives 10, not 13.
            task.Done = Math.Min(task.Goal, task.Done + deed.Amount);
            farm.HasTaskNews = true;
        }

        // Covers a new farm as well as one whose level has just opened a slot. Slots are filled at
        // the end of the list, after the loop above has finished with it, as adding to a list
        // while it is being enumerated would throw.
        while (farm.Tasks.Count < board.SlotsOf(farm))
        {
            farm.Tasks.Add(TutorialRules.IsRunning(farm) ? board.Lesson(farm) : board.Draw(farm, waitSeconds: 0));
            farm.HasTaskNews = true;
        }
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetTasks(farm));

    public override void AddToSharedBlock(Farm farm, Answer answer)
    {
        if (farm.HasTaskNews)
            answer.Include(GetTasks(farm));
    }

    private static FarmTask Find(Farm farm, TaskRequest request) =>
        farm.Tasks.Find(task => task.Id == request.TaskID) ?? throw new Refusal("no such task");

    private Answer Replace(Farm farm, FarmTask task, int waitSeconds)
    {
        // The old task is still on the bar while Draw runs, so its successor differs from it in
        // kind or subject and comes from another giver.
        farm.Tasks[farm.Tasks.IndexOf(task)] = board.Draw(farm, waitSeconds);
        return GetTasks(farm);
    }

    private object Describe(Farm farm, FarmTask task)
    {
        // The client gets one item per task, so only the first lot of goods is sent; item and
        // amount are null when the prize has no goods.
        var goods = catalogue.Lots(task.Prize.Goods).FirstOrDefault();
        return new
        {
            task_id = task.Id,
            textType = task.TextType(catalogue),
            specific = task.Subject,
            current = task.Done,
            goal = task.Goal,
            points = task.Prize.Xp,
            money = task.Prize.Money,
            coins = task.Prize.Diamonds,
            item = goods?.ItemID,
            amount = goods?.Amount,
            npc = task.Giver,
            start = farm.SecondsUntil(task.Starts),
            isStdTask = task.IsLesson ? 1 : 0,
        };
    }

    internal sealed record TaskRequest(int TaskID);
}
