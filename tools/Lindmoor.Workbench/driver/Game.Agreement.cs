namespace Lindmoor.Workbench;

partial class Game
{
    // The row of gift boxes beside the road shows no more than this many.
    private const int GiftBoxesShown = 20;

    // How near its end a ride or a meal is let run out before the farm is compared.
    private const double EndingSeconds = 5;

    /// <summary>
    /// Fails unless the client holds what the server stores of the player's ponies, pets, land, tasks, gift boxes,
    /// library, market stands, events and contest results, guild, skins, newspaper, letters, friends and neighbours.
    /// Each part is written out line by line from either side, and the lines that only one side has name the difference.
    /// Where the server may have settled something that the client is not told of until it asks (a ride or a meal that
    /// has ended, a neighbour's purchase), only what both must know is compared. The guild and the friends, which other
    /// players change on the server's clock, are read afresh as their windows would, and both are held to what those
    /// answers told. What the client has not loaded yet (a stand not opened since the farm loaded, the library's pages
    /// before its window opened) it rightly lacks; the newspaper is held to the edition that the server sent last, as a
    /// new week's comes with the next status.
    /// </summary>
    public void ExpectFarmPartsToAgree()
    {
        LetRidesAndMealsEnd();

        // A guild may have taken the player in, or put him out, since the client last asked.
        var hasGuild = Server.Inspect(Farm.Id, farm => GuildOf(farm) is not null);
        var valley = Server.Valley;
        List<string>? relations = null;
        var guild = GuildAsAnswered(() =>
            WhenAnswered(
                () =>
                {
                    if (GuildManager.MyGuild is not null || hasGuild)
                        NetworkRequests.InitializeGuild();
                    NetworkRequests.GetRelationListSilent();
                    WaitForServer();
                    if (GuildManager.MyGuild is not null)
                    {
                        NetworkRequests.GetGuildStorage();
                        WaitForServer();
                    }
                },
                action =>
                {
                    // A neighbour may ask the player for his friendship as any later request lets the valley catch
                    // up, the guild's storage too; the client hears of it with the next listing.
                    if (action == "relations__getCombinedList")
                        relations = Server.Inspect(Farm.Id, farm => StoredRelations(farm, valley));
                }
            )
        );

        var stored = Server.Inspect(Farm.Id, farm => StoredParts(farm, valley, Line));
        if (guild.Count > 0)
            stored["guild"] = guild;
        if (relations is not null)
            stored["friends and neighbours"] = relations;
        ExpectToAgree(ShownParts(), stored);
        ExpectMakingToAgree();

        // Friends tap the decoration of an event, and a guild's members bring goods to its contest until it ends, at any
        // time; the client hears of it with the next listing of the events, which the game asks for when it loads a
        // farm. The check asks for it here.
        if (EventManager.Events.Exists(listed => PointsIn(listed, afresh: true) is not null))
        {
            EventManager.GetEventsRequest();
            WaitForServer();
            ExpectToAgree(
                new() { [EventsOfOthers] = ShownEvents(afresh: true) },
                Server.Inspect(Farm.Id, farm => new Dictionary<string, List<string>>
                {
                    [EventsOfOthers] = StoredEvents(farm, afresh: true, Line),
                })
            );
        }

        ExpectPlayerToAgree();
    }

    private const string EventsOfOthers = "events that others play a part in";

    private void ExpectToAgree(Dictionary<string, List<string>> shown, Dictionary<string, List<string>> stored)
    {
        var differences = shown
            .Keys.Union(stored.Keys)
            .Select(part => Difference(part, shown.GetValueOrDefault(part, []), stored.GetValueOrDefault(part, [])))
            .OfType<string>()
            .ToList();
        if (differences.Count > 0)
            throw Failure($"Client and server disagree on the farm. {string.Join(" ", differences)}");
    }

