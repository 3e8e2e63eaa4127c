using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Lindmoor.Server.Tests;

/// <summary>A client that speaks the wire to a server in memory, on a clock that the test steps.</summary>
internal sealed class Player
{
    private readonly string deviceID = Guid.NewGuid().ToString();

    /// <summary>Starts a server and logs in to a new farm.</summary>
    public Player(int level = 1, int seed = 1)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        Server = new GameServer(
            directory: null,
            Clock,
            new Random(seed),
            payment: Signature,
            crossPromotionSecret: CrossPromotionSecret
        );
        LogIn();
        Edit(farm => farm.RiseTo(level));
    }

    /// <summary>Logs in to another new farm on the same server.</summary>
    public Player(Player neighbour)
        : this(neighbour.Server, neighbour.Clock) { }

    /// <summary>Logs in to a new farm on a server that the test started.</summary>
    public Player(GameServer server, FakeTimeProvider clock)
    {
        (Clock, Server) = (clock, server);
        LogIn();
    }

    /// <summary>What this server's payment confirmations are signed with.</summary>
    public static PaymentSignature Signature { get; } = new("Tq4m8", "w2Lk9Pz");

    /// <summary>What this server's cross-promotion installations are hashed with.</summary>
    public const string CrossPromotionSecret = "5f0c9a1e77d24b3a";

    public FakeTimeProvider Clock { get; }

    public GameServer Server { get; }

    public string Session { get; private set; } = "";

    /// <summary>When this player last logged in, which the client sends along with its session.</summary>
    public long LoginTime { get; private set; }

    /// <summary>The farm's id, which may be asked for inside an edit, where <see cref="Farm"/> may not.</summary>
    public int Id { get; private set; }

    /// <summary>The farm as it is stored now.</summary>
    public Farm Farm => Server.Inspect(deviceID);

    public static string Form(string action, object data) =>
        "data=" + WebUtility.UrlEncode(JsonSerializer.Serialize(new { request = action, data }));

    /// <summary>A confirmation of a store purchase as the game signs it, with fields to spoil or leave out.</summary>
    public Dictionary<string, string> Receipt(
        string package,
        string transaction,
        int game = 1,
        int server = 1,
        int? player = null
    )
    {
        var receiptId = Convert.ToHexStringLower(Guid.NewGuid().ToByteArray())[..16];
        var user = (player ?? Farm.Id).ToString(CultureInfo.InvariantCulture);
        return new()
        {
            ["user"] = user,
            ["game"] = game.ToString(CultureInfo.InvariantCulture),
            ["server"] = server.ToString(CultureInfo.InvariantCulture),
            ["hash"] = Convert.ToHexStringLower(
                MD5.HashData(
                    Encoding.UTF8.GetBytes(
                        $"{Signature.Prefix}{Signature.Key}{user}{game}de{server}71{package}{receiptId}"
                    )
                )
            ),
            ["receipt_id"] = receiptId,
            ["request"] = JsonSerializer.Serialize(
                new
                {
                    store = "Lindmoor play money",
                    transactionId = transaction,
                    productId = package,
                }
            ),
            ["price"] = "4.99",
            ["price_currency"] = "EUR",
            ["country"] = "de",
            ["packageId"] = package,
            ["payMethod"] = "71",
        };
    }

    /// <summary>Hands a confirmation to the payment server's route.</summary>
    public JsonObject Confirm(IReadOnlyDictionary<string, string> form) =>
        JsonNode.Parse(Server.ConfirmPayment(form))!.AsObject();

    public JsonObject RegisterOne(IReadOnlyDictionary<string, string> fields) =>
        CrossPromotion(new Dictionary<string, string>(fields) { ["mode"] = "registerinstall" }, form: true).AsObject();

    public JsonObject RegisterBatch(string batch) =>
        CrossPromotion(new() { ["mode"] = "registerinstallbatch", ["batch"] = batch }, form: false).AsObject();

    public JsonArray CrossPromotionList(string userId) =>
        CrossPromotion(new() { ["pure_game"] = "1", ["userId"] = userId }, form: false).AsArray();

    private JsonNode CrossPromotion(Dictionary<string, string> fields, bool form) =>
        JsonNode.Parse(
            Server
                .CrossPromotion.Answer(
                    Lindmoor.Server.CrossPromotion.ApiPath,
                    isPost: form,
                    form ? new Dictionary<string, string>() : fields,
                    form ? fields : null
                )!
                .Text
        )!;

    public static JsonObject Unpack(byte[] body) =>
        JsonNode.Parse(new GZipStream(new MemoryStream(body), CompressionMode.Decompress))!.AsObject();

    public void Edit(Action<Farm> change) => Server.Edit(change, deviceID);

    public T Edit<T>(Func<Farm, T> change) => Server.Edit(change, deviceID);

    public void Wait(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Sends an action and fails the test on an error answer.</summary>
    public JsonObject Send(string action, object? data = null)
    {
        var answer = Try(action, data);
        Assert.False(answer.IsError(), $"{action}: {answer["reason"]}");
        return answer;
    }

    /// <summary>
    /// Sends an action that must get an error answer with its reason, or one of the game's own answers that are named
    /// as "key=value", such as "warning=storage", and write nothing to any table.
    /// </summary>
    public void IsRefused(string action, object? data = null, params string[] gameAnswers)
    {
        var before = Settle();
        var answer = Try(action, data);
        var said =
            $"{action} answered {Shortened(answer.ToJsonString())} to {Shortened(JsonSerializer.Serialize(data))}";
        if (!gameAnswers.Any(named => Says(answer, named)))
            Assert.True(answer.IsError() && !string.IsNullOrWhiteSpace((string?)answer["reason"]), said);
        Assert.True(before.SequenceEqual(Server.Digest()), $"{said}, and wrote to the database");
    }

    private static bool Says(JsonObject answer, string named)
    {
        var (key, value) = (named[..named.IndexOf('=')], named[(named.IndexOf('=') + 1)..]);
        return answer[key] is { } said
            && (said.GetValueKind() == JsonValueKind.String ? (string?)said : said.ToJsonString()) == value;
    }

    private static string Shortened(string text) => text.Length <= 300 ? text : text[..300] + "…";

    /// <summary>Stores what the clock alone has changed, and then fingerprints every table of the database.</summary>
    public SortedDictionary<string, string> Settle()
    {
        Snapshot();
        return Server.Digest();
    }

    /// <summary>Sends an action with this player's session, unless the data names another.</summary>
    public JsonObject Try(string action, object? data = null)
    {
        var parameters = JsonSerializer.SerializeToNode(data ?? new { })!.AsObject();
        parameters.TryAdd("ssid", Session);
        Exception? fault = null;
        Action<Exception> note = thrown => fault = thrown;
        Server.Faults.Written += note;
        var answer = Unpack(Server.Post(Form(action, parameters)));
        Server.Faults.Written -= note;
        Assert.True(fault is null, $"{action}: {fault}");
        return answer;
    }

    private static JsonSerializerOptions Snapshots { get; } = new() { IgnoreReadOnlyProperties = true };

    /// <summary>Goes through an edit, which stores what the clock alone has changed.</summary>
    public string Snapshot() => Edit(farm => JsonSerializer.Serialize(farm, Snapshots));

    private void LogIn()
    {
        var login = Send("user__login", new { deviceID });
        (Session, LoginTime) = (login.Text("ssid"), (long)login.At("lt"));
        Id = Farm.Id;
    }
}
