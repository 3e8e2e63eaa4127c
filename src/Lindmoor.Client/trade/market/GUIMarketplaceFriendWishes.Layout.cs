/*
 * Builds the widgets of the friend-wish window: portrait, level and name on top, a
 * sideways-scrolling row of wish slots below. Layout assigns the fields as it builds, and
 * ShowFriend and UpdateWindow fill them later. The row and the no-wishes label share one stack, so
 * the label takes the row's place when no slot is visible.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceFriendWishes
{
    public const int WishElements = 6;

    private Label labelHeadline = null!;
    private Label labelName = null!;
    private Label labelLevel = null!;
    private Label labelNoWishes = null!;
    private Sprite spriteAvatar = null!;
    private ScrollView scrollviewWishes = null!;
    private Widget tableWishes = null!;

    /// <summary>
    /// Made once and reused for whichever friend is shown; UpdateWindow loops over these elements,
    /// so a seventh wish has no place.
    /// </summary>
    public List<GUIMarketplaceSlotElement> wishSlots { get; } =
    [.. Enumerable.Range(0, WishElements).Select(_ => new GUIMarketplaceSlotElement())];

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                    MarketPortrait.Of(out spriteAvatar, out labelLevel, size: 80),
                    Column(
                            labelName = Theme.Heading().Verbatim().Left(),
                            Theme.Note("marketplace_friendWishes_desc").Wide(560).Left()
                        )
                        .Gap(4)
                )
                .Gap(16),
            Theme.Well(
                Stack(
                    scrollviewWishes = Theme
                        .ScrollSideways(tableWishes = Row([.. wishSlots]).Gap(6))
                        .Sized(6 * GUIMarketplaceSlotElement.CellWidth + 30, GUIMarketplaceSlotElement.CellHeight),
                    labelNoWishes = Theme.Body().Verbatim().Wide(600)
                )
            )
        );
        labelHeadline = dialog.Title;
        // The title will contain a player's name, which must not be read as markup.
        labelHeadline.Markup = false;
        return dialog;
    }
}
