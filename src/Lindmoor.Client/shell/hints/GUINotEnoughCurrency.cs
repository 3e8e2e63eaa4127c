namespace Lindmoor.Client;

/// <summary>Tells the player that the diamonds do not suffice, and how to earn more.</summary>
internal sealed class GUINotEnoughCurrency : GUIBase
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_notEnoughCurrency_head",
            close: nameof(Close),
            Theme.Well(
                Row(Theme.Icon(AtlasManager.DiamondSymbolName, 104), Theme.Body("popup_notEnoughCurrency").Wide(360))
            ),
            Theme.Confirm("Okay", nameof(Close))
        );
}
