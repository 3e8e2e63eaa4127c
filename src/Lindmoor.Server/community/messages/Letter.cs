namespace Lindmoor.Server;

/// <summary>One message as a mailbox lists it. The names are the players' names of today.</summary>
/// <param name="SenderId">0 for a letter from the valley itself, whose subject and body are text keys.</param>
internal sealed record Letter(
    int Id,
    int SenderId,
    string SenderName,
    int RecipientId,
    string RecipientName,
    string Subject,
    string Body,
    long Sent,
    bool IsNew
)
{
    public object InInbox() =>
        new
        {
            id = Id,
            sender_id = SenderId,
            sender_name = SenderName,
            @new = IsNew ? "1" : "0",
            timestamp = Sent,
            subject = Subject,
            body = Body,
        };

    public object InOutbox() =>
        new
        {
            id = Id,
            user_id = RecipientId,
            user_name = RecipientName,
            @new = IsNew ? "1" : "0",
            timestamp = Sent,
            subject = Subject,
        };

    public object Opened() =>
        new
        {
            id = Id,
            sender_id = SenderId,
            sender = SenderName,
            recipient = RecipientName,
            subject = Subject,
            body = Body,
            timestamp = Sent,
        };
}
