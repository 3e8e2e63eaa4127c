/*
 * Lists the exhibits of the trading post, its trucks, and the wholesale and periodic customers,
 * each as a window type with the steps that bring it up. The steps are lambdas, so building the
 * list touches no game. Orders are reached through TapOrder, which opens the trading post, picks a
 * customer slot and then presses buttons by handler name. The customers at the piers go through
 * SendAway and CallBack, and the periodic one is first awaited until its RequestedItems are set.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Trade =>
        [
            Of<GUICustomer>(game => TapOrder(game, 1)),
            Of<GUIDeleteQuest>(game => TapOrder(game, 0, "OnClickDismiss")),
            Of<GUISkipCustomerCooldown>(game =>
            {
                TapOrder(game, 0, "OnClickDismiss", "OnClickDelete");
                // The order in slot 0 has just been deleted, so this second tap on the same slot
                // brings up the cooldown window instead of an order.
                game.Tap(game.Window<GUICustomer>().customerElements[0]);
            }),
            Filled<GUIAddQuestSlot>(window =>
            {
                GameManager.OpenTradingMenu();
                window.Initialize();
            }),
            Of<GUILeaseTruck>(game => TapOrder(game, 1, "OnClickLeaseTruck")),
            Of<GUILeaseTruck>(
                game => TapOrder(game, 1, "OnClickLeaseTruck", "OnClickLease", "OnClickLeaseTruck"),
                "one leased"
            ),
            Of<GUILeaseTruck>(game => TapOrder(game, 1, [.. HireBoth, "OnClickLeaseTruck"]), "both leased"),
            Of<GUITruckLeasingInfo>(game => TapOrder(game, 1, [.. HireBoth, "OnClickRedTruck"])),
            Of<GUITruckAccelerate>(game =>
            {
                // All the trucks are out until 50 from now, so that none is free when the delivery
                // is pressed and the window offers to hurry one.
                Change(game, farm => farm.Trucks.ForEach(truck => truck.Returns = farm.In(50)));
                TapOrder(game, 1, "OnClickDeliver");
            }),
            Of<GUIWholesaleCustomer>(game => game.Tap(BuildingWholesaleCustomer.Instance)),
            Of<GUIWholesaleCustomer>(game => SendAway(game, BuildingWholesaleCustomer.Instance), "away"),
            Of<GUISkipWholesaleCustomerCooldown>(game => CallBack(game, BuildingWholesaleCustomer.Instance)),
            Of<GUIPeriodicCustomer>(game =>
            {
                AwaitPeriodicCustomer(game);
                game.Tap(BuildingPeriodicCustomer.Instance);
            }),
            Of<GUIPeriodicCustomer>(
                game =>
                {
                    AwaitPeriodicCustomer(game);
                    SendAway(game, BuildingPeriodicCustomer.Instance);
                },
                "away"
            ),
            Of<GUISkipPeriodicCustomerCooldown>(game =>
            {
                AwaitPeriodicCustomer(game);
                CallBack(game, BuildingPeriodicCustomer.Instance);
            }),
            Of<GUICampaignItemModifier>(game =>
                game.Tap(game.All<GUISpecialOfferButton>().First(button => button.CampaignData is not null))
            ),
        ];

    /// <summary>Hires the yellow truck and then the red one, for the shortest time each.</summary>
    private static readonly string[] HireBoth =
    [
        "OnClickLeaseTruck",
        "OnClickLease",
        "OnClickLeaseTruck",
        "OnClickLease",
    ];

    private static void TapOrder(Game game, int slot, params string[] handlers)
    {
        game.Tap(BuildingTradingPost.Instance);
        game.Tap(game.Window<GUICustomer>().customerElements[slot]);
        Tap(game, handlers);
    }

    /// <summary>Waits for the steamer, which calls only now and then.</summary>
    private static void AwaitPeriodicCustomer(Game game)
    {
        // There is no pause when the customer is already in. Otherwise each pass lets two hours go
        // by and loading finish before it looks again, so three passes make six hours.
        while (PeriodicCustomerManager.RequestedItems is null)
        {
            game.Pause(TimeSpan.FromHours(2));
            game.WaitUntilLoaded();
        }
    }

    private static void SendAway(Game game, Building pier)
    {
        game.Tap(pier);
        game.TapButton("OnClickDismiss");
        game.TapText("Yes");
    }

    /// <summary>Sends the ship or the seaplane away, and asks to call it back at once.</summary>
    private static void CallBack(Game game, Building pier)
    {
        SendAway(game, pier);
        // Windows left over from the dismissal are closed first, so that the next tap reaches the
        // pier.
        LeaveWindows(game);
        game.Tap(pier);
        game.TapButton("OnClickSkipCooldown");
    }
}
