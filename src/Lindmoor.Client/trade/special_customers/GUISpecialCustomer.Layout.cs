namespace Lindmoor.Client;

partial class GUISpecialCustomer<TManager>
{
    protected const float ContentWidth = 700;
    private const int MostGoods = 4;

    private GUIOrderedItem[] itemList = null!;
    private Sprite spriteOnTheWay = null!;
    private Label labelDescription = null!;
    private Label labelTimeRemaining = null!;
    private Label labelTimeRemainingDescription = null!;
    private UIValueShift valueShift = null!;
    private Button buttonDeliver = null!;
    private Button buttonDismiss = null!;
    private Button buttonSkipCooldown = null!;

    protected Widget CustomerLayout(string picture)
    {
        itemList = [.. Enumerable.Range(0, MostGoods).Select(_ => new GUIOrderedItem())];
        return Column(
                labelDescription = Theme.Body(),
                Theme.Well(Row(itemList).Gap(12), spriteOnTheWay = Theme.Icon(picture, 200)).AtLeast(0, 170),
                valueShift = new UIValueShift("Level", "tarcoin") { ExchangeRateRight = 1 },
                Row(
                        Theme.Icon("time", 48),
                        Column(
                                labelTimeRemainingDescription = Theme.Note().Left(),
                                labelTimeRemaining = Theme.Heading().Left()
                            )
                            .Gap(0)
                            .Aligned(x: Align.Start),
                        Spacer(),
                        buttonDismiss = Theme.Danger("wholesale_dismiss", nameof(OnClickDismiss)),
                        buttonDeliver = Theme.Confirm("trading_deliver", nameof(OnClickDeliver)),
                        buttonSkipCooldown = Theme.Confirm("wholesale_skip", nameof(OnClickSkipCooldown))
                    )
                    .Gap(10)
            )
            .Aligned(x: Align.Stretch)
            .Gap(14)
            .Wide(ContentWidth);
    }
}
