namespace Lindmoor.Client;

/// <summary>Tells the player that the diamonds do not suffice, and how to earn more.</summary>
internal sealed class GUINotEnoughCurrency : GUIBase
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_notEnoughCurrency_head",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture(AtlasManager.DiamondSymbolName), Theme.Body("popup_notEnoughCurrency")),
            Theme.Confirm("Okay", nameof(Close))
        );
}
