namespace Lindmoor.Client;

/// <summary>Points to the diamond shop, at the level-ups that ask for no rating.</summary>
internal sealed class GUIBuyDiamondsInfo : GUIBase
{
    protected override Widget Layout() =>
        Prompt.Dialog(
            "buyDiamondsInfo_head",
            Prompt.Picture("Diamond_5"),
            Theme.Body("buyDiamondsInfo_desc"),
            Theme.Confirm("buyDiamondsInfo_btn", nameof(OnClickBuy))
        );

    private void OnClickBuy()
    {
        GameManager.OpenPaymentWindow();
        Close();
    }
}
