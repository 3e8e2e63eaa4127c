/*
 * Builds a package's card: name, picture, amount, a row of bonus icons with an info button, the
 * buy button, and two plates anchored to the top for the discount and the best price. Texts and
 * pictures that depend on the package are left empty here; Initialize and ShowBonus fill them and
 * hide what the package lacks.
 */
namespace Lindmoor.Client;

partial class GUIPaymentItem
{
    /// <summary>
    /// Three icons of 52 with two gaps of 4 take 164, which fits the 180 that ShowBonus gives the
    /// background for three bonuses.
    /// </summary>
    private const int BonusSlots = 3;

    private Label labelName = null!;
    private Label labelAmount = null!;
    private Label labelDiscount = null!;
    private Widget discount = null!;
    private Sprite spriteIcon = null!;
    private Sprite[] bonusIcons = null!;
    private Widget bonusBackground = null!;
    private Button buttonInfo = null!;
    private Button buttonBuy = null!;
    private Widget bestPrice = null!;

    protected override Widget Layout()
    {
        // Made once and reused: ShowBonus only switches these icons on or off and changes their
        // keys.
        bonusIcons = [.. Enumerable.Range(0, BonusSlots).Select(_ => Theme.Icon(null, 52))];
        buttonBuy = Theme.Confirm(null, nameof(OnClickPurchase)).Small().Wide(180);
        buttonInfo = Theme.Round("info", nameof(OnClickInfo), Tone.Blue).Sized(50);
        return Theme
            .Card(
                labelName = Theme.Caption().Lines(2).Wide(190),
                spriteIcon = Theme.Icon(null, 120),
                labelAmount = Theme.Heading().FontSized(24).Lines(1),
                Row(bonusBackground = Theme.Bubble(Row(bonusIcons).Gap(4)).Tall(60), buttonInfo).Gap(6).Tall(64),
                buttonBuy,
                discount = Theme
                    .Plate(labelDiscount = Theme.Number().FontSized(20))
                    .Pad(10, 0)
                    .Tall(32)
                    .Anchored(Anchor.TopRight, 12, -70),
                bestPrice = Theme
                    .Plate(Row(Theme.Icon("star", 30), Theme.Outlined("payment_bestPrice").FontSized(17)).Gap(4))
                    .Pad(10, 0)
                    .Tall(32)
                    .Anchored(Anchor.Top, 0, 8)
            )
            .Gap(6)
            .Sized(220, 366);
    }
}
