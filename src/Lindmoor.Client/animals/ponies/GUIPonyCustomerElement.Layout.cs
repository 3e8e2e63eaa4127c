/*
 * Builds the faces a ride slot can show: the rider's card, the countdown, the slot for sale and
 * the locked mark. SlotFaces holds them, and the element's code passes one of the four face
 * properties to ShowOnly. Labels and icons are kept in fields so that Initialize and OnFrame can
 * refill them in place.
 */
namespace Lindmoor.Client;

partial class GUIPonyCustomerElement
{
    // Five of these and their gaps fill the ride board's well edge to edge.
    internal static readonly Vector2 CardSize = new(136, 206);
    internal const float CardGap = 8;

    private SlotFaces faces = null!;
    private Sprite spriteIcon = null!;
    private Sprite spriteValid = null!;
    private Sprite spriteOnTour = null!;
    private Label labelMoneyReward = null!;
    private Label labelPointsReward = null!;
    private Label labelTime = null!;
    internal Label labelCooldownDesc = null!;
    private Label labelCooldownCost = null!;
    private Label labelBuyNewSlotCost = null!;
    private Sprite[] spriteQualityBadge = null!;

    /// <summary>
    /// This and the next three read through faces, so they can be used only once Layout has run.
    /// </summary>
    internal Button buttonDisplayActiveSlot => faces.Card;
    internal Button buttonDisplayInactiveSlot => faces.OnTheWay;
    internal Button buttonDisplayFirstEmptySlot => faces.ForSale;
    internal Sprite buttonDisplayEmptySlot => faces.Locked;

    protected override Widget Layout()
    {
        // Numbered from 1 and kept in order, because ShowBadges takes index + 1 as the badge's
        // number.
        spriteQualityBadge = [.. Enumerable.Range(1, PonyTemplates.Qualities).Select(Badge)];
        // The check and the time mark share one spot on the icon. They do not collide, as ShowRide
        // shows the check only while no ride is running.
        var card = Theme.CardButton(
            nameof(OnClickActiveSlot),
            Stack(
                spriteIcon = Theme.Icon(size: 76),
                spriteValid = Theme.Icon("check", 32).At(44, 32).Hidden(),
                spriteOnTour = Theme.Icon("time", 32).At(44, 32).Hidden()
            ),
            Row(spriteQualityBadge).Gap(2),
            labelTime = Theme.Caption(),
            SlotFaces.Price("tarcoin", out labelMoneyReward),
            SlotFaces.Price("star", out labelPointsReward)
        );
        faces = SlotFaces.Make(
            card,
            nameof(OnClickSkipCooldown),
            out labelCooldownDesc,
            out labelCooldownCost,
            "ponyBoard_newSlot",
            nameof(OnClickEmptySlot),
            out labelBuyNewSlotCost,
            lockedMark: Theme.Icon("lock", 56)
        );
        return faces.Layout(CardSize, glow: 260);
    }

    private static Sprite Badge(int quality) => Theme.Icon($"QualityLevel_{quality}", 30);
}
