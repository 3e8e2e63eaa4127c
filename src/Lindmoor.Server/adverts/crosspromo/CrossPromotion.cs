using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Server;

/// <summary>
/// The cross-promotion server: where its interface is, which games of the valley there are, and the installations made
/// from its page. Each installation that it can verify gives the player the game's reward once.
/// </summary>
internal sealed class CrossPromotion
{
    public const string EndpointPath = "/api/crosspromo/endpoint";
    public const string ApiPath = "/api/crosspromo";

    private const string File = "crosspromo.yaml";
    private const string StoreScheme = "market://details?id=";

    private readonly List<CrossPromotionApp> apps;
    private readonly Site site;
    private readonly Database database;
    private readonly Farms farms;
    private readonly string secret;

    public CrossPromotion(DataFiles files, Site site, Database database, Farms farms, string secret)
    {
        (this.site, this.database, this.farms, this.secret) = (site, database, farms, secret);
        apps = files.Load<AppList>(File).Apps;
        foreach (var app in apps)
            DataFiles.Check(site.Find("/" + app.Image) is not null, File, $"there is no picture {app.Image}");
    }

    /// <summary>
    /// The answer to a request of the page's host, or null for a path that is not its. The endpoint and the list are
    /// read, a batch is read with its mode in the query, and a single installation is posted with its mode in the form;
    /// anything else is refused.
    /// </summary>
    public Reply? Answer(
        string path,
        bool isPost,
        IReadOnlyDictionary<string, string> query,
        IReadOnlyDictionary<string, string>? form
    )
    {
        if (path == EndpointPath)
        {
            return isPost
                ? Reply.Refusal("The endpoint is only looked up.")
                : Reply.Of(new JsonObject { ["endpoint"] = site.LinkTo(ApiPath.TrimStart('/')) }.ToJsonString());
        }
        if (path != ApiPath)
            return null;
        if (isPost)
        {
            return form?.GetValueOrDefault("mode") == "registerinstall"
                ? Reply.Of(RegisterOne(form))
                : Reply.Refusal("Only an installation is posted here, as a form whose mode is registerinstall.");
        }
        return query.GetValueOrDefault("mode") switch
        {
            null => Reply.Of(List(query)),
            "registerinstallbatch" => Reply.Of(RegisterBatch(query)),
            _ => Reply.Refusal("There is no such mode to read: only registerinstallbatch, or none for the list."),
        };
    }

    /// <summary>JSON, or the reason why the request is refused.</summary>
    internal sealed record Reply(string Text, bool IsRefused)
    {
        public static Reply Of(string json) => new(json, IsRefused: false);

        public static Reply Refusal(string reason) => new(reason, IsRefused: true);

        public byte[] Content => Encoding.UTF8.GetBytes(Text);
    }

    /// <summary>The player's id comes in double quotes.</summary>
    private string List(IReadOnlyDictionary<string, string> query)
    {
        var user = UserOf(query.GetValueOrDefault("userId", "").Trim('"'));
        var registered = user is { } id ? database.Transact(() => farms.Load(id).RegisteredInstallations) : [];
        var list = new JsonArray();
        foreach (var app in apps)
        {
            list.Add(
                new JsonObject
                {
                    ["id"] = app.Id,
                    ["crosspromotion_active"] = app.Active,
                    ["crosspromotion_reward"] = app.Reward,
                    ["crosspromotion_currency"] = "diamonds",
                    ["crosspromotion_pinned"] = app.Pinned,
                    ["description_lindmoor"] = app.Text,
                    ["header"] = app.Header,
                    ["text"] = app.Text,
                    ["link_url"] = StoreScheme + app.Identifier,
                    ["identifier"] = app.Identifier,
                    ["is_installed"] = registered.Contains(app.Id) ? 1 : 0,
                    ["is_new"] = false,
                    ["seenCount"] = 0,
                    ["images"] = new JsonArray(new JsonObject { ["link_img"] = site.LinkTo(app.Image) }),
                }
            );
        }
        return list.ToJsonString();
    }

