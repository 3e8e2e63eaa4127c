namespace Lindmoor.Client;

/// <summary>The letters window: a form to write one, and a page each of the letters received and sent.</summary>
internal sealed partial class GUIMessageMenu : GUIBase
{
    private const float PageChangeDelay = 0.5f;

    private readonly List<GUIMessageMenuElement> messageMenuElements = [];

    // A page is being asked for; further changes wait until it is.
    private bool isClicking;
    private Routine? pageChange;

    // The box whose pages the page input counts, and how many lists it has shown: a page is turned only in the list
    // it was chosen from, and not once another has come in its place.
    private MessageManager.Tab listedTab;
    private int listings;

    public void ShowWriteMessageMenu()
    {
        Show(DisplayMessage, TabSendMessage);
        MessageLabelPlayerName.Text = MessageManager.ActualPlayer is { Length: > 0 } names
            ? names
            : Texts.Get("messages_playerName");
        OnChangeInput();
    }

    public void ShowMessageInbox(List<MessageManager.Message> messages, int maxPage) =>
        ShowList(messages, maxPage, MessageManager.Tab.MessageInbox, "messages_noInbox");

    public void ShowMessageOutbox(List<MessageManager.Message> messages, int maxPage) =>
        ShowList(messages, maxPage, MessageManager.Tab.MessageOutbox, "messages_noOutbox");

    public void UpdateOpenMessages()
    {
        var unread = MessageManager.UnreadMessages;
        LabelUnreadMessages.Label.Text = Texts.Plain(unread);
        LabelUnreadMessages.Visible = unread > 0;
        foreach (var row in messageMenuElements)
            row.UpdateUnreadMessage();
    }

    public void ClearTextfields()
    {
        MessageInputFieldSubject.Text = "";
        MessageInputFieldText.Text = "";
    }

    /// <summary>
    /// Takes the letters being deleted out of the list at once: until the answer brings the page without them, a tap
    /// on one would ask for a letter that is gone.
    /// </summary>
    public void LeaveOutDeleted()
    {
        foreach (var row in messageMenuElements.Where(row => MessageManager.IsBeingDeleted(row.Data.ID)))
            row.Visible = false;
        messageMenuElements.RemoveAll(row => !row.Visible);
        labelEmpty.Visible = messageMenuElements.Count == 0;
        OnClickSelectItem();
    }

    public void OnClickSelectItem() =>
        ScrollViewButtonDeleteMessages.Enabled = messageMenuElements.Exists(row => row.IsSelected);

    /// <summary>Keeps letters, digits, punctuation, symbols and spaces; drops what no font can show.</summary>
    public static char Validate(string text, int position, char typed) =>
        char.IsLetterOrDigit(typed) || char.IsPunctuation(typed) || char.IsWhiteSpace(typed) || char.IsSymbol(typed)
            ? typed
            : '\0';

    /// <summary>A page that was still to be asked for is not: it would open the window again.</summary>
    public override void Close()
    {
        pageChange?.Stop();
        isClicking = false;
        base.Close();
    }

    // The routine that would clear it dies with the window.
    protected override void OnDisable() => isClicking = false;

    private void Show(Widget display, Toggle tab)
    {
        DisplayMessage.Visible = display == DisplayMessage;
        DisplayList.Visible = display == DisplayList;
        tab.Value = true;
    }

    /// <summary>A page asked for before a deletion may come after it, still holding the letters being deleted.</summary>
    private void ShowList(List<MessageManager.Message> page, int maxPage, MessageManager.Tab box, string emptyKey)
    {
        var messages = page.FindAll(message => !MessageManager.IsBeingDeleted(message.ID));
        // An empty box still shows its one page.
        var pages = Math.Max(1, maxPage);
        ScrollViewPageInput.Initialize(new Callback(OnChangePage), MessageManager.ActualPage + 1, pages, 1);
        (listedTab, listings) = (box, listings + 1);
        Show(DisplayList, box == MessageManager.Tab.MessageInbox ? TabMessageInbox : TabMessageOutbox);
        labelEmpty.TextKey = emptyKey;
        labelEmpty.Visible = messages.Count == 0;
        BuildRows(messages);
        UpdateOpenMessages();
    }

    private void BuildRows(List<MessageManager.Message> messages)
    {
        if (!Node.ActiveInScene)
            return;

        ScrollViewGrid.Clear();
        messageMenuElements.Clear();
        ScrollViewButtonDeleteMessages.Enabled = false;
        foreach (var (index, message) in messages.Index())
        {
            var row = ScrollViewGrid.Add(new GUIMessageMenuElement());
            row.Initialize(message, isOdd: index % 2 == 0);
            messageMenuElements.Add(row);
        }
        ScrollView.ResetPosition();
    }

    private void OnChangeInput()
    {
        var text = MessageInputFieldText.Text;
        MessageLabelCharsRemaining.Text = Texts.Plain(MessageInputFieldText.Limit - text.Length);
    }

    private void OnChangePage()
    {
        var page = ScrollViewPageInput.ActualValue;
        if (page > 0 && !isClicking && listedTab == MessageManager.ActualTab)
            pageChange = Run(ChangePage(listings, page));
    }

    private IEnumerable<Wait> ChangePage(int listing, int page)
    {
        isClicking = true;
        yield return Wait.RealSeconds(PageChangeDelay);
        // A tab chosen meanwhile has pages of its own, which may be fewer. A deletion on its way is answered with the
        // first page of received letters, and may leave fewer pages than the one turned to.
        if (listing == listings && MessageManager.ActualTab == listedTab && !NetworkRequests.IsDeletingMessages)
            MessageManager.Initialize(page - 1);
        yield return Wait.Frame;
        isClicking = false;
    }

    private void OnClickWriteMessage() => MessageManager.Initialize(MessageManager.Tab.MessageWrite, 0, null);

    private void OnClickMessageInbox() => MessageManager.Initialize(MessageManager.Tab.MessageInbox, 0, null);

    private void OnClickMessageOutbox() => MessageManager.Initialize(MessageManager.Tab.MessageOutbox, 0, null);

    private void OnClickPlayerName() => MessageManager.SearchPlayerRequest();

    private void OnClickSendMessage() =>
        MessageManager.SendMessageRequest(MessageInputFieldSubject.Text, MessageInputFieldText.Text);

    private void OnClickDeleteMessages() =>
        MessageManager.DeleteMessageRequest([
            .. messageMenuElements.Where(row => row.IsSelected).Select(row => row.Data.ID),
        ]);

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
