/*
 * Builds the give-away dialog of GUIItemConvert: the item's name and stock, a card with the
 * experience for one piece and for the whole stock, and a row to pick an amount and see its
 * reward. The labels are kept in fields because Initialize fills them for each item and
 * OnChangeValue rewrites the reward.
 */
namespace Lindmoor.Client;

partial class GUIItemConvert
{
    private Label labelHeader = null!;
    private Label labelInfoHead = null!;
    private Sprite spriteInfoIcon = null!;
    private Label labelItemCount = null!;
    private Label labelInfoValueOneItem = null!;
    private Label labelInfoItemCount = null!;
    private Label labelInfoValueAllItems = null!;
    private Label labelConvertHead = null!;
    private Sprite spriteConvertIcon = null!;
    private Label labelConvertExpCount = null!;
    private UINumberInput inputItemAmount = null!;
    /// <summary>
    /// Shown only while part of the stock must stay behind, as with the last of a crop that no
    /// field grows.
    /// </summary>
    private Label labelLastSeed = null!;
    private Button buttonDonate = null!;

    protected override Widget Layout()
    {
        // The title has no key yet, as Initialize chooses between the silo's wording and the
        // other.
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Theme.Well(
                Row(
                    spriteInfoIcon = Prompt.Picture(),
                    Column(labelInfoHead = Theme.Note().Left(), labelItemCount = Theme.Heading().Left().Lines(1))
                        .Gap(2)
                        .Wide(250),
                    Theme.Card(
                        Column(
                                Worth(Theme.Caption().Showing("1x"), labelInfoValueOneItem = Theme.Caption()),
                                Worth(labelInfoItemCount = Theme.Caption(), labelInfoValueAllItems = Theme.Caption())
                            )
                            .Gap(6)
                    )
                )
            ),
            labelConvertHead = Theme.Body(),
            Row(
                spriteConvertIcon = Theme.Icon(null, 52),
                inputItemAmount = new(),
                Theme.Icon(AtlasManager.ExperienceSymbolName, 44),
                labelConvertExpCount = Theme.Heading().Left().Lines(1).Wide(64)
            ),
            labelLastSeed = Theme.Note("itemConvert_lastSeed"),
            buttonDonate = Theme.Confirm("itemConvert_btn", nameof(OnClickDonate))
        );
        labelHeader = dialog.Title;
        return dialog;
    }

    /// <summary>
    /// Lays out one line of the card; the fixed widths of 58 and 48 keep the columns of both lines
    /// aligned whatever the numbers.
    /// </summary>
    private static Widget Worth(Label count, Label reward) =>
        Row(
                count.Right().Lines(1).Wide(58),
                Theme.Icon(AtlasManager.ExperienceSymbolName, 28),
                reward.Left().Lines(1).Wide(48)
            )
            .Gap(8);
}
