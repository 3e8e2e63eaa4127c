/*
 * Builds the page of a running cashback week in three columns: the character and description, the
 * upright bar with its markers, and the cards with amounts and times. The widgets that change are
 * kept in fields, which Initialize fills on each showing. The filler, the sparkles and the marker
 * strip share one height, so a height worked out for the bar fits all three.
 */
namespace Lindmoor.Client;

partial class GUIEventCashbackOverview
{
    /// <summary>
    /// Also the scale of the tiers in Initialize: with three tiers each step is 330 / 3 = 110 high,
    /// and the filler's value is its height divided by this.
    /// </summary>
    private const float fillbarMaxSize = 330;
    private const float FillbarWidth = 54;
    /// <summary>
    /// Matches the width that GUIEventCashbackOverviewFillbarMarker gives itself; change the two
    /// together. The bar's row is also padded by this width plus its gap of 6, to offset the strip
    /// beside the bar.
    /// </summary>
    private const float MarkerWidth = 180;

    private Label labelLowestTierPercent = null!;
    private Label labelAmountSpent = null!;
    private Label labelCashbackAmount = null!;
    private Label labelTimeRemaining = null!;
    private Label labelCashbackDate = null!;
    private Sprite spriteCharacter = null!;
    private Widgets.Bar spriteFiller = null!;
    private CashbackFillerSparkles particleFiller = null!;
    /// <summary>
    /// Empty strip beside the bar, as high as the bar itself; Initialize adds the tier markers to
    /// it and places them from its centre.
    /// </summary>
    private Widget transformFillbar = null!;
    /// <summary>
    /// Pulses the plate under the bar, which shows the lowest tier's percent; Initialize enables it
    /// only while the tier index is 0.
    /// </summary>
    private ScaleTween lowestTierTween = null!;

    protected override Widget Layout()
    {
        spriteFiller = Theme.Bar(Tone.Blue).Sized(FillbarWidth, fillbarMaxSize);
        // The bar must fill by height, because Initialize sets its value to a share of
        // fillbarMaxSize.
        spriteFiller.Upright = true;
        lowestTierTween = new ScaleTween
        {
            To = new Vector3(1.2f),
            Duration = 0.6f,
            Style = TweenStyle.PingPong,
        };
        return Theme.Dialog(
            "cashback_overview_head",
            close: nameof(Close),
            Row(
                    Column(
                            spriteCharacter = Theme.Icon(null, 190),
                            Theme.Body("cashback_overview_desc").Lines(4).Wide(250)
                        )
                        .Gap(8),
                    Column(
                            Row(
                                    Stack(
                                            spriteFiller,
                                            particleFiller = new CashbackFillerSparkles().Sized(
                                                FillbarWidth,
                                                fillbarMaxSize
                                            )
                                        )
                                        .Sized(FillbarWidth, fillbarMaxSize),
                                    transformFillbar = new Widget().Sized(MarkerWidth, fillbarMaxSize)
                                )
                                .Gap(6)
                                .Pad(MarkerWidth + 6, 0, 0, 0),
                            Theme
                                .Plate(labelLowestTierPercent = Theme.Number().FontSized(24).Lines(1))
                                .Pad(12, 2)
                                .Animated(lowestTierTween)
                        )
                        .Gap(6),
                    Column(
                            Theme.Card(
                                Theme.Caption("cashback_overview_spent"),
                                Row(
                                        Theme.Icon(AtlasManager.DiamondSymbolName, 40),
                                        labelAmountSpent = Theme.Heading().Lines(1)
                                    )
                                    .Gap(6)
                            ),
                            Theme.Card(
                                Theme.Caption("cashback_overview_back"),
                                Row(
                                        Theme.Icon(AtlasManager.DiamondSymbolName, 40),
                                        labelCashbackAmount = Theme.Heading().Lines(1)
                                    )
                                    .Gap(6)
                            ),
                            labelTimeRemaining = Theme.Caption().Lines(1),
                            labelCashbackDate = Theme.Caption().Lines(2).Wide(240)
                        )
                        .Gap(12)
                        .Wide(250)
                )
                .Gap(18)
        );
    }
}
