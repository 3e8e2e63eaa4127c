using System.Globalization;
using System.Net;
using System.Text;

namespace Lindmoor.Server.Tests;

/// <summary>
/// Sends what no game sends to each address that is not an action: the payment confirmation, the pictures and pages,
/// the other games' page, and addresses that are nothing. Each is refused with a reason, and the farm stays as it was.
/// </summary>
public sealed class RouteTests : IDisposable
{
    private readonly Player player = new();
    private readonly LoopbackHost host;
    private readonly HttpClient http;

    public RouteTests()
    {
        host = new LoopbackHost(player.Server);
        http = new HttpClient { BaseAddress = host.BaseUrl };
    }

    public void Dispose()
    {
        http.Dispose();
        host.Dispose();
    }

    private static readonly string Oversized = "data=" + new string('a', 2 << 20);

    public static TheoryData<string, string, string?, string?, HttpStatusCode> Refused =>
        new()
        {
            // The actions' address takes only a post, of no more than the largest request.
            { "GET", "server_gzip.php", null, null, HttpStatusCode.MethodNotAllowed },
            { "HEAD", "server_gzip.php", null, null, HttpStatusCode.MethodNotAllowed },
            {
                "PUT",
                "server_gzip.php",
                "data={}",
                "application/x-www-form-urlencoded",
                HttpStatusCode.MethodNotAllowed
            },
            {
                "POST",
                "server_gzip.php",
                Oversized,
                "application/x-www-form-urlencoded",
                HttpStatusCode.RequestEntityTooLarge
            },
            // The payment confirmation is a posted form.
            { "GET", "mobile/", null, null, HttpStatusCode.MethodNotAllowed },
            { "GET", "mobile/?user=1&packageId=lindmoor.diamonds.2", null, null, HttpStatusCode.MethodNotAllowed },
            { "DELETE", "mobile/", null, null, HttpStatusCode.MethodNotAllowed },
            { "POST", "mobile/", "{\"user\":\"1\"}", "application/json", HttpStatusCode.UnsupportedMediaType },
            { "POST", "mobile/", "user=1", "text/plain", HttpStatusCode.UnsupportedMediaType },
            { "POST", "mobile/", null, null, HttpStatusCode.UnsupportedMediaType },
            { "POST", "mobile/", Oversized, "application/x-www-form-urlencoded", HttpStatusCode.RequestEntityTooLarge },
            // Pictures and pages are only those of the server's own table, and are only read.
            { "GET", "pictures/nothing.png", null, null, HttpStatusCode.NotFound },
            { "GET", "pictures/../goods.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "pictures/..%2F..%2Ffarms.db", null, null, HttpStatusCode.NotFound },
            { "GET", "pictures/%2e%2e/texts/en.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "/etc/passwd", null, null, HttpStatusCode.NotFound },
            { "GET", "pictures/" + new string('x', 4000) + ".png", null, null, HttpStatusCode.NotFound },
            { "GET", "farms.db", null, null, HttpStatusCode.NotFound },
            { "POST", "terms", "x=1", "application/x-www-form-urlencoded", HttpStatusCode.MethodNotAllowed },
            { "PUT", "privacy", "x", "text/html", HttpStatusCode.MethodNotAllowed },
            { "DELETE", "imprint", null, null, HttpStatusCode.MethodNotAllowed },
            { "GET", "terms/", null, null, HttpStatusCode.NotFound },
            { "GET", "Terms", null, null, HttpStatusCode.NotFound },
            { "GET", "privacy.html", null, null, HttpStatusCode.NotFound },
            { "GET", "pages.yaml", null, null, HttpStatusCode.NotFound },
            { "PUT", "pictures/app_mill.png", "x", "image/png", HttpStatusCode.MethodNotAllowed },
            // The newspaper's pictures likewise.
            { "GET", "newspaper/nothing.png", null, null, HttpStatusCode.NotFound },
            { "GET", "newspaper/../news.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "newspaper/..%2Fstructures.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "newspaper/%2e%2e/accounts.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "newspaper/..%5Cnews.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "newspaper/", null, null, HttpStatusCode.NotFound },
            { "GET", "newspaper/news_market.svg", null, null, HttpStatusCode.NotFound },
            { "GET", "newspaper//news_market.png", null, null, HttpStatusCode.NotFound },
            { "GET", "data/newspaper/news_market.png", null, null, HttpStatusCode.NotFound },
            { "DELETE", "newspaper/news_guild.png", null, null, HttpStatusCode.MethodNotAllowed },
            // And the samples that a news page is laid out with.
            { "GET", "images/newspaper/../../news.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "images/newspaper/%2e%2e/%2e%2e/accounts.yaml", null, null, HttpStatusCode.NotFound },
            { "GET", "images/newspaper/newspaper_dummy_1.png", null, null, HttpStatusCode.NotFound },
            // The other games' page has its two addresses and no others.
            { "GET", "api/crosspromo/../../farms.db", null, null, HttpStatusCode.NotFound },
            { "GET", "api/crosspromo/anything", null, null, HttpStatusCode.NotFound },
            { "DELETE", "api/crosspromo", null, null, HttpStatusCode.MethodNotAllowed },
            { "DELETE", "api/crosspromo/endpoint", null, null, HttpStatusCode.MethodNotAllowed },
            {
                "PUT",
                "api/crosspromo/endpoint",
                "mode=x",
                "application/x-www-form-urlencoded",
                HttpStatusCode.MethodNotAllowed
            },
            {
                "POST",
                "api/crosspromo/endpoint",
                "moduleVersion=1",
                "application/x-www-form-urlencoded",
                HttpStatusCode.BadRequest
            },
            // The list is only read, and has no mode of its own.
            { "PUT", "api/crosspromo?pure_game=1&userId=%221%22", null, null, HttpStatusCode.MethodNotAllowed },
            { "POST", "api/crosspromo?pure_game=1&userId=%221%22", null, null, HttpStatusCode.BadRequest },
            { "GET", "api/crosspromo?pure_game=1&userId=%221%22&mode=list", null, null, HttpStatusCode.BadRequest },
            // Each of its modes comes only as the page sends it.
            { "GET", "api/crosspromo?mode=bogus", null, null, HttpStatusCode.BadRequest },
            { "GET", "api/crosspromo?mode=", null, null, HttpStatusCode.BadRequest },
            {
                "GET",
                "api/crosspromo?mode=registerinstall&userId=1&gameId=1&targetId=7&hash=0",
                null,
                null,
                HttpStatusCode.BadRequest
            },
            {
                "POST",
                "api/crosspromo?mode=registerinstall",
                "userId=1&gameId=1&targetId=7&hash=0",
                "application/x-www-form-urlencoded",
                HttpStatusCode.BadRequest
            },
            {
                "POST",
                "api/crosspromo",
                "mode=registerinstallbatch&batch=%7B%7D",
                "application/x-www-form-urlencoded",
                HttpStatusCode.BadRequest
            },
            { "POST", "api/crosspromo", "mode=bogus", "application/x-www-form-urlencoded", HttpStatusCode.BadRequest },
            {
                "POST",
                "api/crosspromo",
                "{\"mode\":\"registerinstall\"}",
                "application/json",
                HttpStatusCode.BadRequest
            },
            { "POST", "api/crosspromo", null, null, HttpStatusCode.BadRequest },
            {
                "POST",
                "api/crosspromo",
                Oversized,
                "application/x-www-form-urlencoded",
                HttpStatusCode.RequestEntityTooLarge
            },
            // An address that is nothing.
            { "GET", "", null, null, HttpStatusCode.NotFound },
            { "GET", "admin", null, null, HttpStatusCode.NotFound },
            { "POST", "server.php", "data={}", "application/x-www-form-urlencoded", HttpStatusCode.NotFound },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task ARequestThatNoGameSendsIsRefusedWithAReasonAndChangesNothing(
        string method,
        string path,
        string? body,
        string? type,
        HttpStatusCode status
    )
    {
        var before = player.Settle();
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        if (body is not null)
        {
            request.Content = new StringContent(body, Encoding.UTF8);
            request.Content.Headers.ContentType = type is null ? null : new(type);
            // A body the server refuses unread is then not sent at all: without this the refusal may come, and the
            // connection close, while the client is still writing, which fails the send instead of showing the answer.
            request.Headers.ExpectContinue = true;
        }

        using var response = await http.SendAsync(request);

        Assert.Equal(status, response.StatusCode);
        Assert.StartsWith("text/plain", response.Content.Headers.ContentType?.MediaType);
        // A head carries no body, only the length of the reason that a get would have brought.
        if (method == "HEAD")
            Assert.True(response.Content.Headers.ContentLength > 0);
        else
            Assert.NotEmpty((await response.Content.ReadAsStringAsync()).Trim());
        Assert.Equal(before, player.Server.Digest());
    }

    /// <summary>What each route answers to what the game sends, without which the refusals above would prove nothing.</summary>
    [Theory]
    [InlineData("terms", "text/html")]
    [InlineData("privacy", "text/html")]
    [InlineData("pictures/app_mill.png", "image/png")]
    [InlineData("api/crosspromo/endpoint", "application/json")]
    [InlineData("api/crosspromo?pure_game=1&userId=%22{0}%22", "application/json")]
    public async Task ARequestThatTheGameSendsIsAnsweredAndChangesNothing(string path, string type)
    {
        var before = player.Settle();
        using var response = await http.GetAsync(string.Format(CultureInfo.InvariantCulture, path, player.Id));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(type, response.Content.Headers.ContentType?.MediaType);
        Assert.Equal(before, player.Server.Digest());
    }

    /// <summary>
    /// Every refusal of a confirmation that is signed as the game signs it, or not at all. A confirmation used before
    /// is one that was granted, sent again with another receipt.
    /// </summary>
    [Theory]
    [InlineData("signed otherwise", "P-S-1")]
    [InlineData("unsigned", "P-P-1")]
    [InlineData("for no farm", "P-U-1")]
    [InlineData("used before", "P-S-2")]
    public async Task ASpoiltConfirmationOverTheNetworkIsAnsweredInItsOwnWordsAndCreditsNothing(
        string spoilt,
        string code
    )
    {
        var sound = SoundRequests.Confirmation(player);
        var package = sound["packageId"];
        if (spoilt == "used before")
            Assert.Equal("OK", (await Confirm(sound)).Text("Result"));
        var before = player.Settle();
        var form = spoilt switch
        {
            "signed otherwise" => new(sound) { ["hash"] = new string('0', 32) },
            "unsigned" => [],
            "for no farm" => player.Receipt(package, "sound transaction", player: NoFarm),
            _ => new Dictionary<string, string>(sound)
            {
                ["request"] = player.Receipt(package, "another transaction")["request"],
            },
        };

        var reply = await Confirm(form);

        Assert.True(reply.Text("Result") == "ERROR" && reply.Text("ErrorCode") == code, reply.ToJsonString());
        Assert.NotEmpty(reply.Text("Message"));
        Assert.Equal(before, player.Server.Digest());
    }

    [Fact]
    public async Task ASpoiltInstallationOverTheNetworkIsAnsweredInItsOwnWordsAndCreditsNothing()
    {
        var before = player.Settle();
        var installation = SoundRequests.Installation(player);
        installation["hash"] = new string('0', 40);
        installation["mode"] = "registerinstall";

        var installed = await http.PostAsync("api/crosspromo", new FormUrlEncodedContent(installation));
        var batch = await http.GetAsync("api/crosspromo?mode=registerinstallbatch&batch=%7B%22Data%22%3A7%7D");

        Assert.Equal("FAILED", Parse(await installed.Content.ReadAsStringAsync()).Text("status"));
        Assert.NotNull(Parse(await batch.Content.ReadAsStringAsync())["error"]);
        Assert.Equal(before, player.Server.Digest());
    }

    /// <summary>A player id that no farm of the server has.</summary>
    private const int NoFarm = 99_999;

    private async Task<System.Text.Json.Nodes.JsonNode> Confirm(Dictionary<string, string> form)
    {
        using var response = await http.PostAsync("mobile/", new FormUrlEncodedContent(form));
        return Parse(await response.Content.ReadAsStringAsync());
    }

    private static System.Text.Json.Nodes.JsonNode Parse(string json) => System.Text.Json.Nodes.JsonNode.Parse(json)!;
}
