namespace Lindmoor.Client;

partial class GUIAddQuestSlot
{
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_addQuestslot_head",
            Prompt.Marked(AtlasManager.CustomerIcon(2), "slot_plus"),
            Theme.Body("popup_addQuestslot_desc"),
            buttonBuy = Theme.Premium("popup_addQuestslot_btn", nameof(OnClickAddQuestSlot))
        );
}
