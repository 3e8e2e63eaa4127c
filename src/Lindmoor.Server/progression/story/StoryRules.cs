/*
 * Chapters come from the data file in order, while a farm keeps a StoryQuest for each one begun.
 * Deeds and claims both end in Advance, which opens the next quest and marks the last one finished
 * once its needs are met. What Advance changes is noted in farm.StoryNews, which AddToSharedBlock
 * passes to the client.
 */
namespace Lindmoor.Server;

/// <summary>Tells the story one quest at a time: the next begins when the last is claimed and its level is reached.</summary>
internal sealed class StoryRules : Rules
{
    private const string File = "story.yaml";

    public StoryRules(DataFiles files, Catalogue catalogue)
    {
        Chapters = files.Load<List<Chapter>>(File);
        foreach (var chapter in Chapters)
        {
            catalogue.CheckGoods([.. chapter.Goods.Keys, .. chapter.Prize.Goods.Keys], File);
            catalogue.CheckStructures(chapter.Structures.Keys, File);
            // Chapter.Needs looks animals up with First, which would throw on an unknown name
            // while a farm is being served.
            DataFiles.Check(
                chapter.Animals.Keys.All(name => catalogue.Animals.Any(animal => animal.Name == name)),
                File,
                "it names an unknown animal"
            );
            DataFiles.Check(
                chapter is { Structures.Count: <= 2, Animals.Count: <= 1, Goods.Count: <= 3 },
                File,
                "a quest asks for too many things"
            );
        }
    }

    public IReadOnlyList<Chapter> Chapters { get; }

    /// <summary>The newest quest comes first, so that the book's first page shows it.</summary>
    [Action("task__storyOverview")]
    public Answer GetOverview(Farm farm) =>
        new()
        {
            ["storytasks"] = Enumerable.Reverse(farm.Story).Select(quest => Describe(farm, quest)),
            ["taskDetails"] = farm.Story.Select(quest => DescribePrize(farm, quest)),
        };

    [Action("task__storyClaimReward")]
    public Answer Claim(Farm farm, ClaimRequest request)
    {
        var quest = farm.Story.Find(quest => quest.Id == request.Id);
        Refusal.Unless(quest is { Finished: true, Rewarded: false }, "nothing to claim");
        // Advance begins a new quest only after a rewarded one, so this must be set before it
        // runs.
        quest.Rewarded = true;
        ChapterOf(quest).Prize.GiveTo(farm);
        Advance(farm);
        return new Answer { ["storyQuestID"] = quest.Number };
    }

    public override void OnDeed(Farm farm, Deed deed)
    {
        if (deed.Kind is DeedKind.Harvest or DeedKind.Produce && farm.Story is [.., { Finished: false } quest])
        {
            var name = farm.Catalogue.Good(deed.Subject).Name;
            if (ChapterOf(quest).Goods.ContainsKey(name))
                quest.Made[name] = quest.Made.GetValueOrDefault(name) + deed.Amount;
        }

        // Runs for deeds of every kind, since needs also count structures and animals, and a new
        // level can open the next chapter.
        Advance(farm);
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetOverview(farm));

    public override void AddToSharedBlock(Farm farm, Answer answer) => answer.Include(farm.StoryNews);

    /// <summary>
    /// Numbers start at 1 and are what a farm keeps, so reordering or removing chapters changes
    /// what its begun quests refer to.
    /// </summary>
    private Chapter ChapterOf(StoryQuest quest) => Chapters[quest.Number - 1];

    private void Advance(Farm farm)
    {
        // With three quests begun, index 3 is the fourth chapter. Past the last chapter the level
        // is null, the comparison is false and nothing more begins.
        if (
            farm.Story is [] or [.., { Rewarded: true }]
            && Chapters.ElementAtOrDefault(farm.Story.Count)?.Level <= farm.Level
        )
        {
            farm.Story.Add(new StoryQuest { Id = farm.NextId(), Number = farm.Story.Count + 1 });
            farm.StoryNews["newStorytask"] = new[] { new { id = farm.Story.Count } };
        }

        // Not an else: a quest begun just above finishes in the same call if the farm already has
        // all it asks for.
        if (
            farm.Story is [.., { Finished: false } quest]
            && ChapterOf(quest).Needs(farm, quest).All(need => need.Have >= need.Need)
        )
        {
            quest.Finished = true;
            farm.StoryNews["storyFinished"] = true;
        }
    }

    private Answer Describe(Farm farm, StoryQuest quest)
    {
        var entry = new Answer
        {
            ["id"] = quest.Id,
            ["quest_id"] = quest.Number,
            ["finished"] = quest.Finished ? 1 : 0,
            ["rewarded"] = quest.Rewarded ? 1 : 0,
        };
        foreach (var (prefix, id, need, have) in ChapterOf(quest).Needs(farm, quest))
        {
            entry[prefix + "id"] = id;
            entry[prefix + "need"] = need;
            // A finished quest shows its need as met: with 3 needed and 1 left after a sale, it
            // still reads 3.
            entry[prefix + "have"] = quest.Finished ? need : have;
        }
        return entry;
    }

    private object DescribePrize(Farm farm, StoryQuest quest)
    {
        var prize = ChapterOf(quest).Prize;
        // The id here is the chapter number, whereas in Describe it is the quest's own id, the one
        // that Claim looks up.
        return new
        {
            id = quest.Number,
            reward_money = prize.Money,
            reward_coins = prize.Diamonds,
            reward_points = prize.Xp,
            reward_items = farm.Catalogue.Lots(prize.Goods),
        };
    }

    internal sealed record ClaimRequest(int Id);
}
