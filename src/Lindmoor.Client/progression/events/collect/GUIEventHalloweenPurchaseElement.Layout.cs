/*
 * Stacks a package card between a glow behind it and a discount rosette over its corner. Glow and
 * rosettes start hidden, and Initialize shows them by the package's rank.
 */
namespace Lindmoor.Client;

partial class GUIEventHalloweenPurchaseElement
{
    private Label labelAmount = null!;
    private Label labelDiscount = null!;
    private Sprite collectIcon = null!;
    /// <summary>
    /// Shares one spot with discountRed and lies under labelDiscount; the two ranks differ, so
    /// Initialize shows at most one of them.
    /// </summary>
    private Widget discountOrange = null!;
    private Widget discountRed = null!;
    private Widget highlight = null!;
    /// <summary>
    /// Made without a caption, since its price is written by Initialize; a tap reaches OnClickBuy
    /// by name.
    /// </summary>
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        Stack(
                highlight = Theme.Icon("glow", 250).Tinted(Palette.Gold).Hidden(),
                Theme
                    .Card(
                        Stack(
                            collectIcon = Theme.Icon(null, 96),
                            labelAmount = Theme.Number().FontSized(30).Anchored(Anchor.BottomRight, -4, 0)
                        ),
                        buttonBuy = Theme.Premium(null, nameof(OnClickBuy)).Wide(150)
                    )
                    .Sized(180, 210),
                Stack(
                        discountOrange = Theme.Icon("rosette", 76).Tinted(Palette.Orange).Hidden(),
                        discountRed = Theme.Icon("rosette", 76).Tinted(Theme.Bad).Hidden(),
                        labelDiscount = Theme.Number().FontSized(20)
                    )
                    .Anchored(Anchor.TopRight, 18, 18)
            )
            .Sized(180, 210);
}
