/*
 * Lays out one guild as a clickable card with a cell for each column of the table. The public
 * widths also size the column heads in GUIGuildCreateGuild, so changing one here moves head and
 * cell together.
 */
namespace Lindmoor.Client;

partial class GUIGuildCreateGuildElement
{
    /// <summary>The place needs few digits; a long name of one word needs the room to stay whole.</summary>
    public const float RankWidth = 48,
        NameWidth = 160,
        LevelWidth = 72,
        LanguageWidth = 66,
        MinLevelWidth = 48;

    private Label labelName = null!;
    private Label labelRank = null!;
    private Label labelLevel = null!;
    private Label labelMembers = null!;
    private Label labelMinLevel = null!;
    private Sprite spriteFlag = null!;
    private Sprite spriteLock = null!;
    private Sprite spriteMinLevel = null!;

    /// <summary>
    /// The name column adds up to its width: 26 for the lock, a gap of 4 and 160 - 30 = 130 for the
    /// name make 160. A change to the icon or the gap must be matched in the 30 taken off.
    /// </summary>
    protected override Widget Layout() =>
        background = Theme
            .CardButton(
                nameof(OnClickElement),
                Row(
                        labelRank = Cell(RankWidth),
                        Row(
                                spriteLock = Theme.Icon(null, 26),
                                labelName = Cell(NameWidth - 30).Left().Verbatim().Lines(3)
                            )
                            .Gap(4)
                            .Wide(NameWidth),
                        labelLevel = Cell(LevelWidth).Lines(2),
                        labelMembers = Cell(MembersWidth),
                        Stack(spriteFlag = Theme.Icon(null, 40)).Wide(LanguageWidth),
                        Stack(spriteMinLevel = Theme.Icon("Level", 40), labelMinLevel = Theme.Number().FontSized(17))
                            .Wide(MinLevelWidth)
                    )
                    .Gap(4)
            )
            .Pad(6, 2)
            .Tall(RowHeight);
}
