/*
 * Serves the letter actions of the client and delivers letters for the rest of the server. A
 * player's letter passes the length checks, then Recipients, which resolves and checks every name,
 * and only then Deliver, which writes one row for each recipient. Opening, deleting and reporting
 * first go through Owned, which refuses a letter that is in neither of the farm's boxes. Letters
 * from the valley carry sender 0 and text keys, and go to Mailboxes without asking Accepts.
 */
using System.Text.Json;

namespace Lindmoor.Server;

/// <summary>Letters between players, and the letters that the valley itself sends them.</summary>
internal sealed class MessageRules(
    Database database,
    Valley valley,
    TextTable texts,
    Site site,
    DataFiles files,
    ShoutRules shouts
) : Rules
{
    public const int PageSize = 6;
    /// <summary>
    /// LetterTerms holds the neighbours' letters to these two limits as well.
    /// </summary>
    public const int LongestSubject = 40;
    public const int LongestBody = 500;

    /// <summary>The refusal that a player gets when the recipient does not take his letters.</summary>
    public const string Blocked = "you are blocked :P";

    /// <summary>
    /// Sent for a name that nobody bears, and also when no name is left once the empty ones are
    /// dropped.
    /// </summary>
    public const string UnknownRecipient = "unknownRecipient";

    /// <summary>
    /// The least length of a subject and of a body alike.
    /// </summary>
    private const int ShortestText = 2;
    private const int MostRecipients = 50;
    private const string ReportPage = "report";

    public Mailboxes Mail { get; } = new(database);

    /// <summary>What the neighbours write.</summary>
    public LetterTerms Terms { get; } = LetterTerms.Load(files);

    /// <summary>
    /// The page is checked against the size of the box before anything is read, so a page past the
    /// end is refused, not shown empty.
    /// </summary>
    [Action("messages__loadInbox")]
    public Answer LoadInbox(Farm farm, PageRequest request) => Inbox(farm, request.Within(Mail.InboxSize(farm.Id)));

    [Action("messages__loadOutbox")]
    public Answer LoadOutbox(Farm farm, PageRequest request) =>
        new()
        {
            ["outbox"] = Mail.Outbox(farm.Id, request.Within(Mail.OutboxSize(farm.Id)), PageSize)
                .Select(letter => letter.InOutbox()),
            ["messageAmount"] = Mail.OutboxSize(farm.Id),
            ["pageSize"] = PageSize,
        };

    /// <summary>
    /// Page 0 is valid even for an empty box, so no size is looked up.
    /// </summary>
    [Action("messages__loadDoubleBox")]
    public Answer LoadBoth(Farm farm) =>
        new()
        {
            ["inbox"] = Mail.Inbox(farm.Id, 0, PageSize).Select(letter => letter.InInbox()),
            ["outbox"] = Mail.Outbox(farm.Id, 0, PageSize).Select(letter => letter.InOutbox()),
            ["mails"] = Mail.Unread(farm.Id),
        };

    [Action("messages__loadMessage")]
    public Answer Open(Farm farm, MessageRequest request)
    {
        var letter = Owned(farm, request.Id);
        // A sender who opens his letter from the outbox leaves it new, as the recipient has not
        // read it yet.
        if (letter.RecipientId == farm.Id)
            Mail.MarkRead(letter.Id);
        // Counted after the marking, so the letter just opened is no longer among the unread.
        return new Answer { ["message"] = letter.Opened(), ["mails"] = Mail.Unread(farm.Id) };
    }

    [Action("messages__sendMessage")]
    public Answer Send(Farm farm, SendRequest request)
    {
        Refusal.Unless(request.Subject.Length is >= ShortestText and <= LongestSubject, "bad subject length");
        Refusal.Unless(request.Body.Length is >= ShortestText and <= LongestBody, "bad body length");

        // The whole list is resolved before the first delivery, so one unknown or blocking
        // recipient stops the letter for all of them.
        var recipients = Recipients(farm, request.Names());
        foreach (var recipient in recipients)
            Deliver((farm.Id, farm.Name), recipient, request.Subject, request.Body);
        return new Answer();
    }

    [Action("messages__deleteMessage")]
    public Answer Delete(Farm farm, MessageRequest request) => Delete(farm, [request.Id]);

    [Action("messages__deleteMultiple")]
    public Answer DeleteMany(Farm farm, ManyMessagesRequest request) => Delete(farm, request.Ids);

    [Action("user__reportMessage")]
    public Answer Report(Farm farm, ReportRequest request)
    {
        // Letters and shouts have separate ids, so the type must decide where the id is looked up.
        if (request.Type == "shout")
            return shouts.Report(farm, request.Id);
        Refusal.Unless(request.Type == "pm", "only letters and shouts are reported");
        var letter = Owned(farm, request.Id);
        // Owned also finds letters in the outbox; this keeps a player from reporting his own,
        // unless he sent it to himself.
        Refusal.Unless(letter.RecipientId == farm.Id, "only a received letter is reported");
        Mail.MarkReported(letter.Id);
        return new Answer { ["result"] = site.LinkTo(ReportPage) };
    }

    public override void AddToStatus(Farm farm, Answer answer) => answer["mails"] = Mail.Unread(farm.Id);

    /// <summary>Puts a letter from one player into another's inbox, and into the sender's outbox.</summary>
    /// <param name="sent">When it was written, if not now.</param>
    /// <returns>The letter's id.</returns>
    public int Deliver(
        (int Id, string Name) sender,
        Farm recipient,
        string subject,
        string body,
        DateTimeOffset? sent = null
    )
    {
        // Whether the recipient takes letters from the sender is not asked here; Send has settled
        // that through Recipients, and other callers must ask Accepts themselves.
        var id = database.NextId();
        // Without a given time the recipient's clock counts, not the sender's.
        var moment = (sent ?? recipient.Now).ToUnixTimeSeconds();
        Mail.Deliver(id, sender, (recipient.Id, recipient.Name), subject, body, moment);
        return id;
    }

    /// <summary>A letter from the valley. The client translates the subject, and the body's first part, which the
    /// further parts complete.</summary>
    public void SendFromValley(Farm recipient, string subjectKey, string bodyKey, params IEnumerable<object> parts) =>
        SendFromValley(recipient, recipient.Now, subjectKey, bodyKey, parts);

    /// <summary>A letter from the valley about something that happened at that moment, which may be before now.</summary>
    public void SendFromValley(
        Farm recipient,
        DateTimeOffset sent,
        string subjectKey,
        string bodyKey,
        params IEnumerable<object> parts
    ) =>
        Mail.Deliver(
            database.NextId(),
            (0, texts["messages_valleySender"]),
            (recipient.Id, recipient.Name),
            subjectKey,
            string.Join('|', [bodyKey, .. parts]),
            sent.ToUnixTimeSeconds()
        );

    /// <summary>Whether the recipient takes letters from the sender: both his switch and his blocks say so.</summary>
    public bool Accepts(Farm recipient, int senderId) =>
        !recipient.BlocksMessages && !valley.Ties.BlocksMessages(recipient.Id, senderId);

    /// <summary>
    /// Shared by loading and deleting. The page must already be valid, as it is not checked here.
    /// </summary>
    private Answer Inbox(Farm farm, int page) =>
        new()
        {
            ["inbox"] = Mail.Inbox(farm.Id, page, PageSize).Select(letter => letter.InInbox()),
            ["messageAmount"] = Mail.InboxSize(farm.Id),
            ["pageSize"] = PageSize,
            ["mails"] = Mail.Unread(farm.Id),
        };

    private Answer Delete(Farm farm, IReadOnlyCollection<int> ids)
    {
        Refusal.Unless(ids.Count > 0, "nothing to delete");
        // With ids 4 and 4 the first pass would take the letter out of the box and the second
        // would no longer find it, refusing a request already half done.
        Refusal.Unless(ids.Distinct().Count() == ids.Count, "a letter named twice");
        foreach (var id in ids)
            Mail.Remove(farm.Id, Owned(farm, id).Id);
        // Replies with the first page, since the one the player was on may be gone: of 7 letters,
        // page 1 holds a single one, and deleting it leaves no page 1.
        return Inbox(farm, 0);
    }

    /// <summary>
    /// A letter of other players gets the same refusal as an id that does not exist.
    /// </summary>
    private Letter Owned(Farm farm, int id) => Mail.Find(farm.Id, id) ?? throw new Refusal("no such message");

    /// <summary>All of them, or none: a letter to several is refused as a whole.</summary>
    private List<Farm> Recipients(Farm sender, IEnumerable<string> names)
    {
        var recipients = new List<Farm>();
        // Names that differ only in case count once, so "Anna, anna" yields one letter and not
        // two.
        foreach (var name in names.Where(name => name.Length > 0).Distinct(StringComparer.OrdinalIgnoreCase))
        {
            var resident = valley.Find(name) ?? throw Refusal.Warning(UnknownRecipient);
            var recipient = valley.Open(resident.Id)!;
            // Both the recipient's general switch and his block on this sender lead to the same
            // warning.
            if (!Accepts(recipient, sender.Id))
                throw Refusal.Warning(Blocked);
            recipients.Add(recipient);
        }

        // Counted after empty and repeated names are gone: 50 recipients pass, 51 do not.
        Refusal.Unless(recipients.Count <= MostRecipients, "too many recipients");
        return recipients.Count > 0 ? recipients : throw Refusal.Warning(UnknownRecipient);
    }

    /// <summary>
    /// With 12 letters, page 1 starts at letter 6 and passes, while page 2 would start at 12 and is
    /// refused, as is a negative page.
    /// </summary>
    internal sealed record PageRequest(int Page)
    {
        /// <summary>The first page is there even for an empty box.</summary>
        public int Within(int letters) =>
            Page == 0 || (Page > 0 && (long)Page * PageSize < letters) ? Page : throw new Refusal("no such page");
    }

    internal sealed record MessageRequest(int Id);

    internal sealed record ManyMessagesRequest(int[] Ids);

    internal sealed record ReportRequest(int Id, string Type);

    /// <param name="Receiver">One name, or a list of them.</param>
    internal sealed record SendRequest(JsonElement Receiver, string Subject, string Body)
    {
        /// <summary>
        /// One entry that is not a string refuses the whole list. An empty list passes here and
        /// yields no names, which Recipients then answers with the unknown-recipient warning.
        /// </summary>
        public IEnumerable<string> Names() =>
            Receiver.ValueKind switch
            {
                JsonValueKind.String => [Receiver.GetString()!],
                JsonValueKind.Array
                    when Receiver.EnumerateArray().All(name => name.ValueKind == JsonValueKind.String) =>
                [
                    .. Receiver.EnumerateArray().Select(name => name.GetString()!),
                ],
                _ => throw new Refusal("receiver is neither a name nor a list of names"),
            };
    }
}
