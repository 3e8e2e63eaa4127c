/*
 * Draws up the tasks that TaskRules puts on a farm's bar, using the terms loaded from a data file.
 * Lesson builds the tutorial's fixed task, while Draw takes the ideas that TaskIdeas lists for the
 * farm, picks a kind by weight, then an idea of that kind, a giver and a prize. The board keeps no
 * state of its own about a farm: what is already taken is read from farm.Tasks, so the caller must
 * leave the task being replaced on the bar until Draw returns.
 */
namespace Lindmoor.Server;

/// <summary>Thinks up tasks: what to do, who asks for it, and what it pays.</summary>
internal sealed class TaskBoard
{
    private const string File = "tasks.yaml";
    private const int TroublePerXp = 4;
    private const int TroublePerTool = 60;
    private const int MostTools = 5;

    private readonly Terms terms;

    public TaskBoard(DataFiles files, Catalogue catalogue)
    {
        terms = files.Load<Terms>(File);
        catalogue.CheckStructures([terms.Lesson.Build], File);
        // Tasks hold at most one giver each, so with a full bar somebody is still free. Without
        // the spare giver, Draw could be left with an empty list to choose from, and Any throws on
        // that.
        DataFiles.Check(terms.Givers.Count > terms.SlotLevels.Count, File, "there must be more givers than slots");
    }

    public int SecondsAfterFinishing => terms.SecondsAfterFinishing;
    public int SecondsAfterCancelling => terms.SecondsAfterCancelling;

    public int SlotsOf(Farm farm) => terms.SlotLevels.Count(level => level <= farm.Level);

    /// <summary>The client's tutorial takes the lack of this task for its being done.</summary>
    public FarmTask Lesson(Farm farm) =>
        new(TaskKind.Build, Subject: farm.Catalogue.Structure(terms.Lesson.Build).Type)
        {
            Id = farm.NextId(),
            Giver = terms.Lesson.Giver,
            Starts = farm.Now,
            Prize = terms.Lesson.Prize,
            IsLesson = true,
        };

    /// <summary>A task unlike those on the bar, from somebody who is not on the farm.</summary>
    public FarmTask Draw(Farm farm, int waitSeconds)
    {
        var lesson = farm.Catalogue.Structure(terms.Lesson.Build).Type;
        var ideas = new TaskIdeas(farm)
            .All()
            .Where(idea =>
                idea.Task.Subject != lesson
                && !farm.Tasks.Exists(task => (task.Kind, task.Subject) == (idea.Task.Kind, idea.Task.Subject))
            )
            .ToLookup(idea => idea.Task.Kind);
        // Repeating a kind as often as its chance makes the draw weighted by kind, however many
        // ideas the kind has. With chances of 3 and 1 for two kinds, the first comes up three
        // times in four. A kind missing from the terms counts once, and one with chance 0 is not
        // drawn.
        var kind = Any(
            farm,
            ideas.SelectMany(group => Enumerable.Repeat(group.Key, terms.Chances.GetValueOrDefault(group.Key, 1)))
        );
        var (task, trouble) = Any(farm, ideas[kind]);

        var free = terms.Givers.Where(giver => !farm.Tasks.Exists(other => other.Giver == giver.Id)).ToList();
        // Free givers who like the kind go first; if there are none, any free giver will do.
        var fond = free.FindAll(giver => giver.Likes.Contains(kind));
        return task with
        {
            Id = farm.NextId(),
            Giver = Any(farm, fond.Count > 0 ? fond : free).Id,
            Starts = farm.In(waitSeconds),
            Prize = PrizeFor(farm, trouble),
        };
    }

    private static T Any<T>(Farm farm, IEnumerable<T> choices) => farm.Random.GetItems<T>([.. choices], 1)[0];

    // The task window shows a single reward.
    private static Prize PrizeFor(Farm farm, int trouble)
    {
        var tool = Any(farm, farm.Catalogue.Goods.Where(good => good.Category == GoodCategory.Tool));
        // The odds are 35, 30, 23 and 12 in 100. For a trouble of 100 that means 25 experience,
        // 100 money, 2 tools (1 + 100 / 60, rounded down) or 1 diamond. The cap of 5 tools is
        // reached at a trouble of 240.
        return farm.Random.Next(100) switch
        {
            < 35 => new() { Xp = Math.Max(1, trouble / TroublePerXp) },
            < 65 => new() { Money = trouble },
            < 88 => new() { Goods = { [tool.Name] = Math.Min(MostTools, 1 + trouble / TroublePerTool) } },
            _ => new() { Diamonds = 1 },
        };
    }

    private sealed class Terms
    {
        public required List<int> SlotLevels { get; init; }
        public required int SecondsAfterFinishing { get; init; }
        public required int SecondsAfterCancelling { get; init; }
        public required Dictionary<TaskKind, int> Chances { get; init; }
        public required List<Giver> Givers { get; init; }
        public required LessonTerms Lesson { get; init; }
    }

    private sealed class Giver
    {
        public required int Id { get; init; }
        public required List<TaskKind> Likes { get; init; }
    }

    private sealed class LessonTerms
    {
        public required string Build { get; init; }
        public required int Giver { get; init; }
        public required Prize Prize { get; init; }
    }
}
