namespace Lindmoor.Client;

/// <summary>The player's letters: the page last loaded, the tab shown, who is being written to, and how many are unread.</summary>
internal static partial class MessageManager
{
    public const string BlockedWarning = "you are blocked :P";

    private const int ShortestText = 2;
    private const char NameSeparator = ';';

    /// <summary>The page last loaded, of received or sent letters; null before the first.</summary>
    public static List<Message>? Messages { get; private set; }

    public static Tab ActualTab { get; private set; }

    /// <summary>Whom the letter being written is for; several names are parted by ";".</summary>
    public static string? ActualPlayer { get; private set; }

    /// <summary>Counted from 0.</summary>
    public static int ActualPage { get; private set; }

    public static int UnreadMessages { get; private set; }

    // A page turned in the window: its answer opens nothing when the window has been closed meanwhile.
    private static bool isTurningPage;

    // The letters asked to be deleted since no deletion was on its way.
    private static readonly HashSet<long> beingDeleted = [];

    private static bool WindowIsOpen => GameManager.ActualGameState == GameManager.GameState.Message;

    private static GUIMessageMenu Window => GameManager.GetGUIElement<GUIMessageMenu>();

    public static void Initialize(Tab tab, int page, string? recipient)
    {
        (ActualTab, ActualPage, isTurningPage) = (tab, page, false);
        switch (tab)
        {
            case Tab.MessageWrite:
                Initialize(recipient);
                break;
            case Tab.MessageInbox:
                NetworkRequests.LoadInbox(page);
                break;
            default:
                NetworkRequests.LoadOutbox(page);
                break;
        }
    }

    /// <summary>Opens the write form, for the given names or for nobody yet.</summary>
    public static void Initialize(string? recipient)
    {
        ActualTab = Tab.MessageWrite;
        ActualPlayer = recipient;
        if (!WindowIsOpen)
            GameManager.OpenMessageMenu();
        Window.ShowWriteMessageMenu();
    }

    /// <summary>Looks for the player to write to; the one chosen comes back to <see cref="SearchPlayerCallback"/>.</summary>
    public static void SearchPlayerRequest() => SearchManager.Initialize(SearchManager.SearchMode.Message);

    public static void SearchPlayerCallback(RelationsManager.RelatedPlayer player) => Initialize(player.Name);

    /// <summary>Loads another page of the tab shown.</summary>
    public static void Initialize(int page)
    {
        Initialize(ActualTab, page, null);
        isTurningPage = true;
    }

    /// <param name="box">The box whose page this is; none for both boxes on one page.</param>
    public static void InitializeCallback(
        List<Message> messages,
        int messageAmount,
        int messagesPerPage,
        Tab? box = null
    )
    {
        if (!WindowIsOpen && isTurningPage)
            return;

        // A page of the box that the player has left meanwhile is not shown: the box he chose has its own on the way.
        if (box is { } answered && answered != ActualTab)
            return;

        Messages = messages;
        var pages = PageCount(messageAmount, messagesPerPage);
        if (!WindowIsOpen)
            GameManager.OpenMessageMenu();

        if (ActualTab == Tab.MessageOutbox)
            Window.ShowMessageOutbox([.. messages.Where(message => !message.IsInbox)], pages);
        else if (ActualTab == Tab.MessageInbox)
            Window.ShowMessageInbox([.. messages.Where(message => message.IsInbox)], pages);
    }

    /// <summary>A server that gives no page size has put everything on one page.</summary>
    public static int PageCount(int messageAmount, int messagesPerPage) =>
        messagesPerPage <= 0 ? 1 : (int)MathF.Ceiling((float)messageAmount / messagesPerPage);

    public static void SetUnreadMessages(int count)
    {
        UnreadMessages = count;
        GameManager.GetGUIElement<GUIActionBar>().UpdateUserStatus();
        Window.UpdateOpenMessages();
    }

    public static void SendMessageRequest(string subject, string message)
    {
        if (string.IsNullOrEmpty(ActualPlayer))
            Refuse("messages_error_playerMissing");
        else if (subject.Length < ShortestText)
            Refuse("messages_error_subjectMissing");
        else if (message.Length < ShortestText)
            Refuse("messages_error_textMissing");
        else
        {
            if (ActualPlayer.Contains(NameSeparator))
                NetworkRequests.SendMultiMessage(ActualPlayer.Split(NameSeparator), subject, message);
            else
                NetworkRequests.SendMessage(ActualPlayer, subject, message);

            Window.ClearTextfields();
        }
    }

    /// <param name="warning">Null when the letter went out.</param>
    public static void SendMessageCallback(string? warning)
    {
        if (warning is not null)
        {
            Refuse(warning == BlockedWarning ? "messages_error_blocked" : "popup_" + warning);
            return;
        }

        Popups.Notice(Texts.With("messages_messageSent", RecipientText(ActualPlayer ?? "")), verbatim: true);
        Initialize(Tab.MessageOutbox, 0, null);
    }

    public static void ShowMessageRequest(long messageID) => NetworkRequests.LoadMessage(messageID);

    /// <summary>
    /// A letter is read once the server has opened it, and not when it was tapped: the queue drops a tap while another
    /// letter is on its way. One asked to be deleted meanwhile is not opened: a report or an answer would find it gone.
    /// </summary>
    public static void ShowMessageCallback(Message message)
    {
        Messages?.Find(held => held.ID == message.ID)?.IsNew = false;
        if (!IsBeingDeleted(message.ID))
            GameManager.GetGUIElement<GUIPlayerMessage>().Initialize(message);
    }

    public static void DeleteMessageRequest(long messageID) => DeleteMessageRequest([messageID]);

    public static void DeleteMessageRequest(IReadOnlyList<long> messageIDs)
    {
        if (messageIDs.Count == 0)
            return;

        // The queue drops a deletion while another of its kind is on its way, and then the letters stay.
        var isTaken = NetworkRequests.TakesDeletion(messageIDs.Count);
        if (isTaken && !NetworkRequests.IsDeletingMessages)
            beingDeleted.Clear();
        if (messageIDs.Count > 1)
            NetworkRequests.DeleteMultipleMessages(messageIDs);
        else
            NetworkRequests.DeleteMessage(messageIDs[0]);
        if (!isTaken)
            return;

        beingDeleted.UnionWith(messageIDs);
        Window.LeaveOutDeleted();
    }

    /// <summary>Whether the letter is asked to be deleted by a deletion that is still on its way.</summary>
    public static bool IsBeingDeleted(long messageID) =>
        beingDeleted.Contains(messageID) && NetworkRequests.IsDeletingMessages;

    /// <summary>The server answers a deletion with the first page of received letters.</summary>
    public static void DeleteMessageCallback() => (ActualTab, ActualPage) = (Tab.MessageInbox, 0);

    public static void ReportMessageRequest(long messageID, string type) =>
        NetworkRequests.ReportMessage(messageID, type);

    /// <summary>"Anna", or "Anna and Bert and Carl".</summary>
    private static string RecipientText(string names)
    {
        var text = "";
        foreach (var name in names.Split(NameSeparator))
            text = text.Length > 0 ? $"{text} {Texts.Get("and")} {name}" : name;
        return text;
    }

    private static void Refuse(string key) => Popups.Notice(Texts.Get(key));
}
