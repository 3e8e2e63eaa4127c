/*
 * Lays out one dialog for two cases, a customer and a rider. Both pictures share a stack and the
 * rider's starts hidden; each way of opening the window sets the visibility of both, so neither
 * carries over.
 */
namespace Lindmoor.Client;

partial class GUISkipCustomerCooldown
{
    private Button buttonSkip = null!;
    private Label labelDescription = null!;
    private Sprite spriteCustomer = null!;
    private Sprite spriteRider = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_skipCustomerCooldown_head",
            Stack(
                spriteCustomer = Prompt.Marked(AtlasManager.CustomerIcon(1), "time"),
                spriteRider = Prompt.Marked(PonyPictures.Ride(1), "time").Hidden()
            ),
            labelDescription = Theme.Body("popup_skipCustomerCooldown_desc"),
            buttonSkip = Theme.Premium("popup_skipCustomerCooldown_btn", nameof(OnClickAddQuestSlot))
        );
}