    /// <summary>What the client holds, part by part.</summary>
    private static Dictionary<string, List<string>> ShownParts()
    {
        var parts = new Dictionary<string, List<string>>
        {
            ["ponies"] = [.. ProductionManager.Ponys.Select(ShownPony)],
            ["pets"] =
            [
                .. WildlifeQuestManager.ActualPets.Select(pet =>
                    PetLine(pet.PetType.ToString().ToLowerInvariant(), pet.ID, pet.Name, pet.LookType)
                ),
            ],
            ["land"] =
            [
                .. ExtensionManager.Extensions.Where(tile => tile.Data.Owned).Select(tile => $"tile {tile.Data.ID}"),
            ],
            ["tasks"] = [.. TaskManager.Tasks.Select(task => TaskLine(task.ID, task.CurrentAmount, task.GoalAmount))],
            ["gift boxes"] = [.. SpecialOfferManager.ActualGifts.Select(box => $"box {box.Gift.ID}")],
            ["events"] = ShownEvents(afresh: false),
            ["market stands"] = [.. MarketplaceManager.Marketplaces.SelectMany(ShownStand)],
        };
        if (LibraryManager.IsOnFarm)
            parts["library"] =
            [
                LibraryStands,
                .. LibraryManager.LibraryItems.Select(item => $"{item.ItemID} at level {item.Level}"),
                .. (LibraryManager.AllLibraryPages ?? []).SelectMany(page =>
                    page.LibraryBookItems.Select(item => $"page {page.PageID}: {item.ItemID} given {item.ItemAmount}")
                        .Append(PageLine(page.PageID, page.Bought, page.Rewards.Select(tier => tier != 0)))
                ),
            ];
        if (GuildManager.MyGuild is { } guild)
            parts["guild"] = ShownGuild(guild);
        parts["skins"] = [.. SkinManager.SkinsPurchased.Select(skin => $"skin {skin}")];
        parts["newspaper"] =
        [
            .. (NewspaperManager.Instance?.News ?? []).Select(page => PageLine(page.ID, page.PickedUpReward)),
        ];
        parts["letters"] =
        [
            .. (MessageManager.Messages ?? []).Select(letter =>
                LetterLine(letter.ID, letter.IsInbox, letter.PlayerID, letter.IsNew)
            ),
        ];
        parts["friends and neighbours"] = ShownRelations();
        return parts;
    }

    /// <summary>What the server stores, part by part, in the lines of <see cref="ShownParts"/>.</summary>
    private static Dictionary<string, List<string>> StoredParts(Farm farm, Lindmoor.Server.Valley valley, Line line)
    {
        var rules = farm.Rulebook.All;
        var parts = new Dictionary<string, List<string>>
        {
            ["ponies"] = [.. farm.Ponies.Select(pony => StoredPony(farm, pony))],
            ["pets"] = [.. farm.Pets.Select(pet => PetLine(pet.Kind, pet.Id, pet.Name, pet.Look))],
            ["land"] = [.. farm.Tiles.Select(tile => $"tile {tile}")],
            ["tasks"] = [.. farm.Tasks.Select(task => TaskLine(task.Id, task.Done, task.Goal))],
            ["gift boxes"] = [.. farm.Gifts.Take(GiftBoxesShown).Select(gift => $"box {gift.Id}")],
            ["events"] = StoredEvents(farm, afresh: false, line),
            ["market stands"] =
            [
                .. MarketplaceManager.Marketplaces.SelectMany(shown =>
                    StoredStand(farm.Stands.Find(stand => stand.Id == shown.BuildingID), shown)
                ),
            ],
        };
        if (Lindmoor.Server.LibraryRules.HasLibrary(farm))
            parts["library"] = StoredLibrary(farm, rules.OfType<Lindmoor.Server.LibraryRules>().Single());
        parts["skins"] = [.. farm.Skins.Select(skin => $"skin {skin}")];
        parts["newspaper"] = StoredNews(farm, rules.OfType<Lindmoor.Server.NewsRules>().Single(), line);
        parts["letters"] = StoredLetters(farm, rules.OfType<Lindmoor.Server.MessageRules>().Single().Mail, line);
        parts["friends and neighbours"] = StoredRelations(farm, valley);
        return parts;
    }

    private const string LibraryStands = "a library stands on the farm";

