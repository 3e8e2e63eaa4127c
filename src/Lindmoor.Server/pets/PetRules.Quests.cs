namespace Lindmoor.Server;

/// <summary>The visitor: one animal at a time comes round by the clock, to be kept, rewarded or, for a deer, fed.</summary>
partial class PetRules
{
    private static readonly string[] Choices = ["keep", "reward"];

    // A gatherer of this look is a pig.
    private const int PigLook = 1;

    [Action("wildlife__getQuest")]
    public Answer GetQuest(Farm farm) => Quest(farm);

    [Action("wildlife__startCatQuest")]
    public Answer StartCat(Farm farm) => Start(farm, "cat");

    [Action("wildlife__startDogQuest")]
    public Answer StartDog(Farm farm) => Start(farm, "dog");

    [Action("wildlife__startUnicornQuest")]
    public Answer StartGatherer(Farm farm) => Start(farm, "unicorn");

    [Action("wildlife__startDeerQuest")]
    public Answer StartDeer(Farm farm)
    {
        var quest = Visitor(farm, "deer");
        if (!quest.IsRunning)
        {
            (quest.IsRunning, quest.FeedingsLeft) = (true, terms.Deer.Feedings);
            NextFeeding(farm, quest);
        }
        return Quest(farm);
    }

    [Action("wildlife__feedDeer")]
    public Answer FeedDeer(Farm farm, FeedRequest request)
    {
        var paysDiamonds = Flag.IsOn(request.Coins);
        var quest = Visitor(farm, "deer");
        Refusal.Unless(quest is { IsRunning: true, FeedingsLeft: > 0 } && farm.IsDue(quest.Hungry), "not hungry");

        var food = Food();
        if (!paysDiamonds && farm.Stock.Lacks(food) is [_, ..] lacking)
        {
            throw new Refusal(
                new Answer
                {
                    ["missing"] = lacking,
                    ["coinsCost"] = DiamondPrices.ForLacking(Price.Of(lacking), catalogue),
                }
            );
        }
        farm.PayTheRestInDiamonds(new Price { Goods = food });

        quest.FeedingsLeft--;
        NextFeeding(farm, quest);
        return Quest(farm);
    }

    [Action("wildlife__finishCatQuest")]
    public Answer FinishCat(Farm farm, FinishRequest request) => Finish(farm, "cat", "newKitty", request);

    [Action("wildlife__finishDogQuest")]
    public Answer FinishDog(Farm farm, FinishRequest request) => Finish(farm, "dog", "newDog", request);

    [Action("wildlife__finishUnicornQuest")]
    public Answer FinishGatherer(Farm farm, FinishRequest request) => Finish(farm, "unicorn", "unicorn", request);

    /// <summary>A deer that was fed often enough stays, named or not, and brings its experience.</summary>
    [Action("wildlife__finishDeerQuest")]
    public Answer FinishDeer(Farm farm, DeerNameRequest request)
    {
        var quest = Visitor(farm, "deer");
        Refusal.Unless(quest is { IsRunning: true, FeedingsLeft: <= 0 }, "still hungry");
        farm.Pets.Add(
            new Pet
            {
                Id = farm.NextId(),
                Kind = "deer",
                Name = NameOf(request.Name),
            }
        );
        farm.AddXp(terms.Deer.Points);
        farm.Quest = WaitingQuest(farm, terms.QuestGapSeconds);
        return Quest(farm).Include(SharedBlock.Experience(farm));
    }

