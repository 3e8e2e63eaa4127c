namespace Lindmoor.Client;

partial class GUITavernCustomerAddSlot
{
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "tavern_addSlot_head",
            Prompt.Picture("icon_tavern_customer").With(Theme.Icon("plus").Anchored(Anchor.BottomRight, 8, -8)),
            Theme.Body("tavern_addSlot_desc"),
            buttonBuy = Theme.Premium("tavern_addSlot_btn", nameof(OnClickBuy))
        );
}