    /// <summary>The library's pages only once the client has loaded them, which its window does.</summary>
    private static List<string> StoredLibrary(Farm farm, Lindmoor.Server.LibraryRules library) =>
        [
            LibraryStands,
            .. library.Goods.Select(good => $"{good.Id} at level {library.LevelOf(farm, good)}"),
            .. LibraryManager.AllLibraryPages is null
                ? []
                : library.PageGoods.SelectMany(
                    (goods, index) =>
                        goods
                            .Select(good =>
                                $"page {index + 1}: {good.Id} given {farm.Library.Donated.GetValueOrDefault(good.Id)}"
                            )
                            .Append(
                                PageLine(
                                    index + 1,
                                    library.IsPageOpen(farm, index + 1),
                                    Enumerable
                                        .Range(1, 3)
                                        .Select(tier =>
                                            farm.Library.Collected.GetValueOrDefault(index + 1)?.Contains(tier) == true
                                        )
                                )
                            )
                ),
        ];

    /// <summary>The lines that only one side has, or null where both have the same.</summary>
    private static string? Difference(string part, List<string> shown, List<string> stored)
    {
        var lacks = Without(stored, shown);
        var adds = Without(shown, stored);
        return lacks.Count == 0 && adds.Count == 0
            ? null
            : $"Of the {part} the client lacks [{string.Join("; ", lacks)}] and adds [{string.Join("; ", adds)}].";
    }

    /// <summary>The lines of the first list, each as often as it is there, that the second does not match.</summary>
    private static List<string> Without(List<string> lines, List<string> others)
    {
        var left = others.ToList();
        return [.. lines.Where(line => !left.Remove(line))];
    }

    /// <summary>
    /// A pony as the client holds it. The server sends a rider only while the ride lasts, and a finished meal's energy
    /// only once it settles the meal, which it does when it next hears from the client.
    /// </summary>
    private static string ShownPony(ProductionManager.Pony pony) =>
        PonyLine(pony.ID, pony.PonyID, pony.BuildingID, pony.SlotID, pony.Name ?? "", pony.Skin)
        + $", energy {pony.Energy}, fodder {pony.RecipeID}, rider {pony.CustomerID}";

    private static bool IsAboutToEnd(ProductionManager.Pony pony) =>
        pony.TransitDuration is > 0 and < EndingSeconds || pony.FeedEnd is > 0 and < EndingSeconds;

    private static string StoredPony(Farm farm, Lindmoor.Server.Pony pony)
    {
        var line = PonyLine(pony.Id, pony.Kind, pony.Stable, pony.Slot, pony.Name, pony.Skin);

        // A meal or a ride that ended after the last answer may be settled or not: the client cannot tell until it asks.
        var isSettled =
            (pony.Feeding is not { } feeding || feeding.Ends > farm.Now)
            && (pony.Rider == 0 || pony.Returns > farm.Now);
        return isSettled ? line + $", energy {pony.Energy}, fodder {pony.Recipe}, rider {pony.Rider}" : line;
    }

    private static string PonyLine(long id, int kind, long stable, int slot, string name, int skin) =>
        $"pony {id} of kind {kind} in {stable} slot {slot} named \"{name}\" with skin {skin}";

    private static string PetLine(string kind, long id, string name, int look) => $"{kind} {id} \"{name}\" look {look}";

    private static string TaskLine(int id, int done, int goal) => $"task {id} at {done} of {goal}";

    private static string EventLine((int Id, int Points) shown) => $"event {shown.Id} at {shown.Points} points";

    private static string PageLine(int id, bool open, IEnumerable<bool> tiers) =>
        $"page {id} {(open ? "open" : "closed")}, tiers taken {string.Concat(tiers.Select(taken => taken ? '1' : '0'))}";

    private static List<string> ShownEvents(bool afresh) =>
        [.. EventManager.Events.Select(listed => PointsIn(listed, afresh)).OfType<(int, int)>().Select(EventLine)];

    /// <summary>
    /// The player's points in an event: goods delivered, points bought or diamonds spent; or, in those that others play
    /// a part in and that are compared after a fresh listing, friends' taps on his decoration and the result of his
    /// guild's contest. Those of a contest that runs change with each member's delivery, so they are left out.
    /// </summary>
    private static (int, int)? PointsIn(EventManager.Event listed, bool afresh) =>
        listed switch
        {
            EventManager.CollectEvent { IsGuildContest: true, IsRunning: true } => null,
            EventManager.CollectEvent collect when collect.IsGuildContest == afresh => (
                collect.ID,
                collect.AmountCollected
            ),
            EventManager.FriendRewardEvent friends when afresh => (friends.ID, friends.Points),
            _ => null,
        };

