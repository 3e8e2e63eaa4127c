namespace Lindmoor.Client;

partial class GUIAddQuestSlot
{
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_addQuestslot_head",
            Prompt.Picture(AtlasManager.CustomerIcon(2)).With(Theme.Icon("plus").Anchored(Anchor.BottomRight, 8, -8)),
            Theme.Body("popup_addQuestslot_desc"),
            buttonBuy = Theme.Premium("popup_addQuestslot_btn", nameof(OnClickAddQuestSlot))
        );
}
