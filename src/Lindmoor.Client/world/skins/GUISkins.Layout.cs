/*
 * Builds the skin window, with the current look on the left and a scrolling column on the right
 * that GUISkins fills with tiles.
 */
namespace Lindmoor.Client;

partial class GUISkins
{
    /// <summary>
    /// Show multiplies this by the tile count, capped at three: two looks give a height of 220,
    /// five give 330 and scroll.
    /// </summary>
    private const float RowPitch = 110;
    private const int MostRowsShown = 3;

    private Widget gridSkinElements = null!;
    private ScrollView scrollviewSkinElements = null!;
    private Sprite spriteCurrentSkin = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "skin_head",
            close: nameof(OnClickClose),
            Row(
                    Column(Theme.Card(spriteCurrentSkin = Theme.Icon(size: 180)), Theme.Body("skin_desc").Wide(210)),
                    Theme.Well(scrollviewSkinElements = Theme.Scroll(gridSkinElements = Column().Gap(8)))
                )
                .Gap(20)
        );
}
