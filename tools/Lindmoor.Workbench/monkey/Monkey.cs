namespace Lindmoor.Workbench;

/// <summary>
/// Plays at random, and faster than any player, on a line that comes and goes. Every so often it stops to check that
/// the game has survived. The same seed plays the same way.
/// </summary>
internal sealed partial class Monkey
{
    private const int MovesBetweenChecks = 80;

    // How often a move at a new level is a look at its unlocks, while the level-up window is open.
    private const double ShareLookingAtTheUnlocks = 0.25;

    // A place has seldom seen the unlocks looked at while they have been looked at there fewer times.
    private const int SeldomTried = 3;

    // How often a move in the guild's window is a tap while a button stands there untried: mostly one of a window of the
    // farm that has come over it, as an offer or an answer does now and then, and that may be gone by a later move.
    private const double ShareTappingTheUntried = 0.5;
    private const int NeighboursInvited = 3;
    private const int StoredInGuild = 20;

    // The needy farm's truck is this far from home when the play begins.
    private static readonly TimeSpan TruckAway = TimeSpan.FromHours(2);

    // The neighbours answer a guild's invitation within this long.
    private static readonly TimeSpan InvitationsAnswered = TimeSpan.FromHours(1);

    private readonly Game game;

    public Game Game => game;
    private readonly int seed;
    private readonly Random chance;
    private readonly List<(float At, string What)> made = [];
    private readonly (double Weight, Action Make)[] moves;

    private SecondPlayer? second;
    private DateTimeOffset started;
    private int movesSinceCheck;
    private int refusalsNoted;
    private bool isMoving;

    /// <param name="withSecondPlayer">
    /// Whether a second player's game plays beside, on the same server: a friend and a member of the farmer's guild.
    /// </param>
    public Monkey(Game game, int seed, bool withSecondPlayer = false)
    {
        (this.game, this.seed, WithSecondPlayer) = (game, seed, withSecondPlayer);
        chance = new(seed);

        // Random play spins the slot machine too, on the first day and on every day that it skips to.
        game.Line.ShowsLoginBonus = true;

        game.Line.Answered += NoteFriendsFarm;

        // A window may come and go within a move: an advert's plate, a question answered at once.
        game.Stepped += _ =>
        {
            if (isMoving)
                Reach.Watch();
        };
        moves =
        [
            (50, TapWidget),
            (25, TapThing),
            (6, ComeBackToTheLastThing),
            (10, TapMoles),
            (3, LookInOnTheGuild),
            (4, TapThingAndLookInOnTheGuild),
            (2, LookInOnTheRiders),
            (2, LookInOnThePonies),
            (3, CallOnAFriend),
            (2, ReadALetter),
            (25, DragAnItem),
            (10, DragBuilding),
            (10, Type),
            (10, FollowArrow),
            (10, ScrollToHidden),
            (8, TapAgain),
            (4, TapAnywhere),
            (3, Swipe),
            (2, TapWithTwoFingers),
            (2, TurnView),
            (2, PressEscape),
            (1, SkipTime),
            (0.5, Pause),
            (0.1, Reload),
            (0.5, LogInElsewhere),
            (0.5, LetAnotherGuildInvite),
            (0.5, LetAPlayerApply),
        ];
    }

    public Reach Reach { get; } = new();

    public bool WithSecondPlayer { get; }

    /// <summary>The second player's game, once the play has started with one.</summary>
    public SecondPlayer? Second => second;

    /// <summary>How far the server's clock has gone since the play began, after any wait for an event.</summary>
    public TimeSpan ServerTime => game.Host.SteppedClock.GetUtcNow() - started;

    /// <summary>The moves since the game was last found sound, and the requests that they led to.</summary>
    public IEnumerable<string> Trail =>
        from step in made.Concat(game.Line.Sent.Select(sent => (sent.At, What: $"    {Describe(sent)}")))
        where step.At >= made.FirstOrDefault().At
        orderby step.At
        select $"{step.At:F2}: {step.What}";

