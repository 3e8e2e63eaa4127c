/*
 * Builds the page that special customer windows share: a description, the vehicle beside the
 * ordered goods, the value shift, and a row with the time and the buttons. A subclass calls
 * CustomerLayout from its own Layout and places the result in its dialog.
 */
namespace Lindmoor.Client;

partial class GUISpecialCustomer<TManager>
{
    /// <summary>
    /// The number of slots made, and so the most goods that an order can show.
    /// </summary>
    private const int MostGoods = 4;

    private GUIOrderedItem[] itemList = null!;
    private Widget goods = null!;
    private Label labelDescription = null!;
    private Label labelTimeRemaining = null!;
    private Label labelTimeRemainingDescription = null!;
    private UIValueShift valueShift = null!;
    private Button buttonDeliver = null!;
    private Button buttonDismiss = null!;
    private Button buttonSkipCooldown = null!;

    protected static Sprite Seascape(params ReadOnlySpan<Widget?> content) =>
        new Sprite("seascape") { Stretches = true }
            .InColumn(content)
            .Pad(14);

    /// <summary>
    /// Besides returning the page, this sets the fields above, which stay null until it has been
    /// called.
    /// </summary>
    protected Widget CustomerLayout(string picture)
    {
        // The slots are made first because the goods row below takes in these same instances, so
        // filling a slot later changes the row on screen.
        itemList = Slots.Make(MostGoods, () => new GUIOrderedItem());
        return Column(
                labelDescription = Theme.Body(),
                Seascape(Row(Theme.Icon(picture, 220), goods = Row(itemList).Gap(8)).Gap(12)).Grow(),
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
                        buttonSkipCooldown = Theme
                            .Style(new Button(), Tone.Blue, "wholesale_skip")
                            .Calling(nameof(OnClickSkipCooldown))
                    )
                    .Gap(10)
            )
            .AsPage();
    }
}
