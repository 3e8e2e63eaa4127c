/*
 * Builds the dialog for one package: its diamonds, a plus sign, then up to three bonus icons with
 * plus signs between them, and below these a description and a buy button. The icons and
 * separators are kept in arrays so that Initialize can show as many as the package has.
 */
namespace Lindmoor.Client;

partial class GUIPaymentPackageInfo
{
    private const int BonusSlots = 3;

    private Label labelHead = null!;
    private Label labelDescription = null!;
    private Label labelDiamonds = null!;
    private Sprite spriteIcon = null!;
    private Sprite[] bonusIcons = null!;
    private Widget[] separators = null!;
    private Widget background = null!;
    private Button buttonBuy = null!;

    protected override Widget Layout()
    {
        bonusIcons = [.. Enumerable.Range(0, BonusSlots).Select(_ => Theme.Icon(null, 96))];
        // One fewer than the icons, as each stands between two of them.
        separators = [.. Enumerable.Range(0, BonusSlots - 1).Select(_ => Theme.Heading().Showing("+"))];
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            background = Theme.Well(
                Row(
                        Column(spriteIcon = Theme.Icon(null, 110), labelDiamonds = Theme.Heading().Lines(1)).Gap(4),
                        Theme.Heading().Showing("+"),
                        Row(bonusIcons[0], separators[0], bonusIcons[1], separators[1], bonusIcons[2]).Gap(10)
                    )
                    .Gap(18)
            ),
            labelDescription = Theme.Body("paymentPackageInfo_desc").Wide(520),
            buttonBuy = Theme.Confirm(null, nameof(OnClickBuy))
        );
        // The dialog is made without a title key; its title label is kept so that Initialize can
        // write the package's name.
        labelHead = dialog.Title;
        return dialog;
    }
}
