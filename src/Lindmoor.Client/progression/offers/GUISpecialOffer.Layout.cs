/*
 * Builds the offer window: description and discount on top, the contents in the middle, the time
 * left and the buy button below. The contents have two forms in the same well, a grid of small
 * cards and a row of large tiles, and Initialize shows one and hides the other. The widget fields
 * stay null until Layout has assigned them.
 */
namespace Lindmoor.Client;

partial class GUISpecialOffer
{
    private const int ListColumns = 4;
    private const int MostTiles = 3;

    private Label labelHead = null!;
    private Label labelDescription = null!;
    private Label labelTime = null!;
    private Label labelDiscount = null!;
    private Widget deadline = null!;
    private Widget list = null!;
    private Widget tileRow = null!;
    private GUISpecialOfferLayout1Element[] listEntries = null!;
    private GUISpecialOfferLayout1Element[] tiles = null!;
    private Button buttonBuy = null!;

    protected override Widget Layout()
    {
        // Makes two rows of four, so 2 * 4 = 8 cards.
        listEntries = Slots.Make(2 * ListColumns, () => new GUISpecialOfferLayout1Element(width: 130, iconSize: 72));
        tiles = Slots.Make(MostTiles, () => new GUISpecialOfferLayout1Element(width: 160, iconSize: 136));
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                labelDescription = Theme.Body().Wide(460).Left(),
                Stack(
                    Theme.Icon("rosette", 108).Tinted(Theme.Bad),
                    Column(
                            Theme.Outlined("popup_specialOffer_save").FontSized(16),
                            labelDiscount = Theme.Number().FontSized(28)
                        )
                        .Gap(0)
                )
            ),
            Theme.Well(list = new Grid(ListColumns, 0, 0).With(listEntries), tileRow = Row(tiles)),
            Row(
                deadline = Row(Theme.Icon("time", 36), labelTime = Theme.Heading().Wide(130).Left()).Gap(6),
                buttonBuy = Theme.Premium("popup_specialOffer_buy", nameof(OnClickBuy))
            )
        );
        // The dialog is made without a title key because the title depends on the offer;
        // Initialize sets the key on this label.
        labelHead = dialog.Title;
        return dialog;
    }
}
