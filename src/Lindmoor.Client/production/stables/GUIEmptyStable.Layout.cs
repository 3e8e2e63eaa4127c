namespace Lindmoor.Client;

partial class GUIEmptyStable
{
    private Sprite spriteStable = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_emptyStable_head",
            close: nameof(Close),
            Notice.Illustrated(spriteStable = Notice.Picture(), Theme.Body("popup_emptyStable_desc")),
            Theme.Confirm("popup_emptyStable_btn", nameof(OnClickYes))
        );
}
