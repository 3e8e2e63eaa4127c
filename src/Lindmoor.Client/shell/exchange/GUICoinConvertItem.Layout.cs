namespace Lindmoor.Client;

partial class GUICoinConvertItem
{
    private Label labelName = null!;
    private Label labelAmount = null!;
    private Label labelBonus = null!;
    private Label labelPrice = null!;
    private Label labelDiscount = null!;
    private Sprite spritePile = null!;
    private Widget bestPrice = null!;

    protected override Widget Layout()
    {
        var buy = Theme.Premium(null, nameof(OnClickPurchase)).Small().Wide(160);
        labelPrice = buy.Price;

        return Theme
            .Card(
                labelName = Theme.Caption().Lines(1),
                spritePile = Theme.Icon(null, 80),
                Row(
                        Theme.Icon(AtlasManager.MoneySymbolName, 28),
                        labelAmount = Theme.Heading(),
                        labelBonus = Theme.Caption().Tinted(Theme.Good)
                    )
                    .Gap(6),
                buy,
                labelDiscount = Theme.Number().Anchored(Anchor.Right, -10, 30),
                bestPrice = Column(Theme.Icon("star", 34), Theme.Outlined("coinConvert_best").FontSized(16))
                    .Gap(-6)
                    .Anchored(Anchor.Left, 12, 30)
            )
            .Gap(2)
            .Sized(230, 214);
    }
}
