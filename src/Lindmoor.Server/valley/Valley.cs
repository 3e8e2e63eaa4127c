namespace Lindmoor.Server;

/// <summary>
/// The players of this server: the neighbours, made once with the valley, and everyone who has logged in, who is a
/// neighbour to all the others. It finds them, opens their farms within the action of another, and lets the
/// neighbours' <see cref="Habit"/>s catch up before each action.
/// </summary>
/// <remarks>
/// An action that touches a second player opens his farm with <see cref="Open"/>: it is the same farm however often it
/// is opened, and it is stored with the action's own farm, or not at all when the action is refused. Friendships,
/// invitations and blocks are in <see cref="Ties"/>, the days of visits in <see cref="Visits"/>.
/// </remarks>
internal sealed class Valley
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS valley (seed INTEGER NOT NULL, grump INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS neighbours (
            farm_id INTEGER PRIMARY KEY REFERENCES farms ON DELETE CASCADE,
            number INTEGER NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS arrivals (
            farm_id INTEGER PRIMARY KEY REFERENCES farms ON DELETE CASCADE,
            came INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS habits (
            farm_id INTEGER NOT NULL REFERENCES farms ON DELETE CASCADE,
            habit TEXT NOT NULL,
            until INTEGER NOT NULL,
            PRIMARY KEY (farm_id, habit));
        """;

    // The farm's own fields, as they are stored in its document.
    private const string FaceColumns =
        "id, json_extract(document, '$.Name'), json_extract(document, '$.Avatar'), json_extract(document, '$.Level')";

    private readonly Database database;
    private readonly Farms farms;
    private readonly Random random;
    private readonly Dictionary<int, Farm> opened = [];
    private Farm? acting;
    private Chance? chance;

    public Valley(Database database, Farms farms, DataFiles files, Random random)
    {
        this.database = database;
        this.farms = farms;
        this.random = random;
        Terms = ValleyTerms.Load(files);
        Ties = new Ties(database);
        Visits = new VisitBook(database);
        database.Transact(() =>
        {
            database.Execute(Schema + Ties.Schema + VisitBook.Schema);
            return 0;
        });
    }

    public ValleyTerms Terms { get; }

    public Ties Ties { get; }

    public VisitBook Visits { get; }

    /// <summary>Whether the valley has been begun; until then nobody is there but those who have logged in.</summary>
    public bool IsBegun => Seed() is not null;

    /// <summary>The valley's own chance, from the seed it was begun with.</summary>
    public Chance Chance => Seed() ?? throw new InvalidOperationException("The valley has not been begun.");

    /// <summary>The neighbour who wants nothing to do with anyone, once he has moved in.</summary>
    public int? Grump =>
        (int?)database.Number("SELECT farm_id FROM neighbours WHERE number = (SELECT grump FROM valley)");

    /// <summary>The neighbours who have moved in so far, in the order in which they came.</summary>
    public List<int> Neighbours =>
        [.. database.Rows("SELECT farm_id FROM neighbours ORDER BY number").Select(row => (int)(long)row[0]!)];

    public bool IsNeighbour(int id) => database.Number("SELECT 1 FROM neighbours WHERE farm_id = ?1", id) is not null;

    /// <summary>
    /// Makes the neighbours that are not there yet, each in a transaction of its own, so that players can go on playing
    /// meanwhile. Whoever calls it, and however often, the same seed gives the same neighbours.
    /// </summary>
    public void Found(CancellationToken stop = default)
    {
        while (!stop.IsCancellationRequested && database.Transact(MakeNextNeighbour)) { }
    }

    /// <summary>Begins an action of the player: the neighbours catch up.</summary>
    public void Begin(Farm player)
    {
        opened.Clear();
        acting = player;
        if (!IsBegun || IsNeighbour(player.Id))
            return;

        database.Execute("INSERT OR IGNORE INTO arrivals VALUES (?1, ?2)", player.Id, player.Now.ToUnixTimeSeconds());
        foreach (var habit in player.Rulebook.All.OfType<Habit>())
        {
            var name = habit.GetType().Name;
            var since = database.Number("SELECT until FROM habits WHERE farm_id = ?1 AND habit = ?2", player.Id, name);
            habit.CatchUp(player, since is { } until ? DateTimeOffset.FromUnixTimeSeconds(until) : CameAt(player));
            database.Execute(
                "INSERT OR REPLACE INTO habits VALUES (?1, ?2, ?3)",
                player.Id,
                name,
                player.Now.ToUnixTimeSeconds()
            );
        }
    }

    /// <summary>When the player first came into the valley.</summary>
    public DateTimeOffset CameAt(Farm player) =>
        DateTimeOffset.FromUnixTimeSeconds(
            database.Number("SELECT came FROM arrivals WHERE farm_id = ?1", player.Id) ?? player.Now.ToUnixTimeSeconds()
        );

    /// <summary>Stores every farm that the action opened besides the player's own, as the action succeeds.</summary>
    public void Keep()
    {
        foreach (var farm in opened.Values)
        {
            farm.Rulebook.HearDeeds(farm);
            farms.Save(farm);
        }
    }

    /// <summary>Ends the action, whether it was kept or refused.</summary>
    public void Leave()
    {
        opened.Clear();
        acting = null;
    }

    /// <summary>
    /// The farm of one of the player's friends, named by the wire's id; anyone else's is refused, unless let in. The
    /// other may have ended the friendship while the player was on his farm, which the player is told in the game.
    /// </summary>
    public Farm OpenFriend(Farm player, long userID, Func<int, bool>? orAlso = null)
    {
        var id = userID is > 0 and <= int.MaxValue ? (int)userID : throw new Refusal("no such player");
        if (!Ties.AreFriends(player.Id, id) && orAlso?.Invoke(id) != true)
            throw NoLongerFriends();
        return Open(id) ?? throw new Refusal("no such player");
    }

    /// <summary>What an action on a friend's farm answers once the friendship is over.</summary>
    public static Refusal NoLongerFriends() => Refusal.Warning("relations_noLongerFriends");

    /// <summary>
    /// Another player's farm, brought up to the present, for the action that is running; null if there is none. What the
    /// action changes on it is stored with the action.
    /// </summary>
    public Farm? Open(int id)
    {
        if (acting?.Id == id)
            return acting;
        if (opened.TryGetValue(id, out var farm))
            return farm;
        if (database.Number("SELECT 1 FROM farms WHERE id = ?1", id) is null)
            return null;

        farm = farms.Load(id);
        if (IsNeighbour(id))
            Chores.CatchUp(farm, Chance.Of("chores").Of(id));

        // Outside an action, as in a tool, nothing would store it.
        if (acting is not null)
            opened[id] = farm;
        return farm;
    }

    public Resident? Find(int id) => Residents([id]).FirstOrDefault();

    /// <summary>The player of that name, whatever its case.</summary>
    public Resident? Find(string name) => farms.FindByName(name) is { } id ? Find(id) : null;

    /// <summary>The players with those ids, in the order given; ids of nobody are left out.</summary>
    public List<Resident> Residents(IReadOnlyList<int> ids)
    {
        var found = database
            .Rows($"SELECT {FaceColumns} FROM farms WHERE id IN (SELECT value FROM json_each(?1))", Json(ids))
            .Select(Face)
            .ToDictionary(resident => resident.Id);
        return [.. ids.Where(found.ContainsKey).Select(id => found[id])];
    }

    /// <summary>Players whose names hold the text, whatever its case: the exact name first, then the shortest.</summary>
    public List<Resident> Search(string text, int most) =>
        [
            .. database
                .Rows(
                    $"""
                    SELECT {FaceColumns} FROM farms WHERE instr(name_key, ?1) > 0
                    ORDER BY name_key = ?1 DESC, length(name_key), name_key LIMIT ?2
                    """,
                    text.ToUpperInvariant(),
                    most
                )
                .Select(Face),
        ];

    /// <summary>Whether the player has switched friend requests off.</summary>
    public bool TakesNoRequests(int id) =>
        database.Number("SELECT json_extract(document, '$.BlocksFriendRequests') FROM farms WHERE id = ?1", id) == 1;

    /// <summary>Everyone's standing, in no order.</summary>
    public List<Standing> Standings() =>
        [
            .. database
                .Rows(
                    """
                    SELECT id, json_extract(document, '$.Name'), json_extract(document, '$.Level'),
                        json_extract(document, '$.Xp'), json_extract(document, '$.Tallies.ServeCustomer'),
                        json_extract(document, '$.Tallies.FinishTask'),
                        json_extract(document, '$.BlocksFriendRequests')
                    FROM farms
                    """
                )
                .Select(row => new Standing(
                    (int)(long)row[0]!,
                    (string)row[1]!,
                    Number(row[2]),
                    Number(row[3]),
                    Number(row[4]),
                    Number(row[5]),
                    Number(row[6]) != 0
                )),
        ];

    /// <summary>Everyone who rode ponies in the given week, with his points.</summary>
    public List<(int Id, string Name, int Points)> RidePoints(string week) =>
        [
            .. database
                .Rows(
                    "SELECT id, json_extract(document, '$.Name'), json_extract(document, ?1) FROM farms",
                    $"$.PonyPoints.\"{week}\""
                )
                .Select(row => ((int)(long)row[0]!, (string)row[1]!, Number(row[2])))
                .Where(rider => rider.Item3 > 0),
        ];

    /// <summary>The neighbours who keep ponies, whose rides go on whether anyone looks or not.</summary>
    public List<int> NeighboursWithPonies() =>
        [
            .. database
                .Rows(
                    """
                    SELECT farms.id FROM farms JOIN neighbours ON neighbours.farm_id = farms.id
                    WHERE json_array_length(document, '$.Ponies') > 0
                    """
                )
                .Select(row => (int)(long)row[0]!),
        ];

    /// <summary>Players picked at random, for suggestions.</summary>
    public List<Resident> AnyOf(IEnumerable<int> ids, int most) =>
        Residents([.. ids.OrderBy(_ => random.Next()).Take(most)]);

    /// <summary>Every player's id.</summary>
    public List<int> Everyone() =>
        [.. database.Rows("SELECT id FROM farms ORDER BY id").Select(row => (int)(long)row[0]!)];

    private Chance? Seed()
    {
        if (chance is null && database.Number("SELECT seed FROM valley") is { } seed)
            chance = new Chance(seed);
        return chance;
    }

    /// <returns>Whether there was one to make.</returns>
    private bool MakeNextNeighbour()
    {
        if (Seed() is not { } valley)
        {
            valley = new Chance(random.NextInt64());
            var grump = valley.Of("grump").Below(Terms.Neighbours);
            database.Execute("INSERT INTO valley VALUES (?1, ?2)", valley.Seed, grump);
        }

        var number = (int)database.Number("SELECT count(*) FROM neighbours")!.Value;
        if (number >= Terms.Neighbours)
            return false;

        var level = LevelOf(valley.Of("levels").Of(number));
        var farm = farms.Found(NameOf(valley.Of("names"), number), farm =>
            Settle(farm, level, valley.Of("farms").Of(number))
        );
        database.Execute("INSERT INTO neighbours VALUES (?1, ?2)", farm.Id, number);
        return true;
    }

    private void Settle(Farm farm, int level, Chance chance)
    {
        new Homestead(farm, chance.Source()).Grow(level);
        farm.FriendSlotsBought = Terms.Slots.Neighbours - Terms.Slots.First;
    }

    /// <summary>Most are somewhere in the middle, a few have just begun and a few are at the top.</summary>
    private int LevelOf(Chance chance)
    {
        var (lowest, highest) = (Terms.Levels.Lowest, Terms.Levels.Highest);
        var middle = (chance.Fraction + chance.Of(1).Fraction) / 2;
        return lowest + (int)Math.Round(middle * (highest - lowest));
    }

    /// <summary>A given name of the neighbour's own, sometimes with a place or a trade, as people choose their names.</summary>
    private string NameOf(Chance names, int number)
    {
        var name = Terms.GivenNames.OrderBy(given => names.Of(given).Fraction).ElementAt(number);
        var choice = names.Of(number);
        var place = Terms.Places[choice.Of("place").Below(Terms.Places.Count)];
        var trade = Terms.Trades[choice.Of("trade").Below(Terms.Trades.Count)];
        var candidate = choice.Below(5) switch
        {
            0 => $"{name}_{place}",
            1 => $"{name.ToLowerInvariant()}{choice.Of("year").Below(99, 10)}",
            2 => $"{name}{char.ToUpperInvariant(trade[0])}{trade[1..]}",
            3 => $"{name.ToLowerInvariant()}_{trade}",
            _ => name,
        };
        return FreeName(candidate, name, place, taken => farms.FindByName(taken) is not null);
    }

    /// <summary>
    /// The name a neighbour goes by: his choice, or when someone has it, a longer form of it, or his given name with
    /// his place or a number. It always fits the length allowed to the names players choose.
    /// </summary>
    internal static string FreeName(string candidate, string name, string place, Func<string, bool> isTaken) =>
        new[] { candidate, $"{candidate}_{place}", $"{name}_{place}" }
            .Concat(Enumerable.Range(2, int.MaxValue - 2).Select(count => $"{name}{count}"))
            .First(choice => choice.Length <= AccountRules.LongestName && !isTaken(choice));

    private static Resident Face(object?[] row) =>
        new((int)(long)row[0]!, (string)row[1]!, Number(row[2]), Number(row[3]));

    private static int Number(object? value) => value is long number ? (int)number : 0;

    private static string Json(IEnumerable<int> ids) => $"[{string.Join(',', ids)}]";
}
