/*
 * Builds the card shared by the three kinds of list entry. The member's portrait, the plus and the
 * lock lie on top of each other in one stack, and beside them stand a headline, a role row and a
 * price row. The fields are filled while the tree is being built, and the Initialize methods then
 * write into them and let ShowOnly choose what is seen.
 */
namespace Lindmoor.Client;

partial class GUIGuildMemberElement
{
    /// <summary>
    /// The width adds up from the parts below: 60 for the picture, 4 for the gap and 164 for the
    /// headline make 228, which leaves 12 of the 240 for padding. Change one and the others must
    /// follow.
    /// </summary>
    public const float EntryWidth = 240,
        EntryHeight = 76;

    private Button buttonElement = null!;
    private Label labelHeadline = null!;
    private Label labelLevel = null!;
    private Label labelRole = null!;
    private Label labelValue = null!;
    private Sprite spriteAvatar = null!;
    private Sprite spriteRank = null!;
    private Sprite spriteMoney = null!;
    private Sprite spritePremium = null!;
    /// <summary>
    /// This and the two other containers exclude one another; rowRole goes with the member and
    /// rowValue with the purchasable place.
    /// </summary>
    private Widget containerMember = null!;
    private Widget rowRole = null!;
    private Widget rowValue = null!;
    private Widget containerSearchForMember = null!;
    private Widget containerUnlockSlot = null!;

    /// <summary>
    /// The plus, the lock and both currency icons start hidden, so an entry begins with the look of
    /// a member.
    /// </summary>
    protected override Widget Layout() =>
        buttonElement = Theme
            .CardButton(
                nameof(OnClickElement),
                Row(
                        Stack(
                                containerMember = Stack(
                                    spriteAvatar = Theme.Icon(null, 60),
                                    Stack(Theme.Icon("Level", 32), labelLevel = Theme.Number().FontSized(17))
                                        .Anchored(Anchor.BottomRight, 6, -6)
                                ),
                                containerSearchForMember = Theme.Icon("plus", 52).Hidden(),
                                containerUnlockSlot = Theme.Icon("lock", 52).Hidden()
                            )
                            .Sized(60),
                        Column(
                                // Room for the widest name a player may have, in two lines of the smallest letters.
                                labelHeadline = Theme.Caption().Lines(2).Left().Wide(164),
                                rowRole = Row(
                                        spriteRank = Theme.Icon("Rang_Icon_2", 26),
                                        labelRole = Theme.Note().Lines(1).Left()
                                    )
                                    .Gap(4),
                                rowValue = Row(
                                        spriteMoney = Theme.Icon("tarcoin", 26).Hidden(),
                                        spritePremium = Theme.Icon("Diamant", 26).Hidden(),
                                        labelValue = Theme.Caption().Lines(1).Left()
                                    )
                                    .Gap(4)
                            )
                            .Gap(0)
                            .Aligned(x: Align.Start)
                    )
                    .Gap(4)
            )
            .Pad(6, 4)
            .Sized(EntryWidth, EntryHeight);
}
