namespace Lindmoor.Client;

partial class GUIFinishObstacle
{
    private Label labelDescription = null!;
    private Button buttonAccelerate = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_finishObstacle_head",
            close: nameof(Close),
            Row(Theme.Icon("time", 96), labelDescription = Theme.Body().Left().Wide(360)).Gap(20),
            buttonAccelerate = Theme.Premium("popup_finishObstacle_btn", nameof(OnClickAccelerate))
        );
}
