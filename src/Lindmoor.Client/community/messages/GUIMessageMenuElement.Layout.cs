namespace Lindmoor.Client;

partial class GUIMessageMenuElement
{
    public static readonly Color NormalColor = Color.White;
    public static readonly Color OddColor = Theme.OddRow;

    private Toggle ToggleSelect = null!;
    private Label LabelPlayer = null!;
    private Label LabelSubject = null!;
    private Label LabelTimestamp = null!;
    private Sprite SpriteBackground = null!;
    private Sprite SpriteUnreadMessage = null!;

    protected override Widget Layout() =>
        SpriteBackground = Theme
            .CardButton(
                nameof(OnClickMessage),
                Row(
                        ToggleSelect = Theme.Check(null, nameof(OnClickSelect)),
                        Stack(
                            Theme.Icon("mail", 36).Tinted(Theme.Dimmed),
                            SpriteUnreadMessage = Theme.Icon("mail", 36)
                        ),
                        LabelPlayer = Theme.Caption().Verbatim().Left().Lines(1).Wide(150),
                        LabelSubject = Theme.Body().Verbatim().Left().Lines(2).Grow(),
                        LabelTimestamp = Theme.Note().Right().Lines(1).Wide(200)
                    )
                    .Gap(10)
            )
            .Pad(8, 2, 14, 2)
            .Tall(60);
}
