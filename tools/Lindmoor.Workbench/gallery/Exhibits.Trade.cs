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
                game.Tap(game.Window<GUICustomer>().customerElements[0]);
            }),
            Filled<GUIAddQuestSlot>(window => window.Initialize()),
            Of<GUILeaseTruck>(game => TapOrder(game, 1, "OnClickLeaseTruck")),
            Of<GUILeaseTruck>(
                game => TapOrder(game, 1, "OnClickLeaseTruck", "OnClickLease", "OnClickLeaseTruck"),
                "one leased"
            ),
            Of<GUILeaseTruck>(
                game => TapOrder(game, 1, "OnClickLeaseTruck", "OnClickLease", "OnClickLeaseTruck"),
                "both leased"
            ),
            Of<GUITruckLeasingInfo>(game => TapOrder(game, 1, "OnClickRedTruck")),
            Of<GUITruckAccelerate>(game =>
            {
                Change(game, farm => farm.Trucks.ForEach(truck => truck.Returns = farm.In(50)));
                TapOrder(game, 1, "OnClickDeliver");
            }),
            Of<GUIWholesaleCustomer>(game => game.Tap(BuildingWholesaleCustomer.Instance)),
            Of<GUIWholesaleCustomer>(game => SendAway(game, BuildingWholesaleCustomer.Instance), "away"),
            Of<GUISkipWholesaleCustomerCooldown>(game => CallBack(game, BuildingWholesaleCustomer.Instance)),
            Of<GUIPeriodicCustomer>(game =>
            {
                while (PeriodicCustomerManager.RequestedItems is null)
                {
                    game.Pause(TimeSpan.FromHours(2));
                    game.WaitUntilLoaded();
                }
                game.Tap(BuildingPeriodicCustomer.Instance);
            }),
            Of<GUIPeriodicCustomer>(game => SendAway(game, BuildingPeriodicCustomer.Instance), "away"),
            Of<GUISkipPeriodicCustomerCooldown>(game => CallBack(game, BuildingPeriodicCustomer.Instance)),
            Of<GUICampaignItemModifier>(game =>
                game.Tap(game.All<GUISpecialOfferButton>().First(button => button.CampaignData is not null))
            ),
        ];

    private static void TapOrder(Game game, int slot, params string[] handlers)
    {
        game.Tap(BuildingTradingPost.Instance);
        game.Tap(game.Window<GUICustomer>().customerElements[slot]);
        Tap(game, handlers);
    }

    private static void SendAway(Game game, Building pier)
    {
        game.Tap(pier);
        game.TapButton("OnClickDismiss");
        game.TapText("Yes");
    }

    private static void CallBack(Game game, Building pier)
    {
        game.Tap(pier);
        game.TapButton("OnClickSkipCooldown");
    }
}
