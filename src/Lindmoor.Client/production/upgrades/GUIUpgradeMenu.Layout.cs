/*
 * Builds the upgrade dialog and keeps the widgets that Initialize fills for each offer. All these
 * fields are null until Layout has run, so nothing may write to them earlier.
 */
namespace Lindmoor.Client;

partial class GUIUpgradeMenu
{
    private Label labelHeader = null!;
    private Sprite spriteIconBuilding = null!;
    private Label labelDescription = null!;
    private Widget rowStorage = null!;
    private UISimpleBar barStorage = null!;
    private Label labelStorageIncrease = null!;
    private GUIItemCosts costs = null!;

    public Button ButtonUpgrade { get; private set; } = null!;

    protected override Widget Layout()
    {
        // Title and icon start as null because both depend on the building and are set in
        // Initialize.
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                spriteIconBuilding = Theme.Icon(null, 150),
                Column(
                        labelDescription = Theme.Body().Left(),
                        rowStorage = Row(
                            barStorage = new UISimpleBar(Tone.Green).Grow(),
                            labelStorageIncrease = Theme.Heading().Tinted(Theme.Good)
                        )
                    )
                    .Wide(350)
            ),
            Theme.Well(costs = new()),
            ButtonUpgrade = Theme.Confirm("popup_upgrade_btn", nameof(OnClickUpgrade))
        );
        // The dialog makes its own title label; it is kept here so that Initialize can put the
        // building's name into it.
        labelHeader = dialog.Title;
        return dialog;
    }
}
