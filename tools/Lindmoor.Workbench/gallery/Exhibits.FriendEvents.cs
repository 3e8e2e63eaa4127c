/*
 * Shows the windows of the friend fair and of the winter's gift event. The fair and the first gift
 * page are filled with event data made up here, so they need neither a date nor an event on the
 * server. The winter rows instead move the clock to the third of December and use the gift event
 * and the sleigh the game itself then has. ShowFair opens the fair with its help on top, and
 * CloseFairHelp takes the help away for the rows that show the page beneath.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    /// <summary>
    /// With levels at 10, 25 and 50, 12 points reach only the first and 60 pass the last. The first
    /// row leaves the help open, as the help is what it shows.
    /// </summary>
    private static IEnumerable<Exhibit> FriendEvents =>
        [
            Of<GUIEventFriendRewardsInfo>(_ => ShowFair(points: 12)),
            Of<GUIEventFriendRewards>(game => CloseFairHelp(ShowFair(points: 12), game)),
            Of<GUIEventFriendRewards>(game => CloseFairHelp(ShowFair(points: 60), game), "every level reached"),
            Filled<GUIEventGiftInfo>(window =>
                window.Initialize(
                    new EventManager.GiftEvent
                    {
                        ID = 41,
                        Name = "Weihnachts-Event 2021",
                        TimeRemaining = 5 * 86400 + 3 * 3600,
                        BuildingID = 291,
                    }
                )
            ),
        ];

    /// <summary>The winter comes last of all, since the clock goes on from there for whatever is shown after it.</summary>
    private static IEnumerable<Exhibit> Winter =>
        [
            Of<GUIEventGiftOverview>(
                game =>
                {
                    WaitUntil(game, month: 12, day: 3);
                    // FriendsSleigh runs first and leaves the game on the friend's farm, where the
                    // pin is.
                    game.TapPin(FriendsSleigh(game));
                    game.Wait(1);
                },
                "at a friend's sleigh in the winter"
            ),
            Of<GUIEventGiftInfo>(
                game =>
                {
                    WaitUntil(game, month: 12, day: 3);
                    // Single needs the client to know exactly one gift event, hence the move to
                    // December before it.
                    var gift = EventManager.Events.OfType<EventManager.GiftEvent>().Single();
                    GameManager.GetGUIElement<GUIEventGiftInfo>().Initialize(gift);
                    game.Wait(1);
                },
                "with the door calendar"
            ),
        ];

    /// <summary>The fair's page with one card turned, and the help that comes with its first showing.</summary>
    private static GUIEventFriendRewards ShowFair(int points)
    {
        // Times are in seconds, so 9 * 86400 is nine days. The second reward alone is opened,
        // which makes it the turned card.
        var fair = new EventManager.FriendRewardEvent
        {
            ID = 42,
            Name = "Sommerfest",
            TimeRemaining = 9 * 86400,
            Points = points,
            RewardLevels = [10, 25, 50],
            Rewards =
            [
                new()
                {
                    ID = 1,
                    ItemID = FriendRewardManager.Reward.Money,
                    Amount = 1500,
                },
                new()
                {
                    ID = 2,
                    ItemID = FriendRewardManager.Reward.Diamonds,
                    Amount = 10,
                    Opened = true,
                },
                new()
                {
                    ID = 3,
                    ItemID = FriendRewardManager.Reward.Experience,
                    Amount = 150,
                },
                new()
                {
                    ID = 4,
                    ItemID = Item("bread").ItemID,
                    Amount = 6,
                },
                new()
                {
                    ID = 5,
                    ItemID = Item("plank").ItemID,
                    Amount = 4,
                },
                new()
                {
                    ID = 6,
                    ItemID = Item("rope").ItemID,
                    Amount = 4,
                },
            ],
        };
        var window = GameManager.GetGUIElement<GUIEventFriendRewards>();
        window.Initialize(fair);
        return window;
    }

    /// <summary>Visits friends until one who has put up his sleigh, as most neighbours do in the winter.</summary>
    private static Building FriendsSleigh(Game game)
    {
        foreach (var friend in game.BefriendNeighbours(4))
        {
            // The client must know the new friendship before it can visit, so the list is fetched
            // and awaited first.
            NetworkRequests.GetRelationListSilent();
            game.WaitForServer();
            GameManager.VisitFriendFarmRequest(friend, null);
            game.WaitUntilLoaded();
            game.Wait(1);
            game.TapText("popup_visitFriendStart_btn");
            game.Wait(1);
            // Find gives null where no such building stands; the pattern then fails and the loop
            // goes on to the next friend.
            if (
                BuildingManager.Buildings.Find(building => building.Data.Type == FriendEventFeature.PresentType) is
                { } sleigh
            )
                return sleigh;
        }
        throw game.Failure("No friend has a sleigh.");
    }

    /// <summary>Lets the days pass until noon of the next such day, with the game minimised.</summary>
    private static void WaitUntil(Game game, int month, int day)
    {
        // The pause is as long as the game's clock still has to run to that noon, so it depends on
        // the day the row starts from.
        game.Pause(game.UntilNext(month, day, TimeSpan.FromHours(12)));
        game.Reload();
        game.WaitUntilLoaded();
        game.Wait(2);
    }

    /// <summary>
    /// The window is not used: taking it as an argument makes ShowFair run before this body, so a
    /// row can do both in one expression.
    /// </summary>
    private static void CloseFairHelp(GUIEventFriendRewards _, Game game)
    {
        game.Wait(1);
        GameManager.GetGUIElement<GUIEventFriendRewardsInfo>().Close();
        game.Wait(1);
    }
}
