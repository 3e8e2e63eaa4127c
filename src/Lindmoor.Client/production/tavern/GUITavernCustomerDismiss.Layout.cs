/*
 * Builds the dismissal question; spriteDish starts blank and gets the dish's icon from
 * GUITavernCustomerDismiss.Initialize.
 */
namespace Lindmoor.Client;

partial class GUITavernCustomerDismiss
{
    private Sprite spriteDish = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "tavern_dismiss_head",
            spriteDish = Prompt.Picture(),
            Theme.Body("tavern_dismiss_desc"),
            Theme.Danger("tavern_dismiss_btn", nameof(OnClickDismiss))
        );
}
