/*
 * Lays out one letter of the list as a button that opens it, with a check box inside for choosing
 * it. Initialize fills the labels and colours the background afterwards.
 */
namespace Lindmoor.Client;

partial class GUIMessageMenuElement
{
    /// <summary>
    /// Rows alternate between these two, starting with OddColor, since the menu counts index 0 as
    /// odd.
    /// </summary>
    public static readonly Color NormalColor = Color.White;
    public static readonly Color OddColor = Theme.OddRow;

    private Toggle ToggleSelect = null!;
    private Label LabelPlayer = null!;
    private Label LabelSubject = null!;
    private Label LabelTimestamp = null!;
    private Sprite SpriteBackground = null!;
    /// <summary>
    /// A full-colour icon over the dimmed one: hiding it when the letter is read leaves the pale
    /// icon in the same place.
    /// </summary>
    private Sprite SpriteUnreadMessage = null!;

    /// <summary>
    /// The check box reports to OnClickSelect and the rest of the row to OnClickMessage. The height
    /// of 60 is counted on by ListHeight in GUIMessageMenu.
    /// </summary>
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
                        // Who and when above each other, so that the widest subject a player may write has the
                        // rest of the row.
                        Column(
                                LabelPlayer = Theme.Caption().Verbatim().Left().Lines(1),
                                LabelTimestamp = Theme.Note().Left().Lines(1)
                            )
                            .Wide(200),
                        LabelSubject = Theme.Body().Verbatim().Left().Lines(2).Grow()
                    )
                    .Gap(10)
            )
            .Pad(8, 2, 14, 2)
            .Tall(60);
}
