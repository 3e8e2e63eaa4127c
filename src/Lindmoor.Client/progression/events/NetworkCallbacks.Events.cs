namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The events block of the game state: all of it, or nothing when a number it needs is missing.</summary>
    public static void GetEventsCallback(IJsonResult response)
    {
        if (ReturnEvents(response.ToObject()) is { } events)
            EventManager.GetEventsCallback(events);
    }

    /// <summary>The events block of an answer: all of it, or none when it lacks a number that it needs.</summary>
    public static List<EventManager.Event>? ReturnEvents(JsonObject answer)
    {
        if (!answer.Has("events"))
            return null;

        try
        {
            return
            [
                .. answer.Objects("events").Select(entry => ReturnEvent(entry, answer)).OfType<EventManager.Event>(),
            ];
        }
        catch (MissingEventKeyException missing)
        {
            Log.Warning(missing.Message);
            return null;
        }
    }

    public static void IncreaseCollectEventCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        EventManager.SpendCollectEventItemsCallback(data.GetInt("eventID"), data.GetInt("newAmount"));
    }

    public static void DirectBuyEventItemsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        EventManager.DirectBuyEventItemsCallback(data.GetInt("eventID"), data.GetInt("newAmount"));
        UpdateRepeatingData(data);
    }

    /// <summary>The prizes come as gift boxes, and with the farm's reloads that the manager asks for.</summary>
    public static void GetEventRewardsCallback(IJsonResult response)
    {
        GetGiftsCallback(response);
        if (response.ToObject().OptionalInt("eventID") is { } eventID)
            EventManager.GetEventRewardsCallback(eventID);
    }

    /// <summary>With a price the card stays face down: turning it costs diamonds.</summary>
    public static void TurnEventFriendRewardCardCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("coinsPrice"))
        {
            GameManager.GetGUIElement<GUIBuyFriendReward>().Initialize(data.GetInt("coinsPrice"));
            return;
        }

        GameManager
            .GetGUIElement<GUIEventFriendRewards>()
            .UpdateDisplay(
                EventManager.TurnFriendRewardEventCardCallback(data.GetInt("eventID"), data.GetInt("rewardID"))
            );
        UpdateRepeatingData(data);
    }

    public static void AcceptEventFriendRewardsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        UpdateRepeatingData(data);

        // An empty list brings no event, as a missing one does.
        if (data.ArrayOrEmpty("events").Objects().FirstOrDefault() is { } decoration)
            EventManager.GetEventCallback(ReturnFriendRewardEvent(decoration));
    }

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

    public static EventManager.FriendRewardEvent ReturnFriendRewardEvent(JsonObject data)
    {
        var rewards = data.OptionalObject("rewards");
        return new()
        {
            ID = Required(data, "eventID"),
            Name = data.GetString("name", "")!,
            TimeRemaining = Required(data, "end"),
            Points = data.OptionalObject("user")?.GetInt("amount") ?? 0,
            RewardLevels =
            [
                .. (rewards?.ObjectsOrEmpty("rewardData") ?? []).Select(level => level.GetInt("need")).Order(),
            ],
            Rewards =
                rewards is not null && rewards.Has("rewards") ? GetFriendRewards(rewards.GetArray("rewards")) : [],
        };
    }

    private static EventManager.Event? ReturnEvent(JsonObject data, JsonObject answer) =>
        data.GetString("type", "") switch
        {
            "collect" or "cashback" or "guildcontest" => ReturnCollectEvent(data, answer),
            "gift" => new EventManager.GiftEvent
            {
                ID = Required(data, "eventID"),
                Name = data.GetString("name", "")!,
                TimeRemaining = Required(data, "end"),
                BuildingID = data.OptionalObject("eventdata") is { } gift ? Required(gift, "structureID") : 0,
            },
            "decoration" => ReturnFriendRewardEvent(data),
            _ => null,
        };

    private static EventManager.CollectEvent ReturnCollectEvent(JsonObject data, JsonObject answer)
    {
        var type = data.GetString("type", "")!;
        var eventData = data.OptionalObject("eventdata");
        var (itemID, contest) = ReturnEventItem(eventData, answer);
        return new()
        {
            ID = Required(data, "eventID"),
            Name = data.GetString("name", "")!,
            TimeRemaining = Required(data, "end"),
            Type = type,
            AmountCollected = data.OptionalObject("user") is { } user ? Required(user, "amount") : 0,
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
                        Discount = Required(package, "discount"),
                        Price = Required(package, "price"),
                        Rank = Required(package, "rank"),
                        ID = Required(package, "id"),
                        Amount = Required(package, "amount"),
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
        if (eventData.Has("itemID"))
            return (Required(eventData, "itemID"), null);
        if (!answer.Has("contestConfig") || !HasCurrentContest(answer))
            return (0, null);

        var contest = new GuildManager.Contest();
        var config = answer.GetObject("contestConfig");
        if (Required(eventData, "contest") != Required(config, "id"))
            return (0, contest);

        contest.ID = Required(config, "id");
        contest.Season = Required(config, "season");
        contest.Tier = Required(config, "tier");
        contest.ItemID = Required(config, "itemID");
        contest.EndTimer = RequiredDouble(config, "endsIn");
        return (contest.ItemID, contest);
    }

    private static bool HasCurrentContest(JsonObject answer) =>
        answer.Has("currentContest")
        && answer["currentContest"] switch
        {
            JsonObject contest => contest.Count > 0,
            JsonArray contests => contests.Count > 0,
            string text => text.Length > 0,
            _ => true,
        };

    private static GuildManager.Contest ReturnEndedContest(JsonObject result, JsonObject config)
    {
        var contest = new GuildManager.Contest
        {
            ID = Required(result, "id"),
            CurrentMemberCount = Required(result, "participantAmount"),
            ItemsDonated = Required(result, "points"),
            CurrentContestID = Required(result, "contestId"),
            Season = Required(config, "season"),
            Tier = Required(config, "tier"),
            ItemID = Required(config, "itemID"),
            EndTimer = RequiredDouble(config, "endsIn"),
        };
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
                    ID = Required(tier, "id"),
                    Tier = Required(tier, "tier"),
                    Amount = Required(tier, "amount"),
                    RewardMoney = Required(tier, "money"),
                    RewardDiamonds = Required(tier, "coins"),
                    RewardBuildingID = Required(tier, "structure"),
                    RewardItems = ReturnItemList(tier.ArrayOrEmpty("items")),
                    CashbackPercent = tier.OptionalInt("cashback"),
                }),
        ];

    private static int Required(JsonObject data, string key) =>
        data.Has(key) ? data.GetInt(key) : throw new MissingEventKeyException(key);

    private static double RequiredDouble(JsonObject data, string key) =>
        data.Has(key) ? data.GetDouble(key) : throw new MissingEventKeyException(key);

    private sealed class MissingEventKeyException(string key)
        : Exception($"An event lacks its \"{key}\"; the events of this answer are left unread.");
}
