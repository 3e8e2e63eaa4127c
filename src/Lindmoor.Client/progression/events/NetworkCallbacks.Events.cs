/*
 * Reads the server's answers about seasonal events and passes the results to EventManager and the
 * open windows. The callbacks take an answer apart, while the Return methods build records from
 * its JSON without touching the manager. Numbers read with the Required methods raise
 * MissingKeyException when absent; ReturnEvents gives up its whole block then, and the decoration
 * claim gives up its one event. Some event data lies beside the list of events rather than inside
 * it, so the whole answer is handed down along with each entry.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The events block of the game state: all of it, or nothing when a number it needs is missing.</summary>
    public static void GetEventsCallback(IJsonResult response)
    {
        // Null means that there was nothing usable to read, and the manager is left alone. An
        // empty list still goes on, and makes the manager enable itself and refresh the offers.
        if (ReturnEvents(response.ToObject()) is not { } events)
            return;

        EventManager.GetEventsCallback(events);
    }

    /// <summary>The events block of an answer: all of it, or none when it lacks a number that it needs.</summary>
    public static List<EventManager.Event>? ReturnEvents(JsonObject answer)
    {
        if (!answer.Has("events"))
            return null;

        try
        {
            // The spread runs the query to its end inside the try, so a missing number is caught
            // here; a lazy query handed back would throw in the caller instead. Of three events,
            // one without "end" discards all three, whereas one of an unknown type becomes null,
            // is dropped by OfType and leaves the other two.
            return
            [
                .. answer.Objects("events").Select(entry => ReturnEvent(entry, answer)).OfType<EventManager.Event>(),
            ];
        }
        catch (MissingKeyException missing)
        {
            Log.Warning($"An event lacks its \"{missing.Key}\"; the events of this answer are left unread.");
            return null;
        }
    }

    public static void IncreaseCollectEventCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The item changes go in first, because the manager's callback may rebuild the stock menu
        // of a selected storage building.
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        EventManager.SpendCollectEventItemsCallback(data.GetInt("eventID"), data.GetInt("newAmount"));
    }

    public static void DirectBuyEventItemsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // "newAmount" is the new total, not an increase: it replaces the amount collected, and the
        // event's page is opened again with it.
        EventManager.DirectBuyEventItemsCallback(data.GetInt("eventID"), data.GetInt("newAmount"));
        UpdateRepeatingData(data);
    }

    /// <summary>The prizes come as gift boxes, and with the farm's reloads that the manager asks for.</summary>
    public static void GetEventRewardsCallback(IJsonResult response)
    {
        // The gifts are handled whether or not an event is named. Only with an "eventID" does the
        // manager take the event off its list, release the id for a later claim and ask for the
        // farm and the items again.
        GetGiftsCallback(response);
        if (response.ToObject().OptionalInt("eventID") is { } eventID)
            EventManager.GetEventRewardsCallback(eventID);
    }

    /// <summary>With a price the card stays face down: turning it costs diamonds.</summary>
    public static void TurnEventFriendRewardCardCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // A price ends the handling here: no reward is marked as opened, and the repeating data is
        // not read.
        if (data.Has("coinsPrice"))
        {
            GameManager.GetGUIElement<GUIBuyFriendReward>().Initialize(data.GetInt("coinsPrice"));
            return;
        }

        // The manager marks the reward as opened before the page redraws. The page gets null when
        // the event is not listed or has no reward of that id.
        GameManager
            .GetGUIElement<GUIEventFriendRewards>()
            .UpdateDisplay(
                EventManager.TurnFriendRewardEventCardCallback(data.GetInt("eventID"), data.GetInt("rewardID"))
            );
        UpdateRepeatingData(data);
    }

    /// <summary>
    /// Items and repeating data are taken over before the event is looked at, so they count even
    /// when the answer holds no event or one that cannot be read.
    /// </summary>
    public static void AcceptEventFriendRewardsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        UpdateRepeatingData(data);

        // An empty list brings no event, as a missing one does.
        if (data.ArrayOrEmpty("events").Objects().FirstOrDefault() is not { } decoration)
            return;

        try
        {
            // A fair claimed once it is over is done with; while it runs, its page begins again.
            var claimed = ReturnFriendRewardEvent(decoration);
            // IsRunning goes by the "end" just read: with 3600 the new record replaces the listed
            // one, points and cards included, and with 0 the event leaves the list.
            if (claimed.IsRunning)
                EventManager.GetEventCallback(claimed);
            else
                EventManager.Forget(claimed.ID);
        }
        catch (MissingKeyException missing)
        {
            Log.Warning($"A decoration event lacks its \"{missing.Key}\"; it is left unread.");
        }
    }

    /// <summary>
    /// No event id is read: the manager drops every listed cashback event.
    /// </summary>
    public static void GetCashbackEventRewardsCallback(IJsonResult response)
    {
        UpdateRepeatingData(response.ToObject());
        EventManager.GetCashbackEventRewardsCallback();
    }

    /// <summary>Only cashback events are announced; a later refresh puts the started event in the announcement's place.</summary>
    public static void GetUpcomingEventsCallback(JsonObject status)
    {
        if (!status.Has("upcomingEvents"))
            return;

        // The type set here is the announcement's own, which hides the base's. IsCashback reads
        // the base's and stays false, so OpenEventPage has to recognise an announcement by its
        // class and this type. The shared event id is what lets a started event take the
        // announcement's place in the list.
        EventManager.GetEventsCallback([
            .. status
                .Objects("upcomingEvents")
                .Where(upcoming => upcoming.GetString("eventType", "") == "cashback")
                .Select(upcoming => new EventManager.EventAnnouncement
                {
                    ID = upcoming.GetInt("eventID"),
                    Name = upcoming.GetString("eventName", "")!,
                    TimeRemaining = upcoming.GetInt("eventStartIn"),
                    Type = upcoming.GetString("eventType"),
                }),
        ]);
    }

    /// <summary>
    /// May throw MissingKeyException, so callers need to catch it, as ReturnEvents and
    /// AcceptEventFriendRewardsCallback do. Without a "user" block the points are 0.
    /// </summary>
    public static EventManager.FriendRewardEvent ReturnFriendRewardEvent(JsonObject data)
    {
        // The outer "rewards" object holds two lists: "rewardData" with the points needed, sorted
        // here so that 30, 10, 20 becomes 10, 20, 30, and an inner "rewards" with the cards.
        // Either may be missing and is then empty.
        var rewards = data.OptionalObject("rewards");
        return new()
        {
            ID = data.RequiredInt("eventID"),
            Name = data.GetString("name", "")!,
            TimeRemaining = data.RequiredInt("end"),
            Points = data.OptionalObject("user") is { } user ? user.RequiredInt("amount") : 0,
            RewardLevels =
            [
                .. (rewards?.ObjectsOrEmpty("rewardData") ?? []).Select(level => level.RequiredInt("need")).Order(),
            ],
            Rewards =
                rewards is not null && rewards.Has("rewards") ? GetFriendRewards(rewards.GetArray("rewards")) : [],
        };
    }

    /// <summary>
    /// An entry without a type is treated like one of an unknown type and gives null. The answer is
    /// passed on for collect events alone, since a running contest is described there and not in
    /// the entry.
    /// </summary>
    private static EventManager.Event? ReturnEvent(JsonObject data, JsonObject answer) =>
        data.GetString("type", "") switch
        {
            "collect" or "cashback" or "guildcontest" => ReturnCollectEvent(data, answer),
            "gift" => new EventManager.GiftEvent
            {
                ID = data.RequiredInt("eventID"),
                Name = data.GetString("name", "")!,
                TimeRemaining = data.RequiredInt("end"),
                BuildingID = data.OptionalObject("eventdata") is { } gift ? gift.RequiredInt("structureID") : 0,
            },
            "decoration" => ReturnFriendRewardEvent(data),
            _ => null,
        };

    /// <summary>
    /// Reads the three collect types alike; the type decides only whether a contest result is
    /// looked for, which needs both its blocks. Packages are sorted by rank, and those of equal
    /// rank keep the order of the answer.
    /// </summary>
    private static EventManager.CollectEvent ReturnCollectEvent(JsonObject data, JsonObject answer)
    {
        var type = data.GetString("type", "")!;
        var eventData = data.OptionalObject("eventdata");
        var (itemID, contest) = ReturnEventItem(eventData, answer);
        return new()
        {
            ID = data.RequiredInt("eventID"),
            Name = data.GetString("name", "")!,
            TimeRemaining = data.RequiredInt("end"),
            Type = type,
            AmountCollected = data.OptionalObject("user") is { } user ? user.RequiredInt("amount") : 0,
            ItemID = itemID,
            EventContest = contest,
            EventEndedContest =
                type == "guildcontest"
                && eventData is not null
                && eventData.Has("guildEventContest")
                && eventData.Has("contestConfig")
                    ? ReturnEndedContest(eventData.GetObject("guildEventContest"), eventData.GetObject("contestConfig"))
                    : null,
            Milestones = data.OptionalObject("rewards") is { } rewards ? ReturnMilestones(rewards) : [],
            DirectBuyElements =
            [
                .. data.ObjectsOrEmpty("directBuy")
                    .Select(package => new EventManager.CollectEventDirectBuy
                    {
                        Discount = package.RequiredInt("discount"),
                        Price = package.RequiredInt("price"),
                        Rank = package.RequiredInt("rank"),
                        ID = package.RequiredInt("id"),
                        Amount = package.RequiredInt("amount"),
                    })
                    .OrderBy(package => package.Rank),
            ],
        };
    }

    /// <summary>The item of the event's data, or of the guild's running contest when the event is about that one.</summary>
    private static (int ItemID, GuildManager.Contest? Contest) ReturnEventItem(JsonObject? eventData, JsonObject answer)
    {
        if (eventData is null)
            return (0, null);
        // An item named by the event itself settles the matter, and the guild's contest is not
        // looked at.
        if (eventData.Has("itemID"))
            return (eventData.RequiredInt("itemID"), null);
        if (!answer.Has("contestConfig") || !HasCurrentContest(answer))
            return (0, null);

        var contest = new GuildManager.Contest();
        var config = answer.GetObject("contestConfig");
        // The event may be about another contest than the one in the answer. An event for contest
        // 7 beside a config with id 8 gives item 0 and a contest that carries none of the config's
        // values; with id 7 both the item and the contest are filled from the config.
        if (eventData.RequiredInt("contest") != config.RequiredInt("id"))
            return (0, contest);

        contest.ID = config.RequiredInt("id");
        contest.Season = config.RequiredInt("season");
        contest.Tier = config.RequiredInt("tier");
        contest.ItemID = config.RequiredInt("itemID");
        contest.EndTimer = config.RequiredDouble("endsIn");
        return (contest.ItemID, contest);
    }

    /// <summary>
    /// The server's value may be an object, a list or a text, and an empty one of these means no
    /// contest. A value of another kind, such as a number, counts as a contest.
    /// </summary>
    private static bool HasCurrentContest(JsonObject answer) =>
        answer.Has("currentContest")
        && answer["currentContest"] switch
        {
            JsonObject contest => contest.Count > 0,
            JsonArray contests => contests.Count > 0,
            string text => text.Length > 0,
            _ => true,
        };

    /// <summary>
    /// Two blocks make up the result: the guild's own part gives the ids, the participants and the
    /// points, the config gives the season, tier, item and end time.
    /// </summary>
    private static GuildManager.Contest ReturnEndedContest(JsonObject result, JsonObject config)
    {
        var contest = new GuildManager.Contest
        {
            ID = result.RequiredInt("id"),
            CurrentMemberCount = result.RequiredInt("participantAmount"),
            ItemsDonated = result.RequiredInt("points"),
            CurrentContestID = result.RequiredInt("contestId"),
            Season = config.RequiredInt("season"),
            Tier = config.RequiredInt("tier"),
            ItemID = config.RequiredInt("itemID"),
            EndTimer = config.RequiredDouble("endsIn"),
        };
        // The name is worked out from the contest itself, so it is set only after the other values
        // are in place.
        contest.Name = GuildManager.GetGuildContestName(contest);
        return contest;
    }

    /// <summary>The tiers under the keys "1" to the number of keys; a number missing below that is skipped.</summary>
    private static List<EventManager.CollectEventMilestone> ReturnMilestones(JsonObject rewards) =>
        [
            .. Enumerable
                .Range(1, rewards.Count)
                .Select(number => number.ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Where(rewards.Has)
                .Select(key => rewards.GetObject(key))
                .Select(tier => new EventManager.CollectEventMilestone
                {
                    ID = tier.RequiredInt("id"),
                    Tier = tier.RequiredInt("tier"),
                    Amount = tier.RequiredInt("amount"),
                    RewardMoney = tier.RequiredInt("money"),
                    RewardDiamonds = tier.RequiredInt("coins"),
                    RewardBuildingID = tier.RequiredInt("structure"),
                    RewardItems = ReturnItemList(tier.ArrayOrEmpty("items")),
                    CashbackPercent = tier.OptionalInt("cashback"),
                }),
        ];
}
