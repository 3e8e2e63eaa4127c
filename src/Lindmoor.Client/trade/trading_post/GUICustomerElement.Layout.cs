/*
 * Builds the faces of one trading post slot and keeps the widgets that are refilled later. Layout
 * must have run before the fields are used, since they hold null until then. The other half of the
 * class picks a face through the button properties, which read it from faces.
 */
namespace Lindmoor.Client;

partial class GUICustomerElement
{
    private static readonly Vector2 CardSize = new(168, 178);

    private SlotFaces faces = null!;
    private GUIOrderedItem displayItemCost = null!;
    private Label labelMoneyReward = null!;
    private Label labelSkipCustomerCost = null!;
    private Label labelCustomerTime = null!;
    private Label labelBuyNewSlotCost = null!;

    internal Button buttonDisplayActiveSlot => faces.Card;
    private Button buttonDisplayInactiveSlot => faces.OnTheWay;
    private Button buttonDisplayFirstEmptySlot => faces.ForSale;
    private Sprite buttonDisplayEmptySlot => faces.Locked;

    protected override Widget Layout()
    {
        var card = Theme.CardButton(
            nameof(OnClickActiveSlot),
            displayItemCost = new GUIOrderedItem(),
            SlotFaces.Price("tarcoin", out labelMoneyReward)
        );
        // Works on the item created inside the CardButton call, so it has to come after that call.
        displayItemCost.MergeIntoCard();
        faces = SlotFaces.Make(
            card,
            nameof(OnClickInactiveSlot),
            out labelCustomerTime,
            out labelSkipCustomerCost,
            "trading_newSlot",
            nameof(OnClickEmptySlot),
            out labelBuyNewSlotCost
        );
        return faces.Layout(CardSize, glow: 270);
    }
}