    /// <summary>
    /// Starts the game on a new farm, a full one or a needy one in between, by turns from seed to seed. Beyond the new
    /// farm the valley has its neighbours, for the friends windows and the ranking to meet, and three of them are
    /// friends to visit, who have left hearts enough to turn a card, and a stranger has yet to answer the farmer's
    /// request. The full farm founds a guild, and the needy one has its truck on the road and, with a guild house, a
    /// letter inviting it into another player's guild. A second player starts on a farm of his own beside, as one more
    /// friend.
    /// </summary>
    public void Start()
    {
        if (Kind == FarmKind.New)
        {
            game.Start();
            StartSecondPlayer();
            started = game.Host.SteppedClock.GetUtcNow();
            return;
        }

        game.Server.FoundValley();
        var hasGuild = Kind == FarmKind.Full;
        if (hasGuild)
        {
            game.StartAt(game.Server.Catalogue.TopLevel, farm =>
            {
                SampleFarm.LayOut(farm);
                KeepAServantIdle(farm);
                SampleFarm.LeaveThePonyStablesToUpgrade(farm);
            });

            // A guild of its own, so that a tap on the guild house leads to all the guild's tabs, with neighbours in
            // it whose farms to visit and whose roles to change.
            game.FoundGuild($"Monkeys {seed}");
            game.InviteGuildlessNeighbours(NeighboursInvited);
        }
        else
        {
            game.StartAt(chance.Next(3, game.Server.Catalogue.TopLevel), LayOutNeedyFarm);
            LetAGuildInviteByLetter();
        }
        game.BefriendNeighbours(3);
        AskAStrangerToBeFriends();
        StartSecondPlayer();
        game.Arrange(farm => farm.Hearts = chance.Next(30));
        if (hasGuild)
            SettleInTheGuild();
        PlayInAFriendsEvent();
        if (!LetADeerVisit() && hasGuild && seed % 2 == 0)
            LetAContestEnd();
        else if (hasGuild)
            SendRidersOut();
        started = game.Host.SteppedClock.GetUtcNow();
    }

    /// <summary>
    /// The farmer has asked a player from beyond the valley to be friends, who has not answered yet, so that the request
    /// stands in the friends window to be withdrawn, at home or on a friend's farm.
    /// </summary>
    private void AskAStrangerToBeFriends()
    {
        var stranger = new Neighbour(game.Server, $"Stranger {seed}");
        game.Arrange(farm => game.Server.Valley.Ties.Invite(farm.Id, stranger.Id, farm.Now));
    }

    /// <summary>New, full or needy, by turns from seed to seed.</summary>
    private FarmKind Kind =>
        (seed % 3) switch
        {
            1 => FarmKind.New,
            2 => FarmKind.Full,
            _ => FarmKind.Needy,
        };

    private void StartSecondPlayer()
    {
        if (!WithSecondPlayer)
            return;

        second = new SecondPlayer(game, SecondSeed);
        second.StartBeside(game.Farm.Id, GuildManager.MyGuild?.ID ?? 0);
    }

    /// <summary>
    /// Once the neighbours have joined, the leader gives them their roles, stores some goods in the guild's room, gives
    /// to the guild cash and, on every other guild, lets in new members by invitation only. All go to the server past
    /// the client, whose silo still holds the goods, so the game loads the farm again after them.
    /// </summary>
    private void SettleInTheGuild()
    {
        game.Pause(InvitationsAnswered);
        game.SpreadGuildRoles();
        game.StoreInGuild(StoredInGuild);
        ReachADonationTarget();

        // Every other guild takes members by invitation only, so that the valley's guildless neighbours apply to it by
        // letter, on the guild's own clock, for the leader to accept or dismiss.
        if (seed / 6 % 2 == 1)
            game.Act("guild__setInviteOnly", new { inviteOnly = true });
        game.Reload();
    }

    /// <summary>
    /// Riders set out on the ponies just before the play begins, after every wait, so that they are still out to be
    /// fetched back for diamonds, from the stable or from the ride board. Not beside a contest's end, whose result the
    /// reload would pass by.
    /// </summary>
    private void SendRidersOut()
    {
        SampleFarm.SendRidersOut(game.Act);
        game.Reload();
    }

    /// <summary>
    /// Now and then a deer has come by just before the play begins: on one seed it waits to be taken care of, on
    /// another it is hungry for the last of its meals, so that its feeding, naming and reward are met. Returns whether one
    /// has come.
    /// </summary>
    private bool LetADeerVisit()
    {
        if (seed % 5 is not (1 or 2))
            return false;

        var lastMeal = seed % 5 == 2;
        game.Arrange(farm =>
        {
            var deer = farm.Rulebook.All.OfType<Server.PetRules>().Single().Deer;
            farm.Quest = new Server.WildlifeQuest
            {
                Kind = "deer",
                Due = farm.Now,
                IsRunning = lastMeal,
                FeedingsLeft = lastMeal ? 1 : 0,
                Hungry = farm.Now,
                Leaves = lastMeal ? farm.In(deer.WindowSeconds) : default,
            };
        });
        game.Reload();
        return true;
    }

