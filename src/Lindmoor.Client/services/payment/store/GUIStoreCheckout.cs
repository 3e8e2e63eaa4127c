namespace Lindmoor.Client.Services.Payment;

/// <summary>The store's own dialog, in which the player pays play money for a package, or not.</summary>
internal sealed partial class GUIStoreCheckout : GUIBase
{
    public void Initialize(StoreProduct product)
    {
        labelName.Text = Texts.Get("PaymentItem_" + product.Id);
        labelPrice.Text = product.LocalizedPriceString;
        Open();
    }

    /// <summary>However the dialog goes, the store hears of it, so that no purchase is left waiting.</summary>
    public override void Close()
    {
        PlayMoneyStore.Instance.Conclude(bought: false, declined: false);
        base.Close();
    }

    private void OnClickBuy() => Answer(bought: true, declined: false);

    private void OnClickDecline() => Answer(bought: false, declined: true);

    private void OnClickCancel() => Close();

    private void Answer(bool bought, bool declined)
    {
        PlayMoneyStore.Instance.Conclude(bought, declined);
        base.Close();
    }
}
