/*
 * Builds the dialog for a new shout: a text area, the count of characters left and the send
 * button, wired by name to the handlers in the class's other half.
 */
namespace Lindmoor.Client;

partial class GUIGuildSendMessage
{
    private TextInput inputMessage = null!;
    private Label labelCharsLeft = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "guildMessages_writeHead",
            close: nameof(Close),
            inputMessage = ShoutInput(),
            Row(
                    labelCharsLeft = Theme.Note().Lines(1),
                    Spacer(),
                    Theme.Confirm("guildMessages_send", nameof(OnClickSendMessage)).Named("SendShout")
                )
                .Wide(560)
        );

    private TextInput ShoutInput()
    {
        var input = Theme.TextArea("guildMessages_writePlaceholder", lines: 3);
        // `Validate` judges the typed characters, while `Limit` caps the length and also feeds the
        // count in `OnChangeInput`.
        input.Filter = Validate;
        input.Limit = ShoutLimit;
        input.Change.Bind(nameof(OnChangeInput));
        return input.Wide(560);
    }
}
