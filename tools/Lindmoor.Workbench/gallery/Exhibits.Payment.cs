/*
 * Brings up the diamond shop, its checkout and the windows around a purchase. The rows that play
 * through the shop build on each other: OpenDiamondShop opens it, and OpenCheckout goes on from
 * there to a purchase. The other windows are opened directly, some of them filled with fixed
 * values.
 */
using Lindmoor.Client.Services.Payment;
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Payment =>
        [
            Of<GUIPayment>(OpenDiamondShop),
            Of<GUIPaymentPackageInfo>(game =>
            {
                OpenDiamondShop(game);
                // An entry without a bonus is passed over, since null > 1 is false, and so is a
                // bonus with a single content.
                game.TapButton(
                    "OnClickInfo",
                    game.All<GUIPaymentItem>().First(entry => entry.PaymentBonus?.ContentID.Count > 1)
                );
            }),
            Of<GUIStoreCheckout>(OpenCheckout),
            Of<GUIPaymentLoading>(
                game =>
                {
                    OpenCheckout(game);
                    game.TapButton("OnClickBuy");
                    // A few steps take the place of a longer wait, because the row wants the
                    // loading window while the purchase is still being confirmed.
                    game.Step(5);
                },
                "confirming"
            ),
            Filled<GUIPaymentInfo>(window => window.Initialize(720, Entry("duck_pond"))),
            Filled<GUIPaymentSelectables>(window => window.Initialize(7, [44, 46, 49], 135), "buildings"),
            Filled<GUIPaymentSelectables>(
                window =>
                    window.Initialize(
                        [
                            new() { ID = 1, Paymentitems = [new() { ID = 2, Type = "npcs" }] },
                            new() { ID = 2, Paymentitems = [new() { ID = 56, Type = "buildings" }] },
                        ],
                        0
                    ),
                "packages"
            ),
            Opened<GUIBuyDiamondsInfo>(),
            Opened<GUIFirstPayment>(),
        ];

    private static void OpenCheckout(Game game)
    {
        OpenDiamondShop(game);
        // Throws if no entry in the open shop is marked as the best price.
        game.TapButton("OnClickPurchase", game.All<GUIPaymentItem>().First(entry => entry.PaymentItem.IsBestPrice));
    }

    private static void OpenDiamondShop(Game game)
    {
        game.TapButton("OnClickPayment");
        game.Wait(2);
    }
}
