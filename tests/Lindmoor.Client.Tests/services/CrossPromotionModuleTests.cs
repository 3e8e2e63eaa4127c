/*
 * Drives CrossPromotion2Module through a whole promotion: the page opens, reports an installation,
 * and the module registers it with the server once the page is closed. Server stands in for the
 * network and WebView for the browser page; both record what the module sends them. Requests run
 * over several frames, so each action is followed by host.Step before anything is checked.
 * Installations waiting for registration are kept in Preferences, which is where the tests look
 * for them.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Items = System.Text.Json.Nodes.JsonArray;
using Message = System.Text.Json.Nodes.JsonObject;
using WebRequest = Lindmoor.Engine.WebRequest;

namespace Lindmoor.Client.Tests;

public sealed class CrossPromotionModuleTests : IDisposable
{
    /// <summary>
    /// The &amp; and # would end a query value or the whole query if they were not escaped.
    /// </summary>
    private const string Package = "org.valley.harbour&days#2";
    private const int Harbour = 7;

    private readonly Server server = new();
    private readonly SteppedHost host;
    private readonly CrossPromotion2Module module;
    private readonly WebView page = new();
    private readonly List<int> registered = [];

    public CrossPromotionModuleTests()
    {
        // The host takes the transport when it is created, so it has to exist before the module
        // sends its first request.
        host = new SteppedHost(server);
        ClientSettings.Current = new ClientSettings
        {
            CrossPromotionUrl = "http://127.0.0.1/",
            CrossPromotionSecret = "ab",
        }.Resolved();
        // The address is kept in static state; cleared, it has to be asked for again, and Server
        // answers that request first.
        CrosspromotionConstants.Api = null;
        // This has to be set before the module is added, so that it gets the recording page
        // whenever it creates its view.
        CrossPromotion2Module.WebViews = () => page;
        module = Scene.Add(new Node("CrossPromotion")).Add(new CrossPromotion2Module());
        module.EventInstallationRegistered += registered.Add;
        module.SetGameData("a&b", gameId: 1, currencySystem: 0);
        host.Step(3);
    }

    [Fact]
    public void EveryQueryValueIsEscapedOnceSoThatAPackageNameCannotChangeTheBatch()
    {
        Install();
        // The answer is queued before the page closes, because Server takes one from the queue for
        // each registration and an empty queue throws.
        server.Registrations.Enqueue(Answer(status: true, tries: 0));
        module.Close();
        host.Step(3);

        var list = server.Received.First(request => request.Address.Query.Contains("pure_game"));
        // The user ID is sent as a JSON string, so the quotes belong to the value. Query decodes
        // once; a value escaped twice would still show %26.
        Assert.Equal("\"a&b\"", Query(list)["userId"]);
        var batch = server.Received.Single(request => request.Address.Query.Contains("registerinstallbatch"));
        var sent = JsonNode.Parse(Query(batch)["batch"])!["Data"]![0]!;
        Assert.Equal((Package, "a&b"), ((string)sent["PackageName"]!, (string)sent["UserId"]!));
        Assert.Equal([Harbour], registered);
    }

    [Fact]
    public void AnInstallationThatTheServerKeepsRefusingIsDroppedWithoutBeingAnnouncedAndTheChecksGoOn()
    {
        Install();
        // A refusal after four tries is final: the installation leaves the store although it was
        // never registered.
        server.Registrations.Enqueue(Answer(status: false, tries: 4));
        module.Close();
        host.Step(3);
        Assert.Empty(registered);
        Assert.DoesNotContain("onInstallRegistered", string.Join(" ", page.Scripts));
        Assert.Empty(StoredPackages());
        Assert.False(module.IsTryingToRegister);
    }

    /// <summary>
    /// An empty body and an object without Data both end the attempt. The flag has to fall back, or
    /// no later check would start, and the package stays stored for that next try.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    public void AnAnswerWithoutRegistrationsLeavesTheCheckLoopFree(string answer)
    {
        Install();
        server.Registrations.Enqueue(answer);
        module.Close();
        host.Step(3);
        Assert.False(module.IsTryingToRegister);
        Assert.Equal([Package], StoredPackages());
    }

    [Fact]
    public void ThePageReadsBackTheTextsOfItsGamesAsTheyWere()
    {
        // The %25 is part of the text. Decoding once too often would turn it into a plain percent
        // sign, and a missing escape would break at the & or the quotes.
        const string Text = "50%25 off & 100% fun, \"Überall\"";
        module.Open();
        host.Step(3);
        var list = new Items(
            new Message
            {
                ["id"] = Harbour,
                ["identifier"] = "org.valley.harbour",
                ["text"] = Text,
            }
        );
        page.Say(
            new Message
            {
                ["action"] = "GetInstalledApps",
                ["promotedPackages"] = Convert.ToBase64String(
                    Encoding.UTF8.GetBytes(WebUtility.UrlEncode(list.ToJsonString()))
                ),
            }
        );

        var script = page.Scripts.Single(script =>
            script.StartsWith("setInstalledAppsBase64", StringComparison.Ordinal)
        );
        // The script has the form of a call with one quoted argument, so the part after the first
        // quote is the Base64 text.
        var sent = Encoding.UTF8.GetString(Convert.FromBase64String(script.Split('\'')[1]));
        // UnescapeDataString leaves a plus sign as it is, as a page's own decoding does, so spaces
        // must arrive as %20 and not as plus signs.
        Assert.Equal(Text, (string)JsonNode.Parse(Uri.UnescapeDataString(sent))!["Data"]![0]!["text"]!);
    }

    public void Dispose()
    {
        // The factory is static and would otherwise hand this test's page to modules created
        // later.
        CrossPromotion2Module.WebViews = null;
        host.Dispose();
    }

    /// <summary>
    /// The stored JSON has to keep its Data array even when the last installation is gone; without
    /// it this read fails instead of returning an empty list.
    /// </summary>
    private static List<string> StoredPackages() =>
        [
            .. JsonNode.Parse(Preferences.GetString(CrosspromotionConstants.PLAYER_PREFS_KEY_INSTALLS))!["Data"]!
                .AsArray()
                .Select(installation => (string)installation!["PackageName"]!),
        ];

    /// <summary>
    /// The query is split before it is decoded, so an escaped &amp; stays inside its value. The
    /// limit of 2 keeps further equals signs in the value, and a name sent twice throws.
    /// </summary>
    private static Dictionary<string, string> Query(WebRequest request) =>
        request
            .Address.Query.TrimStart('?')
            .Split('&')
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => WebUtility.UrlDecode(pair[1]));

    private static string Answer(bool status, int tries) =>
        new Message
        {
            ["Data"] = new Items(
                new Message
                {
                    ["TargetGameId"] = Harbour,
                    ["PackageName"] = Package,
                    ["Status"] = status,
                    ["TriesToRegister"] = tries,
                }
            ),
        }.ToJsonString();

    /// <summary>Opens the page and installs the harbour game from it, as the page would say.</summary>
    private void Install()
    {
        // The module hands over its message handler when the page is opened, so Say works only
        // after this step.
        module.Open();
        host.Step(3);
        page.Say(
            new Message
            {
                ["action"] = "InstallApp",
                ["targetGameId"] = Harbour,
                ["packageName"] = Package,
                ["url"] = WebUtility.UrlEncode("https://example.org/harbour"),
            }
        );
    }

    private sealed class WebView : IWebView
    {
        private Action<string>? onMessage;

        public bool Visible { get; set; }

        public List<string> Scripts { get; } = [];

        public void Init(Action<string> message, Action<string> onError, Action<string> onLoaded) =>
            onMessage = message;

        public void SetMargins(int left, int top, int right, int bottom) { }

        public void LoadURL(string url) { }

        public void EvaluateJS(string script) => Scripts.Add(script);

        /// <summary>
        /// Plays the page's part by calling the handler that Init stored; before Init it is null
        /// and the call throws.
        /// </summary>
        public void Say(Message message) => onMessage!(message.ToJsonString());
    }

    private sealed class Server : ITransport
    {
        public List<WebRequest> Received { get; } = [];

        public Queue<string> Registrations { get; } = [];

        /// <summary>
        /// Picks the answer by the request: the address of the API for the endpoint path, the next
        /// queued answer for a registration batch, and a list with one active game for the rest.
        /// The task is already complete, so no real waiting is involved and a few steps are enough.
        /// </summary>
        public Task<WebAnswer> Send(WebRequest request, CancellationToken cancel)
        {
            Received.Add(request);
            var query = request.Address.Query;
            var body =
                request.Address.AbsolutePath.EndsWith("/endpoint", StringComparison.Ordinal)
                    ? """{"endpoint":"http://127.0.0.1/api/crosspromo"}"""
                : query.Contains("registerinstallbatch") ? Registrations.Dequeue()
                : """[{"id":1,"crosspromotion_active":true,"identifier":"org.valley"}]""";
            return Task.FromResult(new WebAnswer(200, Encoding.UTF8.GetBytes(body)));
        }
    }
}
