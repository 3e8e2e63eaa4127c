namespace Lindmoor.Client;

partial class GUINotEnoughLevel
{
    private Label labelHead = null!;
    private Label labelDescription = null!;

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Theme.Well(Row(Theme.Icon("lock", 88), labelDescription = Theme.Body().Wide(340))),
            Theme.Confirm("Okay", nameof(Close))
        );
        labelHead = dialog.Title;
        return dialog;
    }
}
