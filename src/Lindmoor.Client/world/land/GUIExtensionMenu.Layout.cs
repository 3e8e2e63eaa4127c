/*
 * Lays out the dialog for buying land and keeps the cost row in a field, because Initialize fills
 * in the price later.
 */
namespace Lindmoor.Client;

partial class GUIExtensionMenu
{
    private CostRow itemCost = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "extension_head",
            close: nameof(OnClickClose),
            Row(Theme.Icon("Icon_land", 120), Theme.Body("extension_desc").Left().Wide(380)).Gap(20),
            itemCost = new CostRow(),
            Theme.Confirm("extension_buy", nameof(OnClickExtend))
        );
}
