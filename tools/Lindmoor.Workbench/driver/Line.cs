using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Workbench;

/// <summary>The line between client and server, without a socket. It records what is sent, and can be made to fail.</summary>
internal sealed class Line(GameServer server) : ITransport
{
    private const string PaymentPath = "/mobile/";

    private readonly Queue<Action> held = [];

    // When each answer that no frame has read yet was asked for, and when it reached the client.
    private readonly List<(float AskedAt, float ArrivedAt)> unread = [];

    public List<SentRequest> Sent { get; } = [];

    /// <summary>
    /// The requests that the server said no to in the game's own words, rather than with an error, and how it said it.
    /// </summary>
    public List<(SentRequest Request, string Refusal)> Refused { get; } = [];

    /// <summary>The pages and pictures asked of the server's host.</summary>
    public List<string> Fetched { get; } = [];

    /// <summary>What reached the server of the other games' page.</summary>
    public List<Engine.WebRequest> CrossPromotionRequests { get; } = [];

    /// <summary>Stands between the two: gets the request and a way to ask the server, and returns the body to deliver.</summary>
    public Func<SentRequest, Func<byte[]>, byte[]>? Intercept { get; set; }

    /// <summary>A request that the server has just answered, before anything else reaches it.</summary>
    public event Action<SentRequest>? Answered;

    /// <summary>While set, confirmations of store purchases go unanswered.</summary>
    public bool PaymentsHang { get; set; }

    /// <summary>The confirmations of store purchases that reached the payment server, with its answers.</summary>
    public List<(IReadOnlyDictionary<string, string> Form, string Answer)> Confirmations { get; } = [];

    /// <summary>
    /// Whether the promotion pictures that the status announces reach the client. They cover the farm at every start from
    /// the third level on, and most play is about something else.
    /// </summary>
    public bool ShowsPromotions { get; set; }

    /// <summary>Whether the status tells the client that the daily bonus waits, which opens its window over the farm.</summary>
    public bool ShowsLoginBonus { get; set; }

    /// <summary>While set, no request reaches the server.</summary>
    public bool IsDown { get; set; }

    private readonly List<(string Action, byte[] Body)> answers = [];

    /// <summary>The server's answers to any of those actions, the latest first.</summary>
    public IEnumerable<JsonNode> AnswersTo(params string[] actions)
    {
        for (var i = answers.Count - 1; i >= 0; i--)
            if (actions.Contains(answers[i].Action))
                yield return Unpack(answers[i].Body);
    }

    /// <summary>
    /// The longest that an answer has taken from its request to the frame that read it, in seconds of the game: as long
    /// as the line held it while slow, and the frame after. The client starts the timers that it tells of that much later
    /// than the server, and a long frame makes that much of a second or two.
    /// </summary>
    public double LongestLate { get; private set; }

    /// <summary>While set, answers wait; they are delivered when it is cleared.</summary>
    public bool IsSlow
    {
        get;
        set
        {
            field = value;
            while (!value && held.TryDequeue(out var deliver))
                deliver();
        }
    }

    public static byte[] Pack(string text)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    public static JsonNode Unpack(byte[] body) =>
        JsonNode.Parse(new GZipStream(new MemoryStream(body), CompressionMode.Decompress))!;

    /// <summary>
    /// How an answer says no without being an error: a warning, something missing, a success or result that is false, or
    /// a response that failed. Null for an answer that grants the request, or that is no game answer at all.
    /// </summary>
    public static string? RefusalIn(byte[] body)
    {
        JsonNode? unpacked;
        try
        {
            unpacked = Unpack(body);
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException)
        {
            return null;
        }
        return RefusalIn(unpacked);
    }

    /// <summary>How an answer already read says no without being an error, or null.</summary>
    public static string? RefusalIn(JsonNode? unpacked)
    {
        if (unpacked is not System.Text.Json.Nodes.JsonObject answer)
            return null;
        if (answer["warning"] is { } warning)
            return $"warning {warning.ToJsonString()}";
        if (answer["missing"] is { } missing)
            return $"missing {missing.ToJsonString()}";
        foreach (var flag in (string[])["success", "result"])
            if (answer[flag]?.GetValueKind() == JsonValueKind.False)
                return $"{flag} false";
        return
            answer["response"]?.GetValueKind() == JsonValueKind.String
            && ((string)answer["response"]!).EndsWith("Fail", StringComparison.Ordinal)
            ? $"response {answer["response"]!.ToJsonString()}"
            : null;
    }

    public List<SentRequest> SentAs(string action) => Sent.FindAll(request => request.Action == action);

