/*
 * Checks how server answers change the static list EventManager.Events, and what the shop buttons
 * and the guild storage make of an event. The list is emptied before and after each test, since
 * the tests look events up by ID and one expects a single entry.
 */
namespace Lindmoor.Client.Tests;

public sealed class EventListTests : IDisposable
{
    private const int Summer = 13,
        Cashback = 21,
        Fair = 42;

    private readonly SteppedHost host = new();

    public EventListTests() => EventManager.Events.Clear();

    public void Dispose()
    {
        EventManager.Events.Clear();
        host.Dispose();
    }

    /// <summary>The count of the week that the answer names is taken as it is; the other weeks keep theirs.</summary>
    [Fact]
    public void AnAnswerThatSpentDiamondsSetsTheCountOfTheCashbackWeekItNames()
    {
        var ended = new EventManager.CollectEvent
        {
            ID = Cashback,
            Type = "cashback",
            TimeRemaining = -0.2,
            AmountCollected = 100,
        };
        // Both weeks have the same type, so only the ID can tell them apart; the ended one comes
        // first in the list and would be hit by a search for the type alone.
        var running = new EventManager.CollectEvent
        {
            ID = Cashback + 1,
            Type = "cashback",
            TimeRemaining = 3600,
            AmountCollected = 5,
        };
        var summer = new EventManager.CollectEvent
        {
            ID = Summer,
            Type = "collect",
            TimeRemaining = 3600,
        };
        EventManager.Events.AddRange([summer, ended, running]);

        NetworkCallbacks.UpdateRepeatingData(
            JsonLib.Decode("""{"cashbackSpent":{"eventID":22,"amount":35}}""")!.ToObject()
        );
        // This answer names the summer event, which is no cashback week, so its count has to stay
        // 0.
        NetworkCallbacks.UpdateRepeatingData(
            JsonLib.Decode("""{"cashbackSpent":{"eventID":13,"amount":9}}""")!.ToObject()
        );

        // The 35 replaces the 5 and is not added to it.
        Assert.Equal((0, 100, 35), (summer.AmountCollected, ended.AmountCollected, running.AmountCollected));
    }

    [Fact]
    public void AClaimAnswerWithAnEmptyListOfEventsLeavesTheListedDecorationEventAsItWas()
    {
        var fair = new EventManager.FriendRewardEvent { ID = Fair, Points = 12 };
        EventManager.Events.Add(fair);

        // The answer names the listed event but brings no new data for it; an empty list must not
        // be read as the event being gone.
        NetworkCallbacks.AcceptEventFriendRewardsCallback(JsonLib.Decode("""{"eventID":42,"events":[]}""")!);

        Assert.Same(fair, Assert.Single(EventManager.Events));
    }

    /// <summary>
    /// A cashback week gets its button by type, whatever its name. The same name on a collect event
    /// finds no button, so For returns null there.
    /// </summary>
    [Theory]
    [InlineData("cashback", "CashbackSpring", true)]
    [InlineData("collect", "CashbackSpring", false)]
    [InlineData("collect", "Sommer-Sport-Aktion", true)]
    public void AnEventHasAButtonOfItsOwnAndEveryCashbackWeekTheCashbackButton(string type, string name, bool shown)
    {
        SeasonPictures.Add();

        var button = GUISpecialOfferButton.For(new EventManager.CollectEvent { Type = type, Name = name });

        Assert.Equal(shown, button is not null);
    }

    /// <summary>
    /// Event ID 0 stands for goods that belong to no event, and these need only stock. Goods of an
    /// event also need that event in the list with time left: 0.0 seconds is over, and null here
    /// means that the event is not listed at all.
    /// </summary>
    [Theory]
    [InlineData(0, null, 3, true)]
    [InlineData(Summer, 60.0, 3, true)]
    [InlineData(Summer, 0.0, 3, false)]
    [InlineData(Summer, null, 3, false)]
    [InlineData(0, null, 0, false)]
    public void TheGuildStorageTakesAnEventsGoodsOnlyWhileTheEventRuns(
        int eventID,
        double? timeRemaining,
        int stock,
        bool offered
    )
    {
        if (timeRemaining is { } left)
            EventManager.Events.Add(new EventManager.CollectEvent { ID = Summer, TimeRemaining = left });
        var good = new ProductionManager.Item
        {
            ItemID = 303,
            Category = "product",
            Amount = stock,
            EventID = eventID,
        };
        // The good is put into the manager's stock as well, so that the check finds the same
        // amount whether it reads the argument or the stock.
        ProductionManager.SetItems([good]);

        Assert.Equal(offered, GUIMarketplaceProductSelection.CanBeStored(good));
    }
}
