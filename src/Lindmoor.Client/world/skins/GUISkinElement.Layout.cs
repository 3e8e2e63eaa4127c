/*
 * Builds the row for one look: icon, name, then a radio toggle and a buy button, of which Refresh
 * shows just one.
 */
namespace Lindmoor.Client;

partial class GUISkinElement
{
    /// <summary>
    /// Indexed by the row number modulo the length, so that neighbouring rows differ: rows 0 and 2
    /// are opaque, row 1 has an alpha of 0.7.
    /// </summary>
    private static readonly Color[] BackgroundColors = [Color.White, Color.White with { A = 0.7f }];

    private Sprite spriteBackground = null!;
    private Sprite spriteSkin = null!;
    private Label labelName = null!;

    private Toggle toggleSetActive = null!;
    private Button buttonBuy = null!;

    protected override Widget Layout() =>
        spriteBackground = Theme.Card(
            Row(
                    spriteSkin = Theme.Icon(size: 84),
                    labelName = Theme.Heading().Left().Lines(2).Grow(),
                    toggleSetActive = Theme
                        .Radio(null, nameof(OnClickToggle), group: 1)
                        .Wide(146)
                        .Justified(Align.Start),
                    buttonBuy = Theme.Confirm("skin_buy", nameof(OnClickPurchase)).Small().Wide(146)
                )
                .Wide(480)
        );
}