    /// <summary>
    /// A batch that is not the page's own shape is refused whole, before any of it is registered, so that a bad
    /// entry cannot leave the good ones half done.
    /// </summary>
    private string RegisterBatch(IReadOnlyDictionary<string, string> query)
    {
        if (InstallationsOf(query.GetValueOrDefault("batch", "")) is not { } batch)
            return new JsonObject { ["error"] = "the batch is not a list of installations" }.ToJsonString();

        var answered = new JsonArray();
        foreach (var (installation, user, game, target, hash) in batch)
        {
            var copy = installation.DeepClone().AsObject();
            copy["Status"] = Register(user, game, target, hash) != Outcome.Refused;
            answered.Add(copy);
        }
        return new JsonObject { ["Data"] = answered }.ToJsonString();
    }

    private static List<(JsonObject, string, int, int, string)>? InstallationsOf(string batch)
    {
        JsonNode? data;
        try
        {
            data = JsonNode.Parse(batch)?["Data"];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
        if (data is not JsonArray entries)
            return null;

        var installations = new List<(JsonObject, string, int, int, string)>();
        foreach (var entry in entries)
        {
            if (
                entry is not JsonObject installation
                || Text(installation, "UserId") is not { } user
                || Number(installation, "GameId") is not { } game
                || Number(installation, "TargetGameId") is not { } target
                || Text(installation, "Hash") is not { } hash
            )
                return null;
            installations.Add((installation, user, game, target, hash));
        }
        return installations;
    }

    private static string? Text(JsonObject entry, string key) =>
        entry[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? (string?)value : null;

    private static int? Number(JsonObject entry, string key) =>
        entry[key] is JsonValue value
        && value.GetValueKind() == JsonValueKind.Number
        && value.TryGetValue<int>(out var number)
            ? number
            : null;

    /// <summary>Says whether the game was installed before only to a caller whose hash is sound.</summary>
    private string RegisterOne(IReadOnlyDictionary<string, string> form)
    {
        int? Number(string key) => int.TryParse(form.GetValueOrDefault(key), out var number) ? number : null;
        var outcome = Register(
            form.GetValueOrDefault("userId"),
            Number("gameId"),
            Number("targetId"),
            form.GetValueOrDefault("hash")
        );
        return JsonSerializer.Serialize(
            new
            {
                status = outcome switch
                {
                    Outcome.Again => "ALREADY_INSTALLED",
                    Outcome.New => "OK",
                    _ => "FAILED",
                },
            }
        );
    }

    /// <summary>Credits the reward once; a repeat of a registered installation succeeds without a second one.</summary>
    private Outcome Register(string? user, int? game, int? target, string? hash)
    {
        if (UserOf(user) is not { } id || game is not { } gameId || target is not { } targetId)
            return Outcome.Refused;
        if (apps.Find(app => app.Id == targetId && app.Active && app.Id != gameId) is not { } app)
            return Outcome.Refused;
        if (
            hash is null
            || !CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(hash),
                Encoding.UTF8.GetBytes(Hash(user!, gameId, targetId))
            )
        )
            return Outcome.Refused;

        return database.Transact(() =>
        {
            var farm = farms.Load(id);
            if (farm.RegisteredInstallations.Contains(targetId))
                return Outcome.Again;
            farm.RegisteredInstallations.Add(targetId);
            farm.AddDiamonds(app.Reward);
            farms.Save(farm);
            return Outcome.New;
        });
    }

    private string Hash(string user, int game, int target) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.ASCII.GetBytes($"{user}{game}{target}{secret}")));

    private int? UserOf(string? user) =>
        int.TryParse(user, out var id) && database.Number("SELECT id FROM farms WHERE id = ?1", id) is not null
            ? id
            : null;

    private enum Outcome
    {
        Refused,
        New,
        Again,
    }

    private sealed class AppList
    {
        public required List<CrossPromotionApp> Apps { get; init; }
    }
}
