/*
 * Builds the letters window: three tabs above a stack that holds both the writing form and the
 * list. Inbox and outbox share the one list. Layout creates everything once and hides both panels,
 * and Show later reveals one of them and marks its tab. The fields assigned here are what the rest
 * of the class fills and reads.
 */
namespace Lindmoor.Client;

partial class GUIMessageMenu
{
    /// <summary>
    /// Applied to the input as its Limit, from which the counter of remaining characters is worked
    /// out: 120 characters typed leave 380.
    /// </summary>
    private const int TextLimit = 500;
    public const int SubjectLimit = 40;
    /// <summary>
    /// The list height fits six rows exactly: six of 60 and five gaps of 6 make 390. It must follow
    /// the row height in GUIMessageMenuElement and the gap in List.
    /// </summary>
    private const float PanelWidth = 760,
        PanelHeight = 480,
        ListHeight = 6 * 66 - 6;

    /// <summary>
    /// Show compares against these two widgets to decide which is visible, so one is hidden
    /// whenever the other is shown.
    /// </summary>
    private Widget DisplayMessage = null!;
    private Widget DisplayList = null!;
    private Toggle TabSendMessage = null!;
    private Toggle TabMessageInbox = null!;
    private Toggle TabMessageOutbox = null!;
    /// <summary>
    /// Sits on the inbox tab and is hidden while nothing is unread.
    /// </summary>
    private Badge LabelUnreadMessages = null!;
    private Label MessageLabelPlayerName = null!;
    private TextInput MessageInputFieldSubject = null!;
    private TextInput MessageInputFieldText = null!;

    public TextInput TextInput => MessageInputFieldText;
    private Button MessageButtonSend = null!;
    private Label MessageLabelCharsRemaining = null!;
    /// <summary>
    /// The grid holds the rows and is cleared for each new page; the ScrollView around it stays and
    /// is only moved back to its start.
    /// </summary>
    private Widget ScrollViewGrid = null!;
    private ScrollView ScrollView = null!;
    private Label labelEmpty = null!;
    /// <summary>
    /// Enabled only while a listed row is selected, and disabled again when rows are rebuilt.
    /// </summary>
    private Button ScrollViewButtonDeleteMessages = null!;
    private UINumberInput ScrollViewPageInput = null!;

    /// <summary>
    /// Both panels begin hidden, so the window shows neither until a tab's content is set. They lie
    /// in one Stack of fixed size, which keeps the window from changing size between tabs.
    /// </summary>
    protected override Widget Layout() =>
        Theme.Dialog(
            "messages_head",
            close: nameof(OnClickClose),
            Theme.Tabs(
                TabSendMessage = Theme.Tab("messages_writeTab", nameof(OnClickWriteMessage)),
                TabMessageInbox = Theme
                    .Tab("messages_inboxTab", nameof(OnClickMessageInbox))
                    .With(LabelUnreadMessages = Theme.Badge().Anchored(Anchor.TopRight, 10, 10).Hidden()),
                TabMessageOutbox = Theme.Tab("messages_outboxTab", nameof(OnClickMessageOutbox))
            ),
            Stack(DisplayMessage = WriteForm().Hidden(), DisplayList = List().Hidden()).Sized(PanelWidth, PanelHeight)
        );

    /// <summary>
    /// Creates the two inputs first, as they need limits and filters, and then places them in the
    /// form.
    /// </summary>
    private Widget WriteForm()
    {
        MessageInputFieldSubject = Theme.Input("messages_subject");
        MessageInputFieldSubject.Limit = SubjectLimit;
        // Validate sees each typed character and returns '\0' for one to be dropped.
        MessageInputFieldSubject.Filter = Validate;

        MessageInputFieldText = Theme.TextArea("messages_text", lines: 8);
        MessageInputFieldText.Limit = TextLimit;
        MessageInputFieldText.Filter = Validate;
        // Keeps the counter in step with typing. ShowWriteMessageMenu also calls the handler
        // itself, so the number is right before the first key.
        MessageInputFieldText.Change.Bind(nameof(OnChangeInput));

        // The recipient is a button and not an input: a tap opens the player search, so a name is
        // chosen rather than typed.
        return Column(
                Row(
                        Theme.Caption("messages_to").Wide(110).Left(),
                        Theme
                            .CardButton(
                                nameof(OnClickPlayerName),
                                Row(
                                        MessageLabelPlayerName = Theme.Body().Verbatim().Left().Lines(1).Grow(),
                                        Theme.Icon("search", 32)
                                    )
                                    .Gap(8)
                            )
                            .Pad(14, 4)
                            .Tall(52)
                            .Grow()
                    )
                    .Gap(8),
                Row(Theme.Caption("messages_subject").Wide(110).Left(), MessageInputFieldSubject.Grow()).Gap(8),
                MessageInputFieldText,
                Row(
                    MessageLabelCharsRemaining = Theme.Note().Lines(1),
                    Theme.Note("messages_charsLeft").Lines(1),
                    Spacer(),
                    MessageButtonSend = Theme.Confirm("messages_send", nameof(OnClickSendMessage))
                )
            )
            .Aligned(x: Align.Stretch)
            .Gap(12);
    }

    /// <summary>
    /// The text for an empty box lies in the same Stack as the rows and takes their place when
    /// there are none. Its wording depends on the box, so its key is set when a list is shown.
    /// </summary>
    private Widget List() =>
        Column(
                Theme.Well(
                    Stack(
                        ScrollView = Theme
                            .Scroll(ScrollViewGrid = Column().Gap(6).Aligned(x: Align.Stretch))
                            .Sized(PanelWidth - 28, ListHeight),
                        labelEmpty = Theme.Body().Wide(560).Hidden()
                    )
                ),
                Row(
                    ScrollViewButtonDeleteMessages = Theme
                        .Danger("messages_delete", nameof(OnClickDeleteMessages))
                        .Small(),
                    Spacer(),
                    ScrollViewPageInput = new UINumberInput { ShowMaxValue = true }
                )
            )
            .Aligned(x: Align.Stretch)
            .Gap(10);
}
