/*
 * Builds the renovation dialog and keeps the widgets that Initialize changes for each ruin. The
 * button is made without a text because its caption contains the required level, which only
 * Initialize knows.
 */
namespace Lindmoor.Client;

partial class GUIRenovateRuin
{
    private Sprite spriteIcon = null!;
    private Label labelDescription = null!;
    private Label labelWarning = null!;
    private Button buttonRenovate = null!;
    private CostRow items = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_renovateRuin_head",
            close: nameof(Close),
            Row(spriteIcon = Theme.Icon(size: 160), labelDescription = Theme.Body().Left().Wide(360)).Gap(20),
            items = new CostRow(),
            labelWarning = Theme.Body().Tinted(Theme.Bad),
            buttonRenovate = Theme.Confirm(null, nameof(OnClickRenovate))
        );
}
