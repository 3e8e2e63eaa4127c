using Lindmoor.Server;

namespace Lindmoor.Workbench;

partial class Game
{
    // The answers that list the events: the game state with each farm load, and the listing asked for on its own.
    private static readonly string[] EventListings = ["user__refreshGamestate", "event__getRunningEventsInformation"];

    /// <summary>
    /// The server's points in the events that it lists now, beside those the client lists. An event that the last listing
    /// sent to the client left out, because it had not begun or the farm had not the level for events yet, the client
    /// rightly lacks until the next. One that has ended the client keeps until it is claimed, though the server lists it
    /// no longer where there is nothing to claim.
    /// </summary>
    private static List<string> StoredEvents(Farm farm, bool afresh, Line line)
    {
        var events = farm.Rulebook.All.OfType<EventRules>().Single();
        var shown = EventManager
            .Events.Where(listed => PointsIn(listed, afresh) is not null)
            .ToDictionary(listed => listed.ID);
        var told = LastListedEvents(line);
        var listed = events
            .Schedule.Where(seasonal => IsComparedAs(seasonal, farm.Now, afresh))
            .Select(seasonal => (seasonal.Id, Points: events.PointsIn(farm, seasonal.Id)))
            .Where(stored => stored.Points is not null && (shown.ContainsKey(stored.Id) || told.Contains(stored.Id)))
            .Select(stored => (stored.Id, Points: stored.Points!.Value))
            .ToList();
        var ended = shown.Values.Where(kept =>
            kept.TimeRemaining <= TimeTolerance && !listed.Exists(stored => stored.Id == kept.ID)
        );
        return [.. listed.Select(EventLine), .. ended.Select(kept => EventLine(PointsIn(kept, afresh)!.Value))];
    }

    /// <summary>The kinds that <see cref="PointsIn"/> compares, as the server knows them.</summary>
    private static bool IsComparedAs(SeasonalEvent seasonal, DateTimeOffset now, bool afresh) =>
        seasonal.Kind switch
        {
            EventKind.Collect or EventKind.Cashback => !afresh,
            EventKind.Decoration => afresh,
            EventKind.GuildContest => afresh && !seasonal.RunsAt(now.AddSeconds(-TimeTolerance)),
            _ => false,
        };

    /// <summary>The events of the listing that the client was sent last; one lost on the line brought none.</summary>
    private static HashSet<int> LastListedEvents(Line line)
    {
        return line.AnswersTo(EventListings).FirstOrDefault()?["events"] is not System.Text.Json.Nodes.JsonArray listed
            ? []
            : [.. listed.Select(entry => (int)entry!["eventID"]!)];
    }

    // The answers that may bring the newspaper: the status, now and then, and the news asked for on their own.
    private static readonly string[] NewsListings = ["user__statusUpdate", "news__getCurrentNews"];

    /// <summary>
    /// The pages of the edition that the server sent last, as they are read now. The status brings a new week's edition
    /// first after the week has turned, and until then the client rightly holds the last week's. Before any news has come,
    /// the present edition's.
    /// </summary>
    private static List<string> StoredNews(Farm farm, NewsRules news, Line line)
    {
        var told = line.AnswersTo(NewsListings)
            .Select(answer => answer["newsList"])
            .OfType<System.Text.Json.Nodes.JsonArray>()
            .FirstOrDefault();
        var pages = told?.Select(page => (int)page!["newsId"]!) ?? news.PageIds(farm);
        return [.. pages.Select(page => PageLine(page, farm.News.Read.Contains(page)))];
    }

    // The answers that bring the client a page of letters; a deletion brings the first page of received ones.
    private static readonly string[] LetterPages =
    [
        "messages__loadInbox",
        "messages__loadOutbox",
        "messages__loadDoubleBox",
        "messages__deleteMessage",
        "messages__deleteMultiple",
    ];

    /// <summary>
    /// The letters, as they are now, of the page that the server sent and the client shows: the latest one of the same
    /// letters, or else the latest one of all. The client leaves out a page that comes for a box no longer shown, or once
    /// the window has closed while a page was turned. Letters that came after it, which other players write at any
    /// moment, are not on it, and a sent letter may have been read since, which its writer is not told of. Once the window
    /// is closed, the client still holds the page it showed last, with the letters that the player deleted from it: the
    /// deletion's answer brings a page that is left out when it comes after the window has closed.
    /// </summary>
    private static List<string> StoredLetters(Farm farm, Mailboxes mail, Line line)
    {
        var held = MessageManager.Messages ?? [];
        var shown = held.Select(letter => (letter.IsInbox, (int)letter.ID)).Order();
        var pages = line.AnswersTo(LetterPages).Select(LettersOn).ToList();
        var page = pages.Find(letters => letters.Order().SequenceEqual(shown)) ?? pages.FirstOrDefault() ?? [];
        var deleted = GameManager.ActualGameState == GameManager.GameState.Message ? [] : DeletedLetters(line);
        return
        [
            .. page.Select(sent =>
                mail.Find(farm.Id, sent.Id) is not { } letter
                    ? held.Find(kept => kept.ID == sent.Id && deleted.Contains(sent.Id)) is { } kept
                        ? LetterLine(kept.ID, kept.IsInbox, kept.PlayerID, kept.IsNew)
                        : $"letter {sent.Id} gone"
                    : sent.InInbox
                        ? LetterLine(letter.Id, inInbox: true, letter.SenderId, letter.IsNew)
                        : LetterLine(letter.Id, inInbox: false, letter.RecipientId, isNew: false)
            ),
        ];
    }

    /// <summary>The letters that the player has asked to be deleted, one at a time or several at once.</summary>
    private static HashSet<long> DeletedLetters(Line line) =>
        [
            .. line.SentAs("messages__deleteMessage").Select(request => (long)request.Data["id"]!),
            .. line.SentAs("messages__deleteMultiple")
                .SelectMany(request => request.Data["ids"] as System.Text.Json.Nodes.JsonArray ?? [])
                .Select(id => (long)id!),
        ];

    private static List<(bool InInbox, int Id)> LettersOn(System.Text.Json.Nodes.JsonNode page) =>
        [
            .. ((string[])["inbox", "outbox"]).SelectMany(box =>
                (page[box] as System.Text.Json.Nodes.JsonArray ?? []).Select(entry =>
                    (box == "inbox", (int)entry!["id"]!)
                )
            ),
        ];
}
