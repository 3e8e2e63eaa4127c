/*
 * Checks how NetworkCallbacks.ReturnEvents turns the events of a server answer into typed event
 * objects. Each test decodes a JSON text through Read and looks at the objects that come back.
 * Events of an unknown type are left out, but an event that lacks a needed number makes the whole
 * result null. Two tests leave the reading aside and check the running state and the text prefix
 * of an event made by hand.
 */
namespace Lindmoor.Client.Tests;

public sealed class EventReadingTests
{
    /// <summary>
    /// It has no cashback field, so the tier's CashbackPercent must be null, as opposed to the 0
    /// that the second tier sends.
    /// </summary>
    private const string Tier = """{"id":1,"tier":1,"amount":10,"money":5,"coins":0,"structure":0}""";

    private static List<EventManager.Event>? Read(string json) =>
        NetworkCallbacks.ReturnEvents(JsonLib.Decode(json)!.ToObject());

    /// <summary>
    /// Rewards are looked up by the keys 1 up to the number of entries. Here there are three
    /// entries, so key 3 is missing and passed over, and key 4 lies beyond the count and is not
    /// read. The packages arrive as 3, 1, 2 and leave in order of rank.
    /// </summary>
    [Fact]
    public void ACollectEventReadsItsTiersUpToTheKeyCountAndItsPackagesByRank()
    {
        // Assert.Single also proves that the raffle, a type the reader does not know, was left out
        // without spoiling the block.
        var collect = Assert.IsType<EventManager.CollectEvent>(
            Assert.Single(
                Read(
                    $$$"""
                    {"events":[{"eventID":13,"name":"Sommer-Sport-Aktion","type":"collect","end":90,"user":{"amount":7},
                      "eventdata":{"itemID":303},
                      "rewards":{"1":{{{Tier}}},"2":{"id":2,"tier":2,"amount":30,"money":0,"coins":5,"structure":48,"cashback":0},
                                 "4":{"id":4,"tier":4,"amount":90,"money":0,"coins":0,"structure":0}},
                      "directBuy":[{"id":3,"rank":3,"amount":80,"price":66,"discount":31},
                                   {"id":1,"rank":1,"amount":10,"price":12,"discount":0},
                                   {"id":2,"rank":2,"amount":30,"price":30,"discount":17}]},
                      {"eventID":99,"type":"raffle","end":5}]}
                    """
                )!
            )
        );

        Assert.Equal((13, 303, 7, 90.0), (collect.ID, collect.ItemID, collect.AmountCollected, collect.TimeRemaining));
        Assert.Equal([10, 30], collect.Milestones.Select(tier => tier.Amount));
        Assert.Equal([null, 0], collect.Milestones.Select(tier => tier.CashbackPercent));
        Assert.Equal([1, 2, 3], collect.DirectBuyElements.Select(package => package.ID));
    }

    /// <summary>
    /// In order, the rows lack the event's ID, a tier's amount, the content of a gift's eventdata,
    /// the user's amount and the need of a reward level. The first row also holds a complete event,
    /// and it is lost with the other. A part that is present but incomplete is the error; a gift
    /// without any eventdata can be read.
    /// </summary>
    [Theory]
    [InlineData("""{"events":[{"eventID":1,"type":"collect","end":5},{"type":"collect","end":5}]}""")]
    [InlineData(
        """{"events":[{"eventID":1,"type":"collect","end":5,"rewards":{"1":{"id":1,"tier":1,"money":0,"coins":0,"structure":0}}}]}"""
    )]
    [InlineData("""{"events":[{"eventID":1,"type":"gift","end":5,"eventdata":{}}]}""")]
    [InlineData("""{"events":[{"eventID":1,"type":"decoration","end":5,"user":{}}]}""")]
    [InlineData("""{"events":[{"eventID":1,"type":"decoration","end":5,"rewards":{"rewardData":[{"need":5},{}]}}]}""")]
    public void AnEventLackingANumberItNeedsLeavesTheWholeBlockUnread(string json) => Assert.Null(Read(json));

    [Fact]
    public void AnAnnouncedEventIsNotRunningWhileItCountsDownToItsStart()
    {
        // The variable has the base type on purpose, so that the answer is the one that code
        // walking a list of events gets.
        EventManager.Event announced = new EventManager.EventAnnouncement
        {
            ID = 7,
            TimeRemaining = 600,
            Type = "cashback",
        };

        Assert.False(announced.IsRunning);
    }

