/*
 * Builds the purchase dialog, with the skin's picture beside its description and the pay button
 * below.
 */
namespace Lindmoor.Client;

partial class GUISkinPurchase
{
    private Sprite spriteSkin = null!;
    private Label labelHeadline = null!;
    private Label labelDescription = null!;
    private Button buttonPurchase = null!;

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(OnClickClose),
            Row(Theme.Card(spriteSkin = Theme.Icon(size: 170)), labelDescription = Theme.Body().Left().Wide(320))
                .Gap(20),
            buttonPurchase = Theme.Pay("skin_buyFor", nameof(OnClickPurchase))
        );
        // The dialog gets no title text; its title label is kept so that Initialize can write the
        // skin's name there.
        labelHeadline = dialog.Title;
        return dialog;
    }
}