    /// <summary>
    /// Every other seed plays in the summer fair or in the winter's present days, with the fair pole and the present
    /// sleigh on the farm, so that their pages, and their pins on the friends' farms, are met too.
    /// </summary>
    private void PlayInAFriendsEvent()
    {
        if (seed % 4 is not (0 or 3))
            return;

        game.Arrange(farm =>
        {
            farm.Build("maypole");
            farm.Build("present_sleigh");
        });
        game.Pause(game.UntilNext(seed % 4 == 0 ? 7 : 12, 3, TimeSpan.FromHours(12)));
    }

    /// <summary>
    /// The second player's seed, which the first one's gives, so that a run with him can be repeated. His farm follows
    /// his seed as the first one's does, and from one group of three seeds to the next it is of the next kind, so that
    /// every kind of farm meets every other.
    /// </summary>
    private int SecondSeed => unchecked(seed * 7919 + 1 + seed / 3);

    /// <summary>Plays so many frames, and checks the game at the end. With a second player the two move by turns.</summary>
    /// <exception cref="PlayException">A game has a fault.</exception>
    public void Play(int frames)
    {
        var end = game.FramesPlayed + frames;
        while (game.FramesPlayed < end)
        {
            Move();
            second?.Move();
        }
        Check();
        second?.Check();
    }

    /// <summary>Makes one move, and checks the game after every so many.</summary>
    public void Move()
    {
        if (movesSinceCheck == 0)
            made.Clear();
        VaryLine();
        isMoving = true;
        // A player who has just come to a new level often looks at what it brings before anything else, and always in a
        // place where he has seldom done so, as the guild's window, over which the level-up comes only now and then.
        if (
            GameManager.GetGUIElement<GUILevelupMenu>().IsOpen
            && (Chance(ShareLookingAtTheUnlocks) || Tries(Unlocks) < SeldomTried)
        )
            LookAtTheUnlocks();
        else if (Reach.Where == "guild" && ShowsUntried() && Chance(ShareTappingTheUntried))
            TapWidget();
        else
            Pick(moves, move => move.Weight).Make();
        isMoving = false;
        Reach.LookAround();
        NoteRefusals();
        if (++movesSinceCheck < MovesBetweenChecks)
            return;

        CheckGame();
        movesSinceCheck = 0;
    }

    /// <summary>Checks the game as at the end of a run, which ends with the own farm checked.</summary>
    public void Check()
    {
        CheckGame();
        movesSinceCheck = 0;
        if (GameManager.IsVisiting)
        {
            ExpectWayHome();
            CheckGame();
        }
    }

    /// <summary>
    /// Starts the second player's farm, new, full or needy as his seed gives. He is the first player's friend since the
    /// day before, and beyond a new farm a friend of neighbours too, with a guild house where his level allows it.
    /// </summary>
    /// <param name="friendsGuild">The first player's guild, or 0.</param>
    /// <returns>His farm's id.</returns>
    public int StartBeside(int friend, long friendsGuild)
    {
        var catalogue = game.Server.Catalogue;
        if (Kind == FarmKind.New)
            game.Start();
        else
        {
            game.Server.FoundValley();
            var level = Kind == FarmKind.Full ? catalogue.TopLevel : chance.Next(3, catalogue.TopLevel);
            game.StartAt(level, farm =>
            {
                if (Kind == FarmKind.Full)
                    SampleFarm.LayOut(farm);
                else
                    LayOutNeedyFarm(farm);
                if (farm.Level >= catalogue.Structure("guild").Level && !farm.All("guild").Any())
                    farm.Build("guild");
            });
            game.BefriendNeighbours(3);
        }
        game.Befriend(friend);
        Beside = $"a {Kind.ToString().ToLowerInvariant()} farm {JoinAGuild(friendsGuild)}";
        started = game.Host.SteppedClock.GetUtcNow();
        return game.Farm.Id;
    }

    /// <summary>What the second player's farm is, once he has started beside the first.</summary>
    public string Beside { get; private set; } = "";

    /// <summary>
    /// A farm with a guild house is in no guild on one seed in four, in the first player's guild, where there is one, on
    /// odd seeds, and otherwise in one of the valley's guilds. Tells which.
    /// </summary>
    private string JoinAGuild(long friendsGuild)
    {
        if (!game.Farm.All("guild").Any() || seed % 4 == 0)
            return "in no guild";

        if (seed % 2 == 1 && friendsGuild != 0)
        {
            game.JoinGuild(friendsGuild);
            return "in the first player's guild";
        }

        var guild = game.OpenGuildBesides(friendsGuild);
        game.JoinGuild(guild);
        return $"in the valley's guild {guild}";
    }

