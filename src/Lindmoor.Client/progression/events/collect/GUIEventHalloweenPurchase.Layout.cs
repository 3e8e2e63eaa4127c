/*
 * Builds the dialog once and keeps the widgets that Initialize fills for each event; header, texts
 * and character picture stay empty here because they depend on the event shown.
 */
namespace Lindmoor.Client;

partial class GUIEventHalloweenPurchase
{
    /// <summary>
    /// Upper limit on the packages shown: Initialize walks these slots, so a fourth entry in
    /// DirectBuyElements would get none.
    /// </summary>
    private const int Packages = 3;

    private Label labelHeader = null!;
    private Label labelHead = null!;
    private Label labelDescription = null!;
    private Sprite spriteCharacter = null!;
    private GUIEventHalloweenPurchaseElement[] elements = null!;

    protected override Widget Layout()
    {
        elements = Slots.Make(Packages, () => new GUIEventHalloweenPurchaseElement());
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                    spriteCharacter = Theme.Icon(null, 150),
                    Column(
                            labelHead = Theme.Heading().Lines(1).Wide(500),
                            labelDescription = Theme.Body().Lines(2).Wide(500)
                        )
                        .Gap(6)
                )
                .Gap(16),
            Row(elements).Gap(22)
        );
        labelHeader = dialog.Title;
        return dialog;
    }
}
