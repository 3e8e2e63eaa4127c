/*
 * Builds the clearing dialog and keeps the icon and cost row, which are null until Layout has run
 * and which Initialize then fills.
 */
namespace Lindmoor.Client;

partial class GUIObstacles
{
    private Sprite spriteIcon = null!;
    private CostRow itemCost = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_obstacle_head",
            close: nameof(Close),
            Row(spriteIcon = Theme.Icon(size: 130), Theme.Body("popup_obstacle_desc").Left().Wide(340)).Gap(20),
            itemCost = new CostRow(),
            Theme.Confirm("popup_obstacle_btnRemove", nameof(OnClickRemove))
        );
}
