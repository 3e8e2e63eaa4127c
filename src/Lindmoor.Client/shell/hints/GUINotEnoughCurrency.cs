namespace Lindmoor.Client;

/// <summary>Tells the player that the diamonds do not suffice, and how to get more.</summary>
internal sealed class GUINotEnoughCurrency : GUIBase
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_notEnoughCurrency_head",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture(AtlasManager.DiamondSymbolName), Theme.Body("popup_notEnoughCurrency")),
            Row(Theme.Plain("Okay", nameof(Close)), Theme.Premium("popup_notEnoughCurrency_buy", nameof(OnClickBuy)))
        );

    private void OnClickBuy()
    {
        GameManager.OpenPaymentWindow();
        Close();
    }
}
