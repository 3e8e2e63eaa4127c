namespace Lindmoor.Server;

/// <summary>
/// Visits to friends' farms: the visited farm as its owner has it, the moles that the visitor may tap there today, and
/// visiting all waiting friends at once. A tap leaves a heart with both players, and the first of the day counts as the
/// day's visit.
/// </summary>
internal sealed class FriendVisitRules(
    Valley valley,
    LandRules land,
    PetRules pets,
    Catalogue catalogue,
    DataFiles files,
    GuildRules guilds,
    LibraryRules library,
    EventDecorationRules eventBuildings
) : Rules
{
    // The fruit trees that a visitor sees ripe by this key; the others show as they are.
    private static readonly int[] ReadableTrees = [38, 39, 40];

    public FriendVisitTerms Terms { get; } = FriendVisitTerms.Load(files);

    [Action("relations__visitFriend")]
    public Answer Visit(Farm farm, FriendRequest request)
    {
        var host = Friend(farm, request.UserID, orGuildMember: true);
        farm.LastVisited = host.Id;
        eventBuildings.PutUpEventBuildings(host);
        return new Answer
        {
            ["extensions"] = land.GetTiles(host)["extensions"],
            ["structures"] = host
                .Structures.Where(structure => structure.Place is not null)
                .Select(structure => Describe(farm, host, structure)),
            ["remaining_pins"] = valley.Ties.AreFriends(farm.Id, host.Id) ? MolesLeft(farm, host) : 0,
        }.Include(pets.Visited(host));
    }

    [Action("relations__clickPin")]
    public Answer TapMole(Farm farm, FriendRequest request)
    {
        var host = Friend(farm, request.UserID);
        Refusal.Unless(MolesLeft(farm, host) > 0, "no mole left");
        TapMoles(farm, host, 1);
        return new Answer { ["newAmount"] = farm.Hearts, ["remaining_pins"] = MolesLeft(farm, host) };
    }

    /// <summary>Taps every mole left today on the farm of every friend whom the player has not visited today.</summary>
    [Action("relations__clickAllPins")]
    public Answer FinishAll(Farm farm)
    {
        var waiting = valley
            .Ties.FriendsOf(farm.Id)
            .Where(friend => !valley.Visits.HasVisited(farm.Id, friend, farm.Now))
            .ToList();
        Refusal.Unless(waiting.Count > 0, "no visit waiting");

        farm.PayDiamonds(Terms.FinishAllCost);
        foreach (var friend in waiting)
        {
            var host = valley.Open(friend) ?? throw new Refusal("no such player");
            TapMoles(farm, host, MolesLeft(farm, host));
            CountVisit(farm, host);
        }
        return new Answer { ["money"] = farm.Money, ["points"] = farm.Xp };
    }

    public override void AddToConfiguration(Farm farm, Answer answer) =>
        answer["clickAllPinsCost"] = Terms.FinishAllCost;

    public override void AddToStatus(Farm farm, Answer answer) => answer["friendpoints"] = farm.Hearts;

    /// <summary>Whether visitors can leave presents at the structure: at some always, at others while a gift event runs.</summary>
    public bool IsPresentBuilding(Farm host, Structure structure) =>
        structure.Place is not null
        && (Terms.Presents.At.Contains(structure.Kind.Name) || eventBuildings.TakesEventPresents(host, structure));

    public int MolesLeft(Farm visitor, Farm host) =>
        Math.Max(0, Terms.MolesPerVisit - visitor.Moles.On(host.Id, VisitBook.Day(visitor.Now)));

    private void TapMoles(Farm visitor, Farm host, int moles)
    {
        if (moles <= 0)
            return;

        visitor.Moles.Count(host.Id, VisitBook.Day(visitor.Now), moles);
        for (var mole = 0; mole < moles; mole++)
            Dig(visitor, host);
        visitor.Hearts += moles;
        host.Hearts += moles;
        CountVisit(visitor, host);
    }

    /// <summary>What one mole turns up: money, experience, and now and then a little of what the host grows.</summary>
    private void Dig(Farm visitor, Farm host)
    {
        var pin = Terms.Pin;
        visitor.Earn(visitor.Random.Next(pin.Money[0], pin.Money[1] + 1));
        visitor.AddXp(visitor.Random.Next(pin.Xp[0], pin.Xp[1] + 1));
        if (visitor.Random.Next(100) >= pin.GoodPercent)
            return;

        var grown = host
            .Structures.Where(structure => structure.Kind.Class is StructureClass.Field or StructureClass.Tree)
            .SelectMany(structure => structure.Productions)
            .Select(production => catalogue.Good(production.ItemID))
            .Where(good => good.Level <= visitor.Level)
            .ToList();
        if (grown.Count > 0)
            visitor.Stock.Add(grown[visitor.Random.Next(grown.Count)].Times(1));
    }

    private void CountVisit(Farm visitor, Farm host)
    {
        if (valley.Visits.HasVisited(visitor.Id, host.Id, visitor.Now))
            return;

        valley.Visits.Record(visitor.Id, host.Id, visitor.Now);
        visitor.Did(DeedKind.VisitFriend, host.Id);
    }

    /// <param name="orGuildMember">Whether a member of the player's guild will do too, as for a visit.</param>
    private Farm Friend(Farm farm, long userID, bool orGuildMember = false) =>
        valley.OpenFriend(farm, userID, id => orGuildMember && guilds.AreGuildmates(farm.Id, id));

    /// <summary>
    /// A structure as the visitor sees it: what is ready shows as made, and a building with nothing ready but work under
    /// way as busy. A present building says whether it takes a present now, and an event decoration when the visitor
    /// may tap it.
    /// </summary>
    private Answer Describe(Farm visitor, Farm host, Structure structure)
    {
        var (kind, place) = (structure.Kind, structure.Place!);
        var entry = new Answer
        {
            ["uniqueID"] = structure.Id,
            ["type_id"] = structure.Type,
            ["x"] = place.X,
            ["y"] = place.Y,
            ["rotation"] = place.Rotation,
            ["sizeX"] = kind.Size[0],
            ["sizeY"] = kind.Size[1],
            ["isOutside"] = kind.IsOutside ? 1 : null,
            ["gift"] = IsPresentBuilding(host, structure) ? host.TakesPresent(structure) : null,
            ["decoEventTimer"] = valley.Ties.AreFriends(visitor.Id, host.Id)
                ? eventBuildings.TapTimer(visitor, structure)
                : null,
            ["libraryItemStatus"] = kind.Class == StructureClass.Library ? library.Standing(host) : null,
        };

        if (catalogue.AnimalOf(kind) is { } animal && structure.Animals > 0)
            entry["animals"] = new
            {
                animal_id = animal.Id,
                animal_count = structure.Animals,
                skins = SkinRules.ChoiceOf(structure),
            };

        if (kind.Class == StructureClass.PonyStable)
        {
            entry["level"] = structure.Level;
            entry["ponies"] = host
                .Ponies.Where(pony => pony.Stable == structure.Id)
                .Select(pony => new
                {
                    slot = pony.Slot,
                    ponyId = pony.Kind,
                    skin = pony.Skin,
                });
        }

        if (kind.Class == StructureClass.Tree)
        {
            var isRipe = structure.Timer is null || host.IsDue(structure.Timer.Ends);
            entry["produces"] = ReadableTrees.Contains(structure.Type) && isRipe ? true : null;
            return entry;
        }

        // A busy building names nothing, so a field shows its crop as it will be, whether or not it is ripe yet.
        var ready = structure
            .Productions.Where(production => kind.Class == StructureClass.Field || host.IsDue(production.Timer.Ends))
            .ToList();
        if (ready.Count > 0)
            entry["production"] = ready.Select(production => new { crop_id = production.ItemID });
        else if (structure.Productions.Count > 0)
            entry["produces"] = true;
        return entry;
    }

    internal sealed record FriendRequest(long UserID);
}
