/*
 * Lays out the display at the top left of a friend's farm: avatar and level, and beside them the
 * name above the mole counter. The widgets whose content depends on the friend or the visit are
 * kept in fields and start empty.
 */
namespace Lindmoor.Client;

partial class GUIVisitFriendHUD
{
    private Sprite spriteAvatar = null!;
    private Label labelLevel = null!;
    private Label labelName = null!;
    private Label labelMoleAmount = null!;
    /// <summary>
    /// Holds the whole plate, so icon and number can be handled as one.
    /// </summary>
    private Widget moleCounter = null!;

    /// <summary>
    /// The offsets 14 and -12 push the level badge a little past the lower right corner of the
    /// avatar.
    /// </summary>
    protected override Widget Layout() =>
        Row(
                Stack(
                        Theme.Plate(spriteAvatar = Theme.Icon(null, 76)).Pad(4).Sized(88),
                        Stack(Theme.Icon("Level", 44), labelLevel = Theme.Number().FontSized(19))
                            .Anchored(Anchor.BottomRight, 14, -12)
                    )
                    .Sized(88),
                Column(
                        labelName = Theme.Outlined().Verbatim().FontSized(26).Lines(1).Wide(380).Left(),
                        moleCounter = Theme
                            .Plate(
                                Row(Theme.Icon("pin_mole", 36), labelMoleAmount = Theme.Number().FontSized(22)).Gap(6)
                            )
                            .Pad(8, 2, 16, 2)
                    )
                    .Gap(4)
            )
            .Gap(14)
            .Anchored(Anchor.TopLeft, 24, -20);
}
