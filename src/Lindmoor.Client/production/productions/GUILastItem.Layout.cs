/*
 * Lays out the warning with a GoodToMake as its picture, so that a tap on the crop can lead to
 * where it is made; Initialize hides buttonPremium when it gets no recipe.
 */
namespace Lindmoor.Client;

partial class GUILastItem
{
    private GoodToMake crop = null!;
    private Button buttonPremium = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_lastItem_head",
            close: nameof(Close),
            Prompt.Illustrated(crop = new(), Theme.Body("popup_lastItem_desc")),
            Row(
                Theme.Plain("popup_lastItem_keep", nameof(Close)),
                buttonPremium = Theme.Confirm("popup_lastItem_btn", nameof(OnClickPremium))
            )
        );
}
