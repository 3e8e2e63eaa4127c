/*
 * Turns the server's answers about letters into Message objects and hands them to MessageManager,
 * which decides whether and where they are shown. Answers for one box go through ShowMessages with
 * that box named, so that a page for a tab left meanwhile can be dropped. The unread count travels
 * apart from the letters, through ReadUnreadLetters. A deletion is answered with an inbox page and
 * therefore reuses LoadInboxCallback.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void LoadInboxCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The count is taken over even if InitializeCallback then drops the page.
        ReadUnreadLetters(data);
        ShowMessages([.. data.ObjectsOrEmpty("inbox").Select(ReadInboxEntry)], data, MessageManager.Tab.MessageInbox);
    }

    public static void LoadOutboxCallback(IJsonResult response)
    {
        var data = response.ToObject();
        ShowMessages(
            [.. data.ObjectsOrEmpty("outbox").Select(ReadOutboxEntry)],
            data,
            MessageManager.Tab.MessageOutbox
        );
    }

    /// <summary>The received letters, then the sent ones, shown as a single page.</summary>
    public static void LoadAllMessagesCallback(IJsonResult response)
    {
        var data = response.ToObject();
        ReadUnreadLetters(data);
        // An amount of 1 at 1 per page makes PageCount return 1. No box is named, so the page is
        // not dropped for its tab, and InitializeCallback picks the letters that fit ActualTab.
        MessageManager.InitializeCallback(
            [
                .. data.ObjectsOrEmpty("inbox").Select(ReadInboxEntry),
                .. data.ObjectsOrEmpty("outbox").Select(ReadOutboxEntry),
            ],
            messageAmount: 1,
            messagesPerPage: 1
        );
    }

    public static void LoadMessageCallback(IJsonResult response)
    {
        var data = response.ToObject();
        var message = data.GetObject("message");
        var recipient = message.GetString("recipient");
        // The box is worked out by name: the letter counts as received when its recipient equals
        // the player's name exactly, case included.
        var isInbox = recipient == GameManager.Player.Name;
        // PlayerID is the sender's id even for a sent letter, so IsFromValley holds here just when
        // the sender id is 0.
        MessageManager.ShowMessageCallback(
            new MessageManager.Message
            {
                ID = message.GetLong("id"),
                PlayerID = message.GetLong("sender_id"),
                PlayerName = isInbox ? message.GetString("sender") : recipient,
                IsInbox = isInbox,
                Timestamp = message.GetInt("timestamp"),
                Subject = message.GetString("subject"),
                Text = message.GetString("body"),
            }
        );
        ReadUnreadLetters(data);
    }

    /// <summary>Any warning means that the letter did not go out, to one recipient or to several.</summary>
    public static void SendMessageCallback(IJsonResult response) =>
        MessageManager.SendMessageCallback(
            response.ToObject().GetString("warning", null) is { Length: > 0 } warning ? warning : null
        );

    public static void SendMultiMessageCallback(IJsonResult response) => SendMessageCallback(response);

    public static void DeleteMessageCallback(IJsonResult response)
    {
        // Must come first, as it sets ActualTab to the inbox. After a deletion in the outbox,
        // InitializeCallback would otherwise drop this inbox page as one of a tab already left.
        MessageManager.DeleteMessageCallback();
        LoadInboxCallback(response);
    }

    public static void DeleteMultipleMessagesCallback(IJsonResult response) => DeleteMessageCallback(response);

    public static void ReportPlayerMessageCallback(IJsonResult response)
    {
        if (response.ToObject().GetString("result", "") is { Length: > 0 } link)
            GameManager.GetGUIElement<GUIPlayerMessage>().OpenReportLink(link);
    }

    /// <summary>
    /// The count of all unread letters, which answers that read the inbox carry: a page shows only some of them.
    /// </summary>
    private static void ReadUnreadLetters(JsonObject data)
    {
        // An answer without "mails" leaves the last count as it is.
        if (data.OptionalInt("mails") is { } unread)
            MessageManager.SetUnreadMessages(unread);
    }

    /// <summary>
    /// messageAmount counts letters, not pages: 45 letters at a pageSize of 20 make 3 pages.
    /// </summary>
    private static void ShowMessages(List<MessageManager.Message> messages, JsonObject data, MessageManager.Tab box) =>
        MessageManager.InitializeCallback(messages, data.GetInt("messageAmount"), data.GetInt("pageSize"), box);

    private static MessageManager.Message ReadInboxEntry(JsonObject entry) =>
        new()
        {
            ID = entry.GetLong("id"),
            PlayerID = entry.GetLong("sender_id"),
            PlayerName = entry.GetString("sender_name"),
            IsInbox = true,
            IsNew = entry.GetString("new") == "1",
            Timestamp = entry.GetInt("timestamp"),
            Subject = entry.GetString("subject"),
            Text = entry.GetString("body"),
        };

    /// <summary>
    /// IsInbox stays false, which is how InitializeCallback tells sent letters from received ones
    /// in a mixed list.
    /// </summary>
    private static MessageManager.Message ReadOutboxEntry(JsonObject entry) =>
        new()
        {
            ID = entry.GetLong("id"),
            PlayerID = entry.GetLong("user_id"),
            PlayerName = entry.GetString("user_name"),
            IsNew = entry.GetString("new") == "1",
            Timestamp = entry.GetInt("timestamp"),
            Subject = entry.GetString("subject"),
        };
}
