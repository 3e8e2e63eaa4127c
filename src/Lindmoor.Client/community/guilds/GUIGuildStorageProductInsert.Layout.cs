/*
 * Builds the one dialog that serves all three modes of donating and trashing. It leaves texts,
 * icons and amounts blank, because `Initialize` fills them by mode each time the dialog is opened.
 * `OnChangeValues` then keeps the value labels in step with the amount chosen.
 */
namespace Lindmoor.Client;

partial class GUIGuildStorageProductInsert
{
    /// <summary>
    /// Hidden together with `containerRewardAmount` when goods go to a contest, leaving the
    /// description, the amount and the buttons.
    /// </summary>
    private Widget containerItemInfo = null!;
    private Widget containerRewardAmount = null!;
    private Label labelHeadline = null!;
    private Label labelDescription = null!;
    /// <summary>
    /// The caption of the confirm button, kept so that `Initialize` can name the action of the
    /// mode.
    /// </summary>
    private Label labelMainButton = null!;
    private Label labelItem = null!;
    private Label labelItemMaxCount = null!;
    /// <summary>
    /// Values are rounded down only after multiplying. At a rate of 1.5 one piece shows 1, while
    /// three show 4 and not 3.
    /// </summary>
    private Label labelSingleItemvalue = null!;
    private Label labelAllItemsValue = null!;
    private Label labelPrice = null!;
    /// <summary>
    /// The same good's icon in three places: large at the front, beside the single piece, and
    /// beside the largest amount. A widget has one place in the tree, so each place needs its own.
    /// </summary>
    private Sprite[] spriteItem = null!;
    /// <summary>
    /// The reward's icon, beside the single value, the value of the largest amount and the reward
    /// for the chosen amount.
    /// </summary>
    private Sprite[] spriteCurrency = null!;
    /// <summary>
    /// Runs from 1 to `maxCapacity`; `OnFrame` compares its value with the last one shown to catch
    /// typing.
    /// </summary>
    private UINumberInput inputItemAmount = null!;

    protected override Widget Layout()
    {
        // Both arrays must be filled before the dialog expression below, which places their
        // elements by index.
        spriteItem = [Theme.Icon(null, 72), Theme.Icon(null, 44), Theme.Icon(null, 44)];
        spriteCurrency = [Theme.Icon(null, 30), Theme.Icon(null, 30), Theme.Icon(null, 34)];
        var button = Theme.Confirm("", nameof(OnClickInsert));
        labelMainButton = button.Caption;
        var dialog = Theme.Dialog(
            "guildStorage_donateItem_header",
            close: nameof(Close),
            labelDescription = Theme.Body().Lines(3).Wide(520),
            containerItemInfo = Theme.Well(
                Row(
                        spriteItem[0],
                        Column(
                                labelItem = Theme.Caption().Lines(1).Left(),
                                Row(
                                        spriteItem[1],
                                        Theme.Note().Showing("1x"),
                                        spriteCurrency[0],
                                        labelSingleItemvalue = Theme.Caption().Lines(1),
                                        Spacer(16),
                                        spriteItem[2],
                                        labelItemMaxCount = Theme.Note().Lines(1),
                                        spriteCurrency[1],
                                        labelAllItemsValue = Theme.Caption().Lines(1)
                                    )
                                    .Gap(4)
                            )
                            .Aligned(x: Align.Start)
                    )
                    .Gap(10)
            ),
            Row(
                    inputItemAmount = new UINumberInput(),
                    containerRewardAmount = Row(spriteCurrency[2], labelPrice = Theme.Heading().Lines(1)).Gap(6)
                )
                .Gap(24),
            Row(Theme.Plain("btn_nein", nameof(Close)), button).Gap(20)
        );
        // The title exists only once the dialog is built; `Initialize` replaces its text by mode.
        labelHeadline = dialog.Title;
        return dialog;
    }
}