    private static IEnumerable<string> ShownStand(MarketplaceManager.Marketplace stand) =>
        stand
            .MarketplaceSlots.Concat(stand.MarketplaceWishSlots)
            .Select(slot =>
                SlotLine(
                    stand.BuildingID,
                    slot.ID,
                    slot.Item is { } item ? new SlotGoods(item.ID, item.Amount, item.Price, item.IsDelivered) : null
                )
            )
            .Prepend($"stand {stand.BuildingID} says \"{stand.Message}\"");

    /// <summary>
    /// The stand as the server stores it, beside the one the client last read. A neighbour buys from an offer, or brings
    /// a wish, on the server's clock; the owner hears of it when he opens the stand again. So where the server's slot
    /// has sold those very goods since, or been brought those very goods, the client's goods stand for it.
    /// </summary>
    private static IEnumerable<string> StoredStand(
        Lindmoor.Server.MarketStand? stored,
        MarketplaceManager.Marketplace shown
    )
    {
        if (stored is null)
            yield break;

        yield return $"stand {stored.Id} says \"{stored.Message}\"";
        foreach (var slot in stored.Slots)
        {
            var goods = slot.Goods is { } held
                ? new SlotGoods(held.ItemID, held.Amount, held.Price, held.IsDelivered)
                : null;
            var known = shown
                .MarketplaceSlots.Concat(shown.MarketplaceWishSlots)
                .FirstOrDefault(other => other.ID == slot.Id)
                ?.Item
                is { } item
                ? new SlotGoods(item.ID, item.Amount, item.Price, item.IsDelivered)
                : null;
            var hasMovedOn =
                known is { IsDelivered: false }
                && (
                    stored.Wishes.Contains(slot)
                        ? goods == known with { IsDelivered = true }
                        : goods is null
                            && slot.Sold is { } sold
                            && new SlotGoods(sold.ItemID, sold.Amount, sold.Price, IsDelivered: false) == known
                );
            yield return SlotLine(stored.Id, slot.Id, hasMovedOn ? known : goods);
        }
    }

    private sealed record SlotGoods(int Item, int Amount, int Price, bool IsDelivered);

    private static string SlotLine(long stand, int slot, SlotGoods? goods) =>
        $"stand {stand} slot {slot} "
        + (
            goods is { } held
                ? $"holds {held.Amount} of {held.Item} for {held.Price}{(held.IsDelivered ? ", delivered" : "")}"
                : "empty"
        );

    private static Lindmoor.Server.Guild? GuildOf(Farm farm) =>
        farm.Rulebook.All.OfType<Lindmoor.Server.GuildRules>().Single().Hall.Of(farm.Id);

    private static List<string> ShownGuild(GuildManager.Guild guild) =>
        [
            $"guild {guild.ID} cash {guild.GuildCashMoney} money {guild.GuildCashPremium} diamonds",
            $"guild slots bought {guild.SlotsVCBought} for money {guild.SlotsHCBought} for diamonds",
            .. (guild.Members ?? []).Select(member => MemberLine(member.UserID, member.Role, member.KudosSpent)),
            .. GuildManager.StoreRoomMaximumSlotsPerType > 0
                ?
                [
                    $"storage open {GuildManager.StoreRoomCurrentMoneySlots} for money {GuildManager.StoreRoomCurrentPremiumSlots} for diamonds",
                ]
                : Array.Empty<string>(),
            .. GuildManager.StoreRoomSlots.Select(slot =>
                StorageLine(slot.ID, slot.Unlocked, slot.ItemID, slot.Amount, slot.Capacity)
            ),
        ];

