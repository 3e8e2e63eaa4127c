namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void LoadInbox(int page) =>
        Send("messages__loadInbox", NetworkCallbacks.LoadInboxCallback, ("page", page));

    public static void LoadOutbox(int page) =>
        Send("messages__loadOutbox", NetworkCallbacks.LoadOutboxCallback, ("page", page));

    /// <summary>The first page of both boxes at once.</summary>
    public static void LoadAllMessages() => Send("messages__loadDoubleBox", NetworkCallbacks.LoadAllMessagesCallback);

    public static void LoadMessage(long messageID) =>
        Send("messages__loadMessage", NetworkCallbacks.LoadMessageCallback, ("id", messageID));

    public static void SendMessage(string playerName, string subject, string body) =>
        Send(
            "messages__sendMessage",
            NetworkCallbacks.SendMessageCallback,
            ("receiver", playerName),
            ("subject", subject),
            ("body", body)
        );

    public static void SendMultiMessage(string[] playerNames, string subject, string body) =>
        Send(
            "messages__sendMessage",
            NetworkCallbacks.SendMultiMessageCallback,
            ("receiver", playerNames),
            ("subject", subject),
            ("body", body)
        );

    private const string DeleteOne = "messages__deleteMessage";
    private const string DeleteSeveral = "messages__deleteMultiple";

    /// <summary>Whether a deletion of letters waits in the queue or is on its way.</summary>
    public static bool IsDeletingMessages =>
        NetworkManager.IsQueued(DeleteOne) || NetworkManager.IsQueued(DeleteSeveral);

    /// <summary>Whether a deletion of so many letters would be queued, and not dropped beside one of its kind.</summary>
    public static bool TakesDeletion(int count) => !NetworkManager.IsQueued(count > 1 ? DeleteSeveral : DeleteOne);

    public static void DeleteMessage(long messageID) =>
        Send(DeleteOne, NetworkCallbacks.DeleteMessageCallback, ("id", messageID));

    public static void DeleteMultipleMessages(IReadOnlyList<long> messageIDs) =>
        Send(DeleteSeveral, NetworkCallbacks.DeleteMultipleMessagesCallback, ("ids", messageIDs.ToList()));

    /// <param name="type">"pm" for a letter, "shout" for a guild's shout; nothing else is reported.</param>
    public static void ReportMessage(long messageID, string type)
    {
        var reader = type switch
        {
            "pm" => NetworkCallbacks.ReportPlayerMessageCallback,
            "shout" => NetworkCallbacks.ReportGuildMessageCallback,
            _ => (NetworkManager.CallbackAction?)null,
        };
        if (reader is not null)
            Send("user__reportMessage", reader, ("id", messageID), ("type", type));
    }
}
