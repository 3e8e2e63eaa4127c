/*
 * Builds the skip dialog and keeps the two widgets that Initialize fills in: the description and
 * the button that carries the price.
 */
namespace Lindmoor.Client;

partial class GUIFinishObstacle
{
    private Label labelDescription = null!;
    private Button buttonAccelerate = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_finishObstacle_head",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("time"), labelDescription = Theme.Body()),
            buttonAccelerate = Theme.Premium("popup_finishObstacle_btn", nameof(OnClickAccelerate))
        );
}
