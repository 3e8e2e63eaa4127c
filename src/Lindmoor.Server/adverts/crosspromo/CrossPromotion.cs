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

    /// <summary>The answer to a request of the page's host, or null for a path that is not its.</summary>
    public byte[]? Answer(
        string path,
        IReadOnlyDictionary<string, string> query,
        IReadOnlyDictionary<string, string>? form
    )
    {
        var answer = path switch
        {
            EndpointPath => new JsonObject { ["endpoint"] = site.LinkTo(ApiPath.TrimStart('/')) }.ToJsonString(),
            ApiPath when form?.GetValueOrDefault("mode") == "registerinstall" => RegisterOne(form),
            ApiPath when query.GetValueOrDefault("mode") == "registerinstallbatch" => RegisterBatch(query),
            ApiPath => List(query),
            _ => null,
        };
        return answer is null ? null : Encoding.UTF8.GetBytes(answer);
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

    private string RegisterBatch(IReadOnlyDictionary<string, string> query)
    {
        var batch = JsonNode.Parse(query.GetValueOrDefault("batch", "{}"))?["Data"]?.AsArray() ?? [];
        var answered = new JsonArray();
        foreach (var installation in batch.OfType<JsonObject>())
        {
            var copy = installation.DeepClone().AsObject();
            copy["Status"] = Register(
                (string?)installation["UserId"],
                (int?)installation["GameId"],
                (int?)installation["TargetGameId"],
                (string?)installation["Hash"]
            );
            answered.Add(copy);
        }
        return new JsonObject { ["Data"] = answered }.ToJsonString();
    }

    private string RegisterOne(IReadOnlyDictionary<string, string> form)
    {
        int? Number(string key) => int.TryParse(form.GetValueOrDefault(key), out var number) ? number : null;
        var user = form.GetValueOrDefault("userId");
        var already = UserOf(user) is { } id && Number("targetId") is { } target && IsRegistered(id, target);
        var registered = Register(user, Number("gameId"), Number("targetId"), form.GetValueOrDefault("hash"));
        return JsonSerializer.Serialize(
            new
            {
                status = already ? "ALREADY_INSTALLED"
                : registered ? "OK"
                : "FAILED",
            }
        );
    }

    private bool IsRegistered(int user, int target) =>
        database.Transact(() => farms.Load(user).RegisteredInstallations.Contains(target));

    /// <summary>Credits the reward once; a repeat of a registered installation succeeds without a second one.</summary>
    private bool Register(string? user, int? game, int? target, string? hash)
    {
        if (UserOf(user) is not { } id || game is not { } gameId || target is not { } targetId)
            return false;
        if (apps.Find(app => app.Id == targetId && app.Active && app.Id != gameId) is not { } app)
            return false;
        if (
            hash is null
            || !CryptographicOperations.FixedTimeEquals(
                Encoding.ASCII.GetBytes(hash),
                Encoding.ASCII.GetBytes(Hash(user!, gameId, targetId))
            )
        )
            return false;

        return database.Transact(() =>
        {
            var farm = farms.Load(id);
            if (!farm.RegisteredInstallations.Contains(targetId))
            {
                farm.RegisteredInstallations.Add(targetId);
                farm.Diamonds += app.Reward;
                farms.Save(farm);
            }
            return true;
        });
    }

    private string Hash(string user, int game, int target) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.ASCII.GetBytes($"{user}{game}{target}{secret}")));

    private int? UserOf(string? user) =>
        int.TryParse(user, out var id) && database.Number("SELECT id FROM farms WHERE id = ?1", id) is not null
            ? id
            : null;

    private sealed class AppList
    {
        public required List<CrossPromotionApp> Apps { get; init; }
    }
}
