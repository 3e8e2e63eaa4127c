/*
 * Builds the error dialog once and keeps the parts that change with the error. Title, text and
 * button caption start empty, because Initialize fills them in for each ErrorType after opening
 * the window.
 */
namespace Lindmoor.Client;

partial class GUIError
{
    private const int PictureSize = 170;

    private Label labelHead = null!;
    private Label labelDescription = null!;
    private Label labelButton = null!;
    /// <summary>
    /// Initialize hides it for blocking errors, which leaves the confirm button as the way on.
    /// </summary>
    private Widget buttonClose = null!;
    /// <summary>
    /// The three pictures lie in one Stack, and Initialize shows exactly one: this one unless the
    /// error is a missing connection or maintenance.
    /// </summary>
    private Sprite characterDefault = null!;
    private Sprite characterNoInternet = null!;
    private Sprite characterMaintenance = null!;

    protected override Widget Layout()
    {
        var confirm = Theme.Confirm(null, nameof(OnClickConfirm)).AtLeast(220, 0);
        var dialog = Theme.Dialog(
            null,
            close: nameof(OnClickClose),
            Row(
                    Theme.Well(
                        Stack(
                            characterDefault = Theme.Icon("error_default", PictureSize),
                            characterNoInternet = Theme.Icon("error_no_internet", PictureSize),
                            characterMaintenance = Theme.Icon("error_maintenance", PictureSize)
                        )
                    ),
                    labelDescription = Theme.Body().Wide(360)
                )
                .Gap(24),
            confirm
        );
        (labelHead, labelButton, buttonClose) = (dialog.Title, confirm.Caption, dialog.CloseButton!);
        return dialog;
    }
}