    /// <summary>
    /// A servant for a short rent, which a reward gave, waits for work, so that a building of its kind offers to put it
    /// there, beside the longer rent to be bought. Which kind of building it serves follows the seed.
    /// </summary>
    private void KeepAServantIdle(Farm farm)
    {
        var servants = farm.Catalogue.Servants;
        var shortRents = servants
            .Where(servant => servants.Any(other => other.Kind == servant.Kind && other.Seconds > servant.Seconds))
            .ToList();
        var servant = shortRents[seed % shortRents.Count];
        farm.Servants.Add(
            new Server.Servant
            {
                Id = farm.NextId(),
                KindId = servant.Id,
                Seconds = servant.Seconds,
            }
        );
    }

    /// <summary>Short of all but diamonds, which brings up the offers to pay for what is missing.</summary>
    private void LayOutNeedyFarm(Farm farm)
    {
        SampleFarm.LayOut(farm);
        (farm.Money, farm.Diamonds) = (chance.Next(200), 500);

        // A player who has not bought the tavern yet finds its empty site, which offers it.
        if (Chance(0.5))
            farm.Structures.RemoveAll(structure => structure.Kind.Class == Server.StructureClass.Tavern);

        // Nor, on another, the guild house, whose site offers it; on the others the farmer is in no guild yet.
        if (Chance(0.5))
            farm.Structures.RemoveAll(structure => structure.Kind.Class == Server.StructureClass.Guild);
        foreach (var good in farm.Catalogue.Goods.Where(_ => Chance(0.5)))
            farm.Stock.Set(good.Name, Math.Min(1, farm.Stock[good.Id]));

        // The truck is on the road with the last order, so that the next one offers to bring it back for diamonds.
        if (farm.Trucks is [var truck, ..])
            (truck.Money, truck.Returns) = (chance.Next(10, 100), farm.In(TruckAway.TotalSeconds));

        // A few points short of the next level, whose end brings up the rating prompt or the diamonds offer.
        farm.Xp = farm.Catalogue.XpAtEndOf(farm.Level) - chance.Next(1, 20);

        // On every other seed the first crop grows nowhere, and the silo holds its last seed, which a workshop or a
        // customer asks for.
        if (seed % 2 == 1)
            KeepLastSeed(farm);
    }

    private static void KeepLastSeed(Farm farm)
    {
        var crop = farm
            .Catalogue.Goods.Where(good => good.Category == Server.GoodCategory.Crop)
            .MinBy(good => good.Level)!;
        foreach (var structure in farm.Structures)
            structure.Productions.RemoveAll(production => production.ItemID == crop.Id);
        farm.Stock.Set(crop.Name, 1);
    }

    /// <summary>
    /// Counts the answers that said no in the game's own words since the last move, so that the run can tell which
    /// requests were refused; random play asks for much that a player may not have.
    /// </summary>
    private void NoteRefusals()
    {
        var refused = game.Line.Refused;
        for (; refusalsNoted < refused.Count; refusalsNoted++)
        {
            var (request, how) = refused[refusalsNoted];
            Reach.Refusal(request.Action, how);
            Note($"    refused {request.Action}: {how}");
            // The game's own words for a request it cannot grant, except this one: the server could not read or write
            // the farm.
            if (how == "warning \"database\"")
                throw game.Failure($"The server's database failed in {request.Action}.");
        }
    }

    private void VaryLine()
    {
        var line = game.Line;
        var before = (line.IsSlow, line.IsDown);
        line.IsSlow = Chance(line.IsSlow ? 0.85 : 0.05);
        line.IsDown = Chance(line.IsDown ? 0.8 : 0.002);
        if (before != (line.IsSlow, line.IsDown))
            Note($"the line is {(line.IsDown ? "down" : line.IsSlow ? "slow" : "sound")}");
    }

    private void Note(string move) => made.Add((Time.Now, move));

    private static string Describe(SentRequest sent) =>
        $"{sent.Action} {string.Join(' ', sent.Data.AsObject().Where(field => field.Key is not ("ssid" or "lt")).Select(field => $"{field.Key}={field.Value?.ToJsonString()}"))}";

    private enum FarmKind
    {
        New,
        Full,
        Needy,
    }

    private bool Chance(double probability) => chance.NextDouble() < probability;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var roll = chance.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (roll -= weight(choice)) < 0, choices[^1]);
    }
}
