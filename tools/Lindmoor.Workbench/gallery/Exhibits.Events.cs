/*
 * Pairs the summer event and cashback windows with the steps that bring a game to them. The
 * Halloween window types are reached through the summer games' offer button, since OpenEvent picks
 * the button by the event's name and not by the window's type. Collected and Spend act past the
 * client's windows, so they reload before anything is opened. Pass moves the clock, and the order
 * of these calls within a row decides whether points or purchases fall before, in or after an
 * event.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    // Each page is shown on a first of June, in the summer games, with a cashback week two days ahead.
    private const string SummerGames = "Sommer-Sport-Aktion";
    /// <summary>
    /// Must name the same event as SummerGames: points and purchases are sent by this number, while
    /// the page is opened by the name.
    /// </summary>
    private const int SummerGamesID = 13;

    private static IEnumerable<Exhibit> Events => SummerPages.Select(page => page with { Day = (6, 1) });

    private static IEnumerable<Exhibit> SummerPages =>
        [
            Of<GUIEventHalloweenOverview>(game => OpenEvent(game, SummerGames)),
            Of<GUIEventHalloweenOverview>(
                game =>
                {
                    Collected(game, 45);
                    OpenEvent(game, SummerGames);
                },
                "halfway"
            ),
            Of<GUIEventHalloweenOverview>(
                game =>
                {
                    Collected(game, 70);
                    Pass(game, days: 15);
                    OpenEvent(game, SummerGames);
                },
                "over"
            ),
            Of<GUIEventHalloweenSpend>(game =>
            {
                Change(game, farm => farm.Stock.Set("laurel_wreath", 24));
                OpenEvent(game, SummerGames);
                game.TapButton("OnClickSpend", game.Window<GUIEventHalloweenOverview>());
            }),
            Of<GUIEventHalloweenPurchase>(game =>
            {
                OpenEvent(game, SummerGames);
                game.TapButton("OnClickOpenPurchase");
            }),
            Of<GUIEventHalloweenRewardInfo>(game =>
            {
                OpenEvent(game, SummerGames);
                // Index 3 is the fourth milestone, so the page must show at least four.
                game.TapButton("OnClickInfo", game.All<GUIEventMilestoneElement>()[3]);
            }),
            Of<GUIEventCashbackAnnouncement>(game => OpenEvent(game, "Cashback")),
            Of<GUIEventCashbackOverview>(game =>
            {
                Pass(game, days: 2);
                Spend(game);
                OpenEvent(game, "Cashback");
            }),
            Of<GUIEventCashbackFinished>(game =>
            {
                // Two days reach the cashback week, the spending falls inside it, and seven more
                // end it: nine days in all.
                Pass(game, days: 2);
                Spend(game);
                Pass(game, days: 7);
                OpenEvent(game, "Cashback");
            }),
        ];

    private static void OpenEvent(Game game, string name)
    {
        game.WaitUntil(() => !GameManager.Instance.GUIElementPlayerData.IsRebuilding);
        // Single throws unless exactly one button carries the event; buttons without event data
        // are passed over.
        game.Tap(game.All<GUISpecialOfferButton>().Single(button => button.EventData?.Name == name));
    }

    /// <summary>Delivers what the player has made of the summer's good, as the spend window would.</summary>
    private static void Collected(Game game, int amount)
    {
        Change(game, farm => farm.Stock.Set("laurel_wreath", amount));
        game.Act("event__increasePoints", new { eventID = SummerGamesID, amount });
        game.Reload();
        game.Wait(3);
    }

    /// <summary>Buys the largest package of summer points eight times, which takes the cashback week past 500 diamonds.</summary>
    private static void Spend(Game game)
    {
        Change(game, farm => farm.Diamonds = 1000);
        // The 1000 diamonds set before must pay for all eight, so a package may cost 125 at most.
        for (var i = 0; i < 8; i++)
            game.Act("event__directBuyEventPoints", new { eventID = SummerGamesID, configID = 3 });
        game.Reload();
        game.Wait(3);
    }

    private static void Pass(Game game, int days) => ComeBack(game, TimeSpan.FromDays(days));

    /// <summary>Returns after the time away, and takes the neighbours' present for it.</summary>
    private static void ComeBack(Game game, TimeSpan away)
    {
        game.Pause(away);
        game.WaitUntilLoaded();
        game.Wait(3);
        // The present may not come, so "Okay" is tapped only when a popup is open.
        if (PopupManager.GetPopupsOpenCount() > 0)
            game.TapText("Okay");
    }
}
