/*
 * Lays out the card of one package and keeps the parts that Initialize fills in. Texts and the
 * pile picture start empty here, since they depend on the package. The card itself stays the same
 * when it is given another package.
 */
namespace Lindmoor.Client;

partial class GUICoinConvertItem
{
    private Label labelName = null!;
    private Label labelAmount = null!;
    private Label labelBonus = null!;
    private Label labelPrice = null!;
    /// <summary>
    /// Stands apart from the bonus column because it is shown by BonusPercent, while the column is
    /// shown by BonusAmount.
    /// </summary>
    private Label labelDiscount = null!;
    private Sprite spritePile = null!;
    /// <summary>
    /// Holds labelBonus and its note, so that both appear and vanish together.
    /// </summary>
    private Widget bonus = null!;
    private Widget bestPrice = null!;

    protected override Widget Layout()
    {
        var buy = Theme.Premium(null, nameof(OnClickPurchase)).Small().Wide(160);
        // The price label belongs to the buy button, which creates it.
        labelPrice = buy.Price;

        return Theme
            .Card(
                labelName = Theme.Caption().Lines(1),
                spritePile = Theme.Icon(null, 80),
                Row(Theme.Icon(AtlasManager.MoneySymbolName, 28), labelAmount = Theme.Heading()).Gap(6),
                buy,
                bonus = Column(
                        labelBonus = Theme.Caption().Tinted(Theme.Good),
                        Theme.Note("coinConvert_bonus").FontSized(16)
                    )
                    .Gap(-2)
                    .Anchored(Anchor.Right, -8, 18),
                labelDiscount = Theme.Number().FontSized(20).Anchored(Anchor.Right, -12, 54),
                bestPrice = Column(Theme.Icon("star", 40), Theme.Outlined("coinConvert_best").FontSized(16))
                    .Gap(-6)
                    .Anchored(Anchor.Left, 18, 32)
            )
            .Gap(2)
            .Sized(246, 214);
    }
}
