/*
 * Composes the dialog of an opened letter and stores the widgets that Initialize and
 * ShowValleyLetter fill. The fields are null until Layout has run, as it assigns them while
 * building the tree. Every button for either kind of letter is placed here once; which of them
 * show is decided for each letter through Visible. Buttons find their handlers by method name,
 * which nameof keeps in step with a rename.
 */
namespace Lindmoor.Client;

partial class GUIPlayerMessage
{
    private Label labelFromOrTo = null!;
    private Label labelPlayerName = null!;
    private Label labelSubject = null!;
    private Label labelText = null!;
    private Button buttonAnswer = null!;
    private Button buttonClose = null!;
    private Button buttonDismiss = null!;
    private Button buttonJoin = null!;
    private Button buttonAccept = null!;
    private Button buttonReport = null!;
    private ScrollView scrollView = null!;

    /// <summary>
    /// labelFromOrTo later gets a text key, while the three labels marked Verbatim get finished
    /// text. The body is 620 wide in a scroll view of 652 by 220, so a long letter scrolls instead
    /// of stretching the dialog.
    /// </summary>
    protected override Widget Layout() =>
        Theme.Dialog(
            "messages_letterHead",
            close: nameof(Close),
            Row(
                    Theme.Icon("mail", 64),
                    Column(
                            Row(labelFromOrTo = Theme.Note(), labelPlayerName = Theme.Caption().Verbatim().Lines(1))
                                .Gap(8),
                            labelSubject = Theme.Heading().Verbatim().Left().Lines(2)
                        )
                        .Aligned(x: Align.Start)
                        .Gap(2)
                        .Grow()
                )
                .Gap(16)
                .Wide(680),
            Theme.Well(scrollView = Theme.Scroll(labelText = Theme.Body().Verbatim().Left().Wide(620)).Sized(652, 220)),
            Row(
                    buttonReport = Theme.Plain("messages_report", nameof(OnClickReport)).Small(),
                    Spacer(),
                    buttonDismiss = Theme.Danger("messages_dismiss", nameof(OnClickDismiss)),
                    buttonClose = Theme.Plain("messages_close", nameof(Close)),
                    buttonAnswer = Theme.Confirm("messages_answer", nameof(OnClickAnswer)),
                    buttonJoin = Theme.Confirm("messages_joinGuild", nameof(OnClickJoin)).Named("JoinByLetter"),
                    buttonAccept = Theme
                        .Confirm("messages_acceptApplicant", nameof(OnClickAccept))
                        .Named("AcceptByLetter")
                )
                .Gap(12)
                .Wide(680)
        );
}
