namespace Lindmoor.Client;

partial class GUICustomerElement
{
    private static readonly Vector2 CardSize = new(168, 178);

    internal Button buttonDisplayActiveSlot = null!;
    private Button buttonDisplayInactiveSlot = null!;
    private Button buttonDisplayFirstEmptySlot = null!;
    private Sprite buttonDisplayEmptySlot = null!;
    private Sprite spriteShadow = null!;
    private GUIOrderedItem displayItemCost = null!;
    private Label labelMoneyReward = null!;
    private Label labelSkipCustomerCost = null!;
    private Label labelCustomerTime = null!;
    private Label labelBuyNewSlotCost = null!;

    protected override Widget Layout()
    {
        buttonDisplayActiveSlot = Theme.CardButton(
            nameof(OnClickActiveSlot),
            displayItemCost = new GUIOrderedItem(),
            Price("tarcoin", out labelMoneyReward)
        );

        displayItemCost.MergeIntoCard();

        // Only a picture: the whole slot is the button.
        var plus = Theme.Round("plus").Sized(60);
        plus.Tappable = false;

        // Selecting it switches it off, which must not look as if it were out of reach.
        buttonDisplayActiveSlot.Reacts = false;
        return Stack(
                spriteShadow = Theme.Icon("glow", 270).At(0, 0).Tinted(Palette.Gold).Hidden(),
                buttonDisplayEmptySlot = Theme.Slot().Filling(),
                buttonDisplayActiveSlot.Filling(),
                buttonDisplayInactiveSlot = Tap(
                        nameof(OnClickInactiveSlot),
                        Theme
                            .Slot(
                                labelCustomerTime = Theme.Caption(),
                                Spacer(10),
                                Price("Diamant", out labelSkipCustomerCost)
                            )
                            .Filling()
                    )
                    .Filling(),
                buttonDisplayFirstEmptySlot = Tap(
                        nameof(OnClickEmptySlot),
                        Theme
                            .Slot(Theme.Caption("trading_newSlot"), plus, Price("Diamant", out labelBuyNewSlotCost))
                            .Filling()
                    )
                    .Filling()
            )
            .Sized(CardSize.X, CardSize.Y);
    }

    private static PriceTag Price(string icon, out Label amount)
    {
        var tag = Theme.Price(icon);
        amount = tag.Label;
        return tag;
    }
}