    /// <summary>A deer that is let go or has gone hungry. Once it has left, the answer tells of the next visitor,
    /// whatever its kind, another deer too.</summary>
    [Action("wildlife__abortDeerQuest")]
    public Answer AbortDeer(Farm farm)
    {
        if (farm.Quest is { IsRunning: false } next && !farm.IsDue(next.Due))
            return Quest(farm);
        Visitor(farm, "deer");
        farm.Quest = WaitingQuest(farm, terms.QuestGapSeconds);
        return Quest(farm);
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(Quest(farm));

    /// <summary>The visitor, and what it asks for once it has come.</summary>
    private Answer Quest(Farm farm)
    {
        var quest = farm.Quest!;
        return new Answer
        {
            ["wildlife"] = new
            {
                type = quest.Kind,
                start = farm.SecondsUntil(quest.Due),
                running = quest.IsRunning ? 1 : 0,
            },
            ["wildlifeQuest"] = quest.IsRunning ? Terms(farm, quest) : null,
        };
    }

    private object Terms(Farm farm, WildlifeQuest quest) =>
        quest.Kind switch
        {
            "cat" or "dog" => new
            {
                rewardType = "money",
                reward = Earner(quest.Kind).RewardMoney,
                type = quest.Look,
                price = Earner(quest.Kind).KeepPrice,
            },
            "unicorn" => new
            {
                rewardType = "points",
                reward = Gatherer(quest.GathererId).RewardXp,
                type = Gatherer(quest.GathererId).Look,
                price = Gatherer(quest.GathererId).KeepPrice,
            },
            _ => (object)
                new
                {
                    items = Food(),
                    next_feeding = farm.SecondsUntil(quest.Hungry),
                    next_feeding_fail = farm.SecondsUntil(quest.Leaves),
                    feed_amounts = quest.FeedingsLeft,
                    points = terms.Deer.Points,
                },
        };

    private Answer Start(Farm farm, string kind)
    {
        Visitor(farm, kind).IsRunning = true;
        return Quest(farm);
    }

    private Answer Finish(Farm farm, string kind, string newPetKey, FinishRequest request)
    {
        Refusal.Unless(Choices.Contains(request.Choice), "no such choice");
        var quest = Visitor(farm, kind);
        Refusal.Unless(quest.IsRunning, "not started");

        var answer = new Answer();
        if (request.Choice == "keep")
        {
            var name = NameOf(request.Name ?? "");
            Refusal.Unless(name.Length > 0, "no name");
            var pet = kind == "unicorn" ? Adopt(farm, quest, name) : Adopt(farm, kind, quest.Look, name);
            answer[newPetKey] = Describe(farm, pet);
        }
        else if (kind == "unicorn")
            farm.AddXp(Gatherer(quest.GathererId).RewardXp);
        else
            farm.Earn(Earner(kind).RewardMoney);

        farm.Quest = WaitingQuest(farm, terms.QuestGapSeconds);
        return answer.Include(Quest(farm));
    }

    private Pet Adopt(Farm farm, string kind, int look, string name)
    {
        var earner = Earner(kind);
        farm.PayDiamonds(earner.KeepPrice);
        var pet = new Pet
        {
            Id = farm.NextId(),
            Kind = kind,
            Look = look,
            Name = name,
            Ready = farm.In(earner.Interval),
        };
        farm.Pets.Add(pet);
        return pet;
    }

    private Pet Adopt(Farm farm, WildlifeQuest quest, string name)
    {
        var gatherer = Gatherer(quest.GathererId);
        farm.PayDiamonds(gatherer.KeepPrice);
        var pet = new Pet
        {
            Id = farm.NextId(),
            Kind = "unicorn",
            GathererId = gatherer.Id,
            Look = gatherer.Look,
            Name = name,
            NextFind = farm.In(gatherer.Interval),
        };
        farm.Pets.Add(pet);
        return pet;
    }

    /// <summary>The visitor of that kind, once it is due.</summary>
    private static WildlifeQuest Visitor(Farm farm, string kind) =>
        farm.Quest is { } quest && quest.Kind == kind && farm.IsDue(quest.Due)
            ? quest
            : throw new Refusal("no such visitor");

    private void NextFeeding(Farm farm, WildlifeQuest deer)
    {
        deer.Hungry = farm.In(terms.Deer.HungerSeconds);
        deer.Leaves = farm.In(terms.Deer.HungerSeconds + terms.Deer.WindowSeconds);
    }

    /// <summary>
    /// A lucky pig from a gift box visits at once, unless a visitor is with the player already; it then comes as soon as
    /// that one has gone.
    /// </summary>
    public object WelcomePig(Farm farm)
    {
        if (farm.Quest is { IsRunning: true })
            farm.PigsOnTheWay++;
        else
            farm.Quest = PigVisiting(farm);
        return new { id = LuckyPig.Id };
    }

    private PetTerms.Gatherer LuckyPig =>
        terms.Unicorns.Find(gatherer => gatherer.Look == PigLook) ?? terms.Unicorns[0];

    private WildlifeQuest PigVisiting(Farm farm) =>
        new()
        {
            Kind = "unicorn",
            Due = farm.Now,
            GathererId = LuckyPig.Id,
        };

    /// <summary>The next visitor, drawn by the chances of its kind, or a lucky pig that is on its way.</summary>
    /// <remarks>It draws from a generator of its own, so that the game's other draws stay as they were.</remarks>
    private WildlifeQuest WaitingQuest(Farm farm, int seconds)
    {
        if (farm.PigsOnTheWay > 0)
        {
            farm.PigsOnTheWay--;
            return PigVisiting(farm);
        }

        var due = farm.In(seconds);
        var chance = new Random(unchecked(farm.Id * 7919 + (int)due.ToUnixTimeSeconds()));
        var draw = chance.Next(terms.Chances.Values.Sum());
        var kind = terms.Chances.First(pair => (draw -= pair.Value) < 0).Key;
        return new WildlifeQuest
        {
            Kind = kind,
            Due = due,
            GathererId = kind == "unicorn" ? terms.Unicorns[chance.Next(terms.Unicorns.Count)].Id : 0,
            Look = kind is "cat" or "dog" ? 1 + chance.Next(Earner(kind).Looks) : 1,
        };
    }

    private List<Lot> Food() => [.. terms.Deer.Food.Select(pair => catalogue.Good(pair.Key).Times(pair.Value))];

    private PetTerms.Earner Earner(string kind) => kind == "cat" ? terms.Cat : terms.Dog;

    /// <param name="Choice">"keep" or "reward".</param>
    /// <param name="Name">The pet's name, when it is kept.</param>
    internal sealed record FinishRequest(string Choice, string? Name = null);

    internal sealed record DeerNameRequest(string Name);

    /// <param name="Coins">1 to pay for the missing food with diamonds.</param>
    internal sealed record FeedRequest(int? Coins = null);
}