    /// <summary>
    /// The player's guild as the server stored it when it answered the requests that send makes: its cash, slots and
    /// members when it told the guild, its storage room when it told that. Every request of either player lets the
    /// neighbours in the guild catch up, and one of them, or the other player, may give to the cash then; nothing tells
    /// the client of it until it asks again. Empty where the server told no guild.
    /// </summary>
    private List<string> GuildAsAnswered(Action send)
    {
        var id = Farm.Id;
        Lindmoor.Server.Guild? told = null;
        Lindmoor.Server.Guild? storageTold = null;
        WhenAnswered(send, action =>
        {
            if (action == "guild__initGuild")
                told = Server.Inspect(id, GuildOf);
            else if (action == "guild__getStorage")
                storageTold = Server.Inspect(id, GuildOf);
        });
        return told is null ? [] : [.. StoredGuild(told), .. StoredStorage(storageTold ?? told)];
    }

    /// <summary>Runs send, and calls answered with each request's action as soon as the server has answered it.</summary>
    private void WhenAnswered(Action send, Action<string> answered)
    {
        var earlier = Line.Intercept;
        Line.Intercept = (request, ask) =>
        {
            var answer = earlier?.Invoke(request, ask) ?? ask();
            answered(request.Action);
            return answer;
        };
        try
        {
            send();
        }
        finally
        {
            Line.Intercept = earlier;
        }
    }

    private static List<string> StoredGuild(Lindmoor.Server.Guild guild) =>
        [
            $"guild {guild.Id} cash {guild.CashMoney} money {guild.CashDiamonds} diamonds",
            $"guild slots bought {guild.MoneySlotsBought} for money {guild.DiamondSlotsBought} for diamonds",
            .. guild.Members.Select(member => MemberLine(member.FarmId, member.Role, member.Kudos)),
        ];

    private static List<string> StoredStorage(Lindmoor.Server.Guild guild) =>
        [
            .. GuildManager.StoreRoomMaximumSlotsPerType > 0
                ?
                [
                    $"storage open {guild.Storage.Count(slot => slot.Unlocked && !slot.ForDiamonds)} for money {guild.Storage.Count(slot => slot.Unlocked && slot.ForDiamonds)} for diamonds",
                ]
                : Array.Empty<string>(),
            .. guild.Storage.Select(slot =>
                StorageLine(slot.Id, slot.Unlocked, slot.Amount > 0 ? slot.ItemID : 0, slot.Amount, slot.Capacity)
            ),
        ];

    private static string StorageLine(int id, bool open, int item, int amount, int capacity) =>
        $"storage slot {id} {(open ? "open" : "closed")} holds {amount} of {item} of {capacity}";

    private static string PageLine(int id, bool read) => $"page {id} {(read ? "read" : "unread")}";

    private static string LetterLine(long id, bool inInbox, long other, bool isNew) =>
        inInbox ? $"letter {id} from {other}{(isNew ? ", new" : "")}" : $"letter {id} to {other}";

    private static List<string> ShownRelations() =>
        [
            $"{RelationsManager.Slots} slots",
            .. (RelationsManager.PlayersFriend ?? []).Select(friend =>
                FriendLine(friend.ID, friend.Name, friend.Level)
            ),
            .. (RelationsManager.PlayersInvite ?? []).Select(sender => $"invited by {sender.ID}"),
            .. (RelationsManager.PlayersOwnInvite ?? []).Select(recipient => $"invites {recipient.ID}"),
            .. (RelationsManager.PlayersBlock ?? []).Select(blocked => $"blocks {blocked.ID}"),
        ];

    private static List<string> StoredRelations(Farm farm, Lindmoor.Server.Valley valley)
    {
        var relations = farm.Rulebook.All.OfType<Lindmoor.Server.RelationsRules>().Single();
        var ties = valley.Ties;
        return
        [
            $"{relations.Slots(farm)} slots",
            .. valley
                .Residents(ties.FriendsOf(farm.Id))
                .Select(friend => FriendLine(friend.Id, friend.Name, friend.Level)),
            .. ties.InvitationsTo(farm.Id).Select(invitation => $"invited by {invitation.Sender}"),
            .. ties.InvitationsFrom(farm.Id).Select(invitation => $"invites {invitation.Recipient}"),
            .. ties.BlockedBy(farm.Id).Select(blocked => $"blocks {blocked}"),
        ];
    }

    private static string FriendLine(long id, string name, int level) => $"friend {id} \"{name}\" at level {level}";

    private static string MemberLine(long farm, int role, int kudos) => $"member {farm} role {role} kudos {kudos}";
}
