namespace Lindmoor.Client;

partial class GUISkipCustomerCooldown
{
    private Button buttonSkip = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_skipCustomerCooldown_head",
            Prompt.Marked(AtlasManager.CustomerIcon(1), "time"),
            Theme.Body("popup_skipCustomerCooldown_desc"),
            buttonSkip = Theme.Premium("popup_skipCustomerCooldown_btn", nameof(OnClickAddQuestSlot))
        );
}
