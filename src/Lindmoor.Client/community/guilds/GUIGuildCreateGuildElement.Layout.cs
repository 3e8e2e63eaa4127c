namespace Lindmoor.Client;

partial class GUIGuildCreateGuildElement
{
    private Label labelName = null!;
    private Label labelRank = null!;
    private Label labelLevel = null!;
    private Label labelMembers = null!;
    private Label labelMinLevel = null!;
    private Sprite spriteFlag = null!;
    private Sprite spriteLock = null!;
    private Sprite spriteMinLevel = null!;

    protected override Widget Layout() =>
        background = Theme
            .CardButton(
                nameof(OnClickElement),
                Row(
                        labelRank = Cell(60),
                        Row(spriteLock = Theme.Icon(null, 26), labelName = Cell(100).Left().Verbatim().Lines(2))
                            .Gap(4)
                            .Wide(130),
                        labelLevel = Cell(90).Lines(2),
                        labelMembers = Cell(80),
                        Stack(spriteFlag = Theme.Icon(null, 40)).Wide(50),
                        Stack(spriteMinLevel = Theme.Icon("Level", 40), labelMinLevel = Theme.Number().FontSized(17))
                            .Wide(60)
                    )
                    .Gap(4)
            )
            .Pad(6, 2)
            .Tall(RowHeight);
}
