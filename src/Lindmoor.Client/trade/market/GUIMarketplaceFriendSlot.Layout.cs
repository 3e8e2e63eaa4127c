/*
 * Builds the card of one friend, which is a button as a whole and calls OnClickFriend. Initialize
 * fills in the portrait, level, name and heart.
 */
namespace Lindmoor.Client;

partial class GUIMarketplaceFriendSlot
{
    /// <summary>
    /// The name label takes its width from CellWidth, 140 - 8 = 132, but its height of 62 is fixed
    /// and does not follow CellHeight.
    /// </summary>
    public const float CellWidth = 140,
        CellHeight = 140;

    private Label labelName = null!;
    private Label labelLevel = null!;
    private Sprite spriteHeart = null!;
    private Sprite spriteCharacter = null!;

    protected override Widget Layout() =>
        Theme
            .CardButton(
                nameof(OnClickFriend),
                spriteCharacter = Theme.Icon(null, 64).Anchored(Anchor.Top, 0, -6),
                Stack(Theme.Icon("Level", 36), labelLevel = Theme.Number().FontSized(16))
                    .Anchored(Anchor.TopLeft, 2, -2),
                spriteHeart = Theme.Icon(null, 32).Anchored(Anchor.TopRight, -4, -4),
                labelName = Theme
                    .Caption()
                    .FontSized(18)
                    .Verbatim()
                    .Lines(3)
                    .Sized(CellWidth - 8, 62)
                    .Anchored(Anchor.Bottom, 0, 4)
            )
            .Sized(CellWidth, CellHeight);
}
