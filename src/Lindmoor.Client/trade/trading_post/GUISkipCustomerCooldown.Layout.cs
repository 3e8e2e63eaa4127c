namespace Lindmoor.Client;

partial class GUISkipCustomerCooldown
{
    private Button buttonSkip = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_skipCustomerCooldown_head",
            Prompt.Picture(AtlasManager.CustomerIcon(1)).With(Theme.Icon("time").Anchored(Anchor.BottomRight, 8, -8)),
            Theme.Body("popup_skipCustomerCooldown_desc"),
            buttonSkip = Theme.Premium("popup_skipCustomerCooldown_btn", nameof(OnClickAddQuestSlot))
        );
}