    /// <summary>Answers that action with the given JSON, without asking the server.</summary>
    public void Answer(string action, string json) => InterceptOnly(action, _ => Pack(json));

    /// <summary>Changes the server's answers to that action on their way.</summary>
    public void Rewrite(string action, Action<JsonNode> change) => InterceptOnly(action, ask =>
        {
            var answer = Unpack(ask());
            change(answer);
            return Pack(answer.ToJsonString());
        });

    public Task<WebAnswer> Send(Engine.WebRequest request, CancellationToken cancel)
    {
        if (request.Address.AbsolutePath == PaymentPath && request.Form is { } confirmation)
            return Confirm(confirmation);
        if (request.Form?.GetValueOrDefault("data") is not { } envelope)
            return Task.FromResult(Fetch(request));

        var parsed = JsonNode.Parse(envelope)!;
        var sent = new SentRequest((string)parsed["request"]!, parsed["data"]!, Time.Now);
        Sent.Add(sent);
        if (IsDown)
            return Task.FromException<WebAnswer>(new HttpRequestException("The line is down."));

        Func<byte[]> ask = () => WithoutPromotions(sent.Action, server.Post("data=" + WebUtility.UrlEncode(envelope)));
        var answer = new WebAnswer((int)HttpStatusCode.OK, Intercept?.Invoke(sent, ask) ?? ask());
        if (RefusalIn(answer.Body) is { } refusal)
            Refused.Add((sent, refusal));
        answers.Add((sent.Action, answer.Body));
        Answered?.Invoke(sent);
        var delivery = new TaskCompletionSource<WebAnswer>();
        if (IsSlow)
            held.Enqueue(Deliver);
        else
            Deliver();
        return delivery.Task;

        void Deliver()
        {
            unread.Add((sent.At, Time.Now));
            delivery.SetResult(answer);
        }
    }

    /// <summary>
    /// After a frame of the game. A frame reads the answers that reached the client before it began, between frames or
    /// in an earlier one, and those that reach it during the frame wait for the next.
    /// </summary>
    public void FrameRan()
    {
        foreach (var (askedAt, _) in unread.Where(answer => answer.ArrivedAt < Time.Now))
            LongestLate = Math.Max(LongestLate, Time.Now - askedAt);
        unread.RemoveAll(answer => answer.ArrivedAt < Time.Now);
    }

    private Task<WebAnswer> Confirm(IReadOnlyDictionary<string, string> form)
    {
        if (PaymentsHang)
            return new TaskCompletionSource<WebAnswer>().Task;

        var answer = server.ConfirmPayment(form);
        Confirmations.Add((form, Encoding.UTF8.GetString(answer)));
        return Task.FromResult(new WebAnswer((int)HttpStatusCode.OK, answer));
    }

    private byte[] WithoutPromotions(string action, byte[] answer)
    {
        if (ShowsPromotions && ShowsLoginBonus || action != "user__statusUpdate")
            return answer;

        var status = Unpack(answer).AsObject();
        var removed = !ShowsPromotions && status.Remove("fullscreen");
        removed |= !ShowsLoginBonus && status.Remove("loginbonus");
        return removed ? Pack(status.ToJsonString()) : answer;
    }

    /// <summary>A page or picture of the server's own, as its host would hand it out.</summary>
    private WebAnswer Fetch(Engine.WebRequest request)
    {
        var path = request.Address.AbsolutePath;
        Fetched.Add(path);
        if (!IsDown && path.StartsWith(Server.CrossPromotion.ApiPath, StringComparison.Ordinal))
        {
            CrossPromotionRequests.Add(request);
            var query = request
                .Address.Query.TrimStart('?')
                .Split('&', StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => pair.Split('=', 2))
                .ToDictionary(
                    pair => WebUtility.UrlDecode(pair[0]),
                    pair => WebUtility.UrlDecode(pair.ElementAtOrDefault(1) ?? "")
                );
            if (
                server.CrossPromotion.Answer(path, request.Method == HttpMethod.Post, query, request.Form) is { } answer
            )
                return new WebAnswer(
                    (int)(answer.IsRefused ? HttpStatusCode.BadRequest : HttpStatusCode.OK),
                    answer.Content
                );
        }
        if (IsDown || request.Method != HttpMethod.Get || server.Site.Find(path) is not { } document)
            return new WebAnswer((int)HttpStatusCode.NotFound, []);
        return new WebAnswer((int)HttpStatusCode.OK, document.Content);
    }

    private void InterceptOnly(string action, Func<Func<byte[]>, byte[]> intercept)
    {
        var earlier = Intercept;
        Intercept = (request, ask) =>
            request.Action == action ? intercept(ask) : earlier?.Invoke(request, ask) ?? ask();
    }
}