    [Fact]
    public void NameAndTypeMayBeMissingAndReadAsEmpty()
    {
        // The second event has no type, which reads as empty and matches no known type, so only
        // the gift is returned.
        var events = Read("""{"events":[{"eventID":4,"type":"gift","end":5},{"eventID":5,"end":5}]}""")!;

        Assert.Equal("", Assert.IsType<EventManager.GiftEvent>(Assert.Single(events)).Name);
    }

    /// <summary>
    /// The event names its contest in eventdata. 71 is the running contest, so its ID and item 503
    /// are taken over. 72 is another one, and the event then keeps a contest object that is present
    /// but has ID 0 and item 0.
    /// </summary>
    [Theory]
    [InlineData(71, 71, 503)]
    [InlineData(72, 0, 0)]
    public void AGuildContestEventTakesTheRunningContestOnlyWhenItIsTheOneItIsAbout(int contest, int id, int item)
    {
        var guild = (EventManager.CollectEvent)
            Read(
                $$$"""
                {"contestConfig":{"id":71,"season":7,"tier":1,"itemID":503,"endsIn":3600},
                 "currentContest":{"id":71,"points":12},
                 "events":[{"eventID":31,"name":"GuildContest","type":"guildcontest","end":60,"eventdata":{"contest":{{{contest}}}}}]}
                """
            )![0];

        Assert.Equal((id, item), (guild.EventContest!.ID, guild.ItemID));
    }

    [Fact]
    public void AnEndedGuildContestEventNamesTheContestThatTheGuildTookPartIn()
    {
        var guild = (EventManager.CollectEvent)
            Read(
                """
                {"events":[{"eventID":31,"name":"GuildContest","type":"guildcontest","end":0,"eventdata":{
                  "guildEventContest":{"id":71,"participantAmount":4,"points":66,"contestId":7},
                  "contestConfig":{"season":7,"tier":1,"itemID":1,"endsIn":0}}}]}
                """
            )![0];

        // The ended contest takes its ID from contestId, 7, and not from id, 71; points become the
        // donated items and participantAmount the member count.
        Assert.Equal(
            (66, 4, 7),
            (
                guild.EventEndedContest!.ItemsDonated,
                guild.EventEndedContest.CurrentMemberCount,
                guild.EventEndedContest.CurrentContestID
            )
        );
        Assert.Null(guild.EventContest);
    }

    [Fact]
    public void ADecorationEventReadsItsLevelsAscendingAndItsCards()
    {
        var decoration = Assert.IsType<EventManager.FriendRewardEvent>(
            Read(
                """
                {"events":[{"eventID":42,"name":"Sommerfest","type":"decoration","end":60,"user":{"amount":12},
                  "rewards":{"rewardData":[{"need":25},{"need":10}],
                             "rewards":[{"id":1,"type":"coins","amount":5,"opened":2},{"id":2,"type":"items","item":301,"amount":3}]}}]}
                """
            )![0]
        );

        // The answer lists 25 before 10, so the levels are sorted while reading; the bar that is
        // filled from them relies on rising order.
        Assert.Equal([10, 25], decoration.RewardLevels);
        // Coins have no item ID and are marked by -3. An opened value of 2 counts as open, and a
        // card without the field counts as closed.
        Assert.Equal([(-3, true), (301, false)], decoration.Rewards.Select(card => (card.ItemID, card.Opened)));
        Assert.Equal(12, decoration.Points);
    }

    /// <summary>
    /// The first two names have a prefix of their own that cannot be built from the name.
    /// GuildContest shows the other way: the word event followed by the name.
    /// </summary>
    [Theory]
    [InlineData("Oster-Aktion", "eventEaster")]
    [InlineData("Halloweenaktion", "eventHalloween2")]
    [InlineData("GuildContest", "eventGuildContest")]
    public void AnEventsTextsBeginWithItsTablesPrefixOrElseWithItsName(string name, string prefix) =>
        Assert.Equal(prefix, EventManager.GetEventTranslationIndex(new EventManager.GiftEvent { Name = name }));
}
