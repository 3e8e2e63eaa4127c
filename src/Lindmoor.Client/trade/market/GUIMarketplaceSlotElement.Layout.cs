/*
 * Builds three faces of a slot on top of each other: owned, for sale and locked. ShowView makes
 * one of them visible, and the Initialize methods choose which, so an element can change its face
 * without being rebuilt. The owned face also serves a friend's wish, and OnClickActiveSlot tells
 * the cases apart.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceSlotElement
{
    /// <summary>
    /// Also used by windows that hold these elements: the friend-wish row is 6 × 122 + 30 = 762
    /// wide.
    /// </summary>
    public const float CellWidth = 122,
        CellHeight = 172;

    private Widget slotActive = null!;
    private Widget slotUpgrade = null!;
    /// <summary>
    /// Has no button, so a locked place has no click handler.
    /// </summary>
    private Widget slotInactive = null!;
    private Sprite spriteFulfilled = null!;
    /// <summary>
    /// Lies in the same spot as the red bar behind the amount; ShowGoods shows exactly one. Green
    /// means goods in the slot or, for a friend's wish, enough stock to deliver without giving up a
    /// crop's last seed.
    /// </summary>
    private Sprite spriteStackyardPositive = null!;
    private Sprite spriteStackyardNegative = null!;
    private Sprite spriteIcon = null!;
    /// <summary>
    /// Stands in for the goods icon while the slot is empty; ShowGoods switches the two in opposite
    /// directions.
    /// </summary>
    private Sprite spriteInsert = null!;
    private Label labelStackyard = null!;
    /// <summary>
    /// Kept beside its label because an empty slot hides the whole tag, not just the number.
    /// </summary>
    private Widget priceTag = null!;
    private Label labelPrice = null!;
    private Label labelSlotCost = null!;
    /// <summary>
    /// Placed next to the card, not inside it, with its own handler. It shows only when the slot
    /// has a larger capacity to go to, and not for friends' wishes.
    /// </summary>
    private Button buttonUpgrade = null!;

    protected override Widget Layout()
    {
        var price = Theme.Price();
        (priceTag, labelPrice) = (price, price.Label);
        var cost = Theme.Price("Diamant");
        labelSlotCost = cost.Label;

        return Stack(
                slotActive = Stack(
                    Theme
                        .CardButton(
                            nameof(OnClickActiveSlot),
                            spriteIcon = Theme.Icon(null, 70).Anchored(Anchor.Top, 0, -12),
                            spriteInsert = Theme.Icon("plus", 50).Anchored(Anchor.Top, 0, -22),
                            spriteFulfilled = Theme.Icon("check", 40).Anchored(Anchor.TopRight, -6, -6),
                            Stack(
                                    spriteStackyardPositive = new Sprite("bar_green").Sized(100, 30),
                                    spriteStackyardNegative = new Sprite("bar_red").Sized(100, 30),
                                    labelStackyard = Theme.Number().FontSized(19)
                                )
                                .Anchored(Anchor.Center, 0, -20),
                            priceTag.Anchored(Anchor.Bottom, 0, 10)
                        )
                        .Filling(),
                    buttonUpgrade = Theme
                        .Round("Arrow_Up", nameof(OnClickUpgradeSlot))
                        .Sized(52)
                        .Anchored(Anchor.TopLeft, -8, 8)
                ),
                slotUpgrade = Theme
                    .CardButton(
                        nameof(OnClickInactiveSlot),
                        Theme.Icon("slot_plus", 70).Anchored(Anchor.Top, 0, -14),
                        cost.Anchored(Anchor.Bottom, 0, 14)
                    )
                    .Filling(),
                slotInactive = Theme.Slot(Theme.Icon("lock", 50)).Filling()
            )
            .Sized(CellWidth, CellHeight);
    }
}
