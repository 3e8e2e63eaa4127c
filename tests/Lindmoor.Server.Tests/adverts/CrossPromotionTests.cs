/*
 * Drives the cross-promotion answers of a server directly, by path, query and form, and checks the
 * list of games, the batch registration and the single one. Start builds a server with a known
 * secret and logs a device in, because the user id that goes into the hashes comes from the farm
 * behind that login. List and Register send queries, the single registration posts a form, and all
 * go through Answer, which parses the reply. Installation and Hash build signed entries, which a
 * test can then spoil in one place.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Lindmoor.Server.Tests;

public sealed class CrossPromotionTests
{
    private const string Secret = "00112233445566778899aabbccddeeff00112233";
    private const int Game = 1;
    private const int Harbour = 7;
    private const int Mill = 9;

    [Fact]
    public void TheListNamesTheGamesAndWhichThePlayerHasInstalledFromThePage()
    {
        var (server, user) = Start();
        var apps = List(server, user);
        Assert.Equal([1, 7, 8, 9], apps.Select(app => (int)app!["id"]!));
        Assert.All(apps, app => Assert.Equal(0, (int)app!["is_installed"]!));

        Register(server, [Installation(user, Harbour)]);
        Assert.Equal(1, (int)List(server, user).Single(app => (int)app!["id"]! == Harbour)!["is_installed"]!);
    }

    [Fact]
    public void AnInstallationGivesItsRewardOnceAndASpoiltOneNothing()
    {
        var (server, user) = Start();
        var diamonds = server.Inspect().Diamonds;
        // Except for the first, these entries carry a hash that fits their own user and target, so
        // something other than the hash must get them refused.
        var spoilt = new[]
        {
            Installation(user, Harbour, hash: new string('0', 40)),
            Installation(user, Harbour, userId: "999999"),
            Installation(user, Mill),
            Installation(user, Game),
            Installation(user, 4242),
        };

        var answered = Register(server, [.. spoilt, Installation(user, Harbour)]);
        Assert.Equal([false, false, false, false, false, true], answered.Select(entry => (bool)entry!["Status"]!));
        // A repeat is still answered with true, so only the diamonds tell whether it paid: two
        // accepted registrations, but 10 diamonds and not 20.
        Assert.True((bool)Register(server, [Installation(user, Harbour)]).Single()!["Status"]!);
        Assert.Equal(diamonds + 10, server.Inspect().Diamonds);
    }

    [Fact]
    public void TheSingleRegistrationSaysWhenAGameWasInstalledBefore()
    {
        var (server, user) = Start();
        var form = new Dictionary<string, string>
        {
            ["mode"] = "registerinstall",
            ["userId"] = user,
            ["gameId"] = "1",
            ["targetId"] = "8",
            ["lang"] = "en",
            ["hash"] = Hash(user, 8),
        };
        // Both calls send the same form, and the collection below evaluates them from left to
        // right, so the first registers the game and the second finds it registered.
        string Status() =>
            (string)Answer(server, CrossPromotion.ApiPath, new Dictionary<string, string>(), form)["status"]!;
        Assert.Equal(["OK", "ALREADY_INSTALLED"], [Status(), Status()]);
    }

    private static (GameServer Server, string User) Start()
    {
        var player = new Player();
        var server = new GameServer(directory: null, player.Clock, crossPromotionSecret: Secret);
        server.Post(Player.Form("user__login", new { deviceID = "the device" }));
        return (server, server.Inspect().Id.ToString(CultureInfo.InvariantCulture));
    }

    private static JsonArray List(GameServer server, string user) =>
        Answer(server, CrossPromotion.ApiPath, new Dictionary<string, string> { ["userId"] = $"\"{user}\"" }).AsArray();

    /// <summary>
    /// The entries become children of the new array, and a JsonNode can have just one parent, so a
    /// call needs freshly built installations.
    /// </summary>
    private static JsonArray Register(GameServer server, JsonObject[] installations) =>
        Answer(
            server,
            CrossPromotion.ApiPath,
            new Dictionary<string, string>
            {
                ["mode"] = "registerinstallbatch",
                ["batch"] = new JsonObject { ["Data"] = new JsonArray(installations) }.ToJsonString(),
            }
        )["Data"]!.AsArray();

    private static JsonNode Answer(
        GameServer server,
        string path,
        Dictionary<string, string> query,
        Dictionary<string, string>? form = null
    ) => JsonNode.Parse(server.CrossPromotion.Answer(path, isPost: form is not null, query, form)!.Text)!;

    private static JsonObject Installation(string user, int target, string? hash = null, string? userId = null) =>
        new()
        {
            ["GameId"] = Game,
            ["UserId"] = userId ?? user,
            ["TargetGameId"] = target,
            ["Hash"] = hash ?? Hash(userId ?? user, target),
            ["Status"] = false,
            ["TriesToRegister"] = 0,
        };

    /// <summary>
    /// Signs user, game, target and secret joined without separators: user 5 and target 7 give 517
    /// followed by the secret, hashed with SHA-1 into 40 lowercase hex digits.
    /// </summary>
    private static string Hash(string user, int target) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.ASCII.GetBytes($"{user}{Game}{target}{Secret}")));
}
