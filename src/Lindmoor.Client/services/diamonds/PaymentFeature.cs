using Lindmoor.Client.Services.Payment;

namespace Lindmoor.Client;

/// <summary>Buying diamonds: the store of this desktop, the diamond shop, and what comes with a purchase.</summary>
internal sealed class PaymentFeature : Feature
{
    public override void AddContent(ContentScene content) => content.Manager(new PlayMoneyStore());

    public override void AddToGame(GameScene game)
    {
        game.Dialog(new GUIPayment());
        game.Dialog(new GUIPaymentPackageInfo());
        game.Dialog(new GUIStoreCheckout());
        game.Dialog(new GUIPaymentInfo());
        game.Dialog(new GUIPaymentSelectables());
        game.Dialog(new GUIBuyDiamondsInfo());
        game.Dialog(new GUIFirstPayment());
        game.Alert(new GUIPaymentLoading());
    }
}
