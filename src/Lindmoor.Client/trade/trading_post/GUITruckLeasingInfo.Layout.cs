/*
 * Lays out the lease prompt; the picture and the time stay empty until ShowLease fills them from
 * the truck.
 */
namespace Lindmoor.Client;

partial class GUITruckLeasingInfo
{
    private Sprite spriteTruck = null!;
    private Label labelTime = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "trading_leaseInfo_head",
            spriteTruck = Prompt.Picture(),
            Theme.Body("trading_leaseInfo_desc"),
            Row(Theme.Icon("time", 44), labelTime = Theme.Heading())
        );
}
