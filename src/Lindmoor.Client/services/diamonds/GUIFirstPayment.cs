namespace Lindmoor.Client;

/// <summary>What the first purchase brings, behind the head-up display's button that stays until then.</summary>
internal sealed class GUIFirstPayment : GUIBase
{
    protected override Widget Layout() =>
        Prompt.Dialog(
            "firstPayment_head",
            Prompt.Picture("Diamond_3"),
            Theme.Body("firstPayment_desc"),
            Theme.Confirm("firstPayment_btn", nameof(OnClickBuyDiamonds))
        );

    private void OnClickBuyDiamonds()
    {
        Close();
        GameManager.OpenPaymentWindow();
    }
}
