/*
 * Checks the game server from outside: over HTTP through LoopbackHost, by forms handed straight to
 * Post, and by starting it on sound or damaged folders. Player.Form builds a request and
 * Player.Unpack opens the gzipped answer. With a null directory the farms stay in memory; with a
 * folder, a server can be disposed and another started on the same farms. Each test has its own
 * temporary folder, which serves as farm directory or as data directory and is deleted in Dispose.
 */
using System.Net;
using System.Runtime.Versioning;
using System.Text;

namespace Lindmoor.Server.Tests;

public sealed class GameServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task OverHttpItAnswersInGzipAndServesOnlyItsOwnPagesAndPictures()
    {
        byte[] picture = [1, 2, 3];
        // The folder becomes the server's whole data directory, so it needs the regular data files
        // beside the picture.
        CopyDataFiles();
        File.WriteAllBytes(
            Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "pictures")).FullName, "fair.png"),
            picture
        );
        using var server = new GameServer(directory: null, dataDirectory: folder);
        using var host = new LoopbackHost(server);
        using var http = new HttpClient { BaseAddress = host.BaseUrl };

        var response = await http.PostAsync(
            "server_gzip.php",
            new StringContent(Player.Form("user__getTranslation", new { lang = "German" }))
        );
        var answer = Player.Unpack(await response.Content.ReadAsByteArrayAsync());

        Assert.True(host.BaseUrl.IsLoopback);
        // The body is gzipped but no header says so, which leaves the unpacking to the receiver,
        // here Player.Unpack.
        Assert.Empty(response.Content.Headers.ContentEncoding);
        Assert.Equal("Wheat", answer.At("translations").Text("wheat"));
        foreach (var link in answer.List("mobileLinks"))
            Assert.Contains("<h1>", await http.GetStringAsync(link.Text("link")));
        Assert.Equal(picture, await http.GetByteArrayAsync("pictures/fair.png"));
        // The escaped slash would lead out of the pictures folder to goods.yaml. That file does
        // exist there, so NotFound means that the path was turned down.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("pictures/..%2Fgoods.yaml")).StatusCode);
    }

    /// <summary>
    /// The rows are a foreign host name, the loopback address with another port, a foreign origin,
    /// and the "null" that browsers send for a page without a usable origin.
    /// </summary>
    [Theory]
    [InlineData("farm.example", null)]
    [InlineData("127.0.0.1:1", null)]
    [InlineData(null, "http://farm.example")]
    [InlineData(null, "null")]
    public async Task ARequestThatAWebPageCouldHaveMadeIsRefusedAndChangesNothing(string? hostName, string? origin)
    {
        using var server = new GameServer(directory: null);
        using var host = new LoopbackHost(server);
        using var http = new HttpClient { BaseAddress = host.BaseUrl };
        using var request = new HttpRequestMessage(HttpMethod.Post, "server_gzip.php")
        {
            Content = new StringContent(Player.Form("user__login", new { deviceID = "a-page" })),
        };
        // Null leaves the header to HttpClient, which takes it from the address, so those rows
        // differ from a proper request only in their origin.
        request.Headers.Host = hostName;
        if (origin is not null)
            request.Headers.Add("Origin", origin);

        var response = await http.SendAsync(request);

        Assert.Equal(HttpStatusCode.Forbidden, response.StatusCode);
        Assert.Contains("only the game", await response.Content.ReadAsStringAsync());
        // A login would have created a farm, so Inspect must find none.
        Assert.Throws<InvalidOperationException>(() => server.Inspect());
    }

    /// <summary>
    /// The rows go from a broken envelope, through data that is missing, of the wrong kind or holds
    /// half a surrogate pair, to unknown actions, parameters of the wrong type and a session
    /// outside the data.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("data={")]
    [InlineData("data=null")]
    [InlineData("data=[]")]
    [InlineData("""data={"request":"user__login"}""")]
    [InlineData("""data={"request":"user__login","data":7}""")]
    [InlineData("""data={"request":"user__login","data":{"deviceID":"\ud800"}}""")]
    [InlineData("""data={"request":"user__cheat","data":{}}""")]
    [InlineData("""data={"request":"user__cheat","data":{"ssid":"@"}}""")]
    [InlineData("""data={"request":"shop__buyShopItem","data":{"ssid":"@","itemID":"@"}}""")]
    [InlineData("""data={"request":"user__statusUpdate","data":{"ssid":["@"]}}""")]
    [InlineData("""data={"request":"user__statusUpdate","ssid":"@"}""")]
    public void AMalformedRequestGetsAnErrorAndChangesNothing(string form)
    {
        // "@" stands for the session of a farm that is there, so that a request which got past the envelope could
        // change something.
        var player = new Player();
        // Settle first stores what is due by the clock, so a difference in the later digest can
        // only come from the request.
        var before = player.Settle();

        var answer = Player.Unpack(player.Server.Post(form.Replace("@", player.Session)));

        Assert.True(answer.IsError() && answer.ContainsKey("reason"), answer.ToJsonString());
        Assert.Equal(before, player.Server.Digest());
    }

    [Fact]
    public void AFarmOutlivesTheServerAndItsSecretsAreNotOnDisk()
    {
        const string deviceID = "a-device-of-some-kind";
        const string password = "marigold-in-june";
        string ssid;
        using (var server = new GameServer(folder))
        {
            ssid = Player.Unpack(server.Post(Player.Form("user__login", new { deviceID }))).Text("ssid");
            server.Post(Player.Form("user__registerAccount", new { ssid, password }));
            server.Post(Player.Form("user__changeAvatar", new { ssid, avatar = 5 }));
        }

        // Latin-1 turns every byte into one character, so binary files can be read as text and an
        // ASCII secret in them would be found. The server is disposed before this.
        var stored = string.Concat(Directory.GetFiles(folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.All([deviceID, password, ssid], secret => Assert.DoesNotContain(secret, stored));

        using var restarted = new GameServer(folder);
        // The session from before the restart still opens the farm, although its text is not in
        // the files.
        Assert.Equal(5, Player.Unpack(restarted.Post(Player.Form("user__getProfile", new { ssid }))).Int("avatar"));
    }

    [Fact]
    public void ADamagedFarmRaisesTheDatabaseWarningAndIsNotReplaced()
    {
        using var server = new GameServer(folder);
        using var database = new Database(folder, TimeProvider.System);
        // Creates the farm, so that the update below has a row to damage.
        server.Inspect("device");
        database.Execute("UPDATE farms SET document = '{'");

        var ssid = Player.Unpack(server.Post(Player.Form("user__login", new { deviceID = "device" }))).Text("ssid");
        var answer = Player.Unpack(server.Post(Player.Form("user__initializeFarm", new { ssid })));

        Assert.Equal("database", answer.Text("warning"));
        // group_concat joins the documents of all rows with commas, so a lone "{" also shows that
        // no second farm was added.
        Assert.Equal("{", database.Text("SELECT group_concat(document) FROM farms"));
    }

    /// <summary>
    /// From 0 the whole file is overwritten, header included; from 4096 the beginning stays sound
    /// and the damage lies further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsReportedAndLeftAsItIs(int damageFrom)
    {
        using (var server = new GameServer(folder))
            server.Inspect("device");
        var path = Path.Combine(folder, Database.FileName);
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(damageFrom).Fill(0x55);
        File.WriteAllBytes(path, damaged);

        var failure = Assert.Throws<ServerStartException>(() => new GameServer(folder));

        Assert.Contains(path, failure.Message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Each row swaps a sound text for a broken one and gives words that the message must contain.
    /// The cases are misspelt or missing keys, an id used twice, a lost bracket and an unknown
    /// servant.
    /// </summary>
    [Theory]
    [InlineData("goods.yaml", "{ wheat: 3 }", "{ wheet: 3 }", "wheet")]
    [InlineData("goods.yaml", "id: 2,", "id: 1,", "twice")]
    [InlineData("structures.yaml", "class: silo", "clas: silo", "line")]
    [InlineData("levels.yaml", "xp: 0 }", "xp: 0 ", "line")]
    [InlineData("exchange.yaml", "moneyPerDiamond: 25", "", "moneyPerDiamond")]
    [InlineData("texts/goods.yaml", "wheat:", "wheet:", "wheat")]
    [InlineData("offers.yaml", "servant: 1,", "servant: 99,", "servant 99")]
    public void ABrokenDataFileIsNamedInOneLine(string file, string sound, string broken, string cause)
    {
        CopyDataFiles();
        var path = Path.Combine(folder, file);
        // If a data file no longer holds the sound text, nothing is replaced, the server starts
        // and Assert.Throws fails. Rows must therefore follow changes to the data files.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

        var failure = Assert.Throws<ServerStartException>(() => new GameServer(directory: null, dataDirectory: folder));

        // For "texts/goods.yaml" only "texts" is looked for, so the path separator in the message
        // does not matter.
        Assert.Contains(file.Split('/')[0], failure.Message);
        Assert.Contains(cause, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void AFaultOfTheServerIsAnsweredPlainlyAndKeptInItsOwnLog()
    {
        var clock = new StoppingClock();
        using var server = new GameServer(folder, clock);
        var ssid = Player.Unpack(server.Post(Player.Form("user__login", new { deviceID = "device" }))).Text("ssid");

        // The clock stops only after the login, which needs it to work and supplies the session
        // for the failing request.
        clock.HasStopped = true;
        var answer = Player.Unpack(server.Post(Player.Form("user__initializeFarm", new { ssid })));

        // The whole answer is compared, so no detail of the exception may reach the client; the
        // details belong in the log.
        Assert.Equal("""{"response":"error","reason":"internal error"}""", answer.ToJsonString());
        var log = File.ReadAllText(Path.Combine(folder, FaultLog.FileName));
        Assert.Contains($"user__initializeFarm: {typeof(InvalidOperationException)}: {StoppingClock.Stopped}", log);
        // The exception's message does not name this method, so finding it shows that the stack
        // trace is logged too.
        Assert.Contains(nameof(StoppingClock.GetUtcNow), log);
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void TheServersFolderAndFilesAreItsOwnersAloneAlsoWhereAnEarlierRunLeftThemOpen()
    {
        var own = Path.Combine(folder, "server");
        using (var server = new GameServer(own))
            ExpectOwnerOnly(server);

        // Opens the folder to 755 and its files to 644 while no server runs; the second start must
        // narrow them again.
        File.SetUnixFileMode(own, (UnixFileMode)0b111_101_101);
        foreach (var file in Directory.GetFiles(own))
            File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100);
        using (var server = new GameServer(own))
            ExpectOwnerOnly(server);

        void ExpectOwnerOnly(GameServer server)
        {
            // Runs while the server is open, because SQLite normally removes the -shm and -wal
            // files when the last connection closes.
            server.Post(Player.Form("user__login", new { deviceID = "device" }));
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(own));
            var files = Directory.GetFiles(own).Select(Path.GetFileName).Order();
            Assert.Equal([Database.FileName, "farms.db-shm", "farms.db-wal", FaultLog.FileName], files);
            Assert.All(Directory.GetFiles(own), file =>
                Assert.Equal((UnixFileMode)0b110_000_000, File.GetUnixFileMode(file))
            );
        }
    }

    private void CopyDataFiles()
    {
        var original = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (var source in Directory.GetFiles(original, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders such as texts, which are created before the copy.
            // File.Copy throws if the target exists, so this runs once per folder.
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(original, source)));
            copy.Directory!.Create();
            File.Copy(source, copy.FullName);
        }
    }

    /// <summary>A clock that can be made to fail, as no part of the server expects.</summary>
    private sealed class StoppingClock : TimeProvider
    {
        public const string Stopped = "The clock has stopped.";

        public bool HasStopped { get; set; }

        /// <summary>
        /// Read at each call, so a test can stop the clock under a running server.
        /// </summary>
        public override DateTimeOffset GetUtcNow() =>
            HasStopped ? throw new InvalidOperationException(Stopped) : base.GetUtcNow();
    }
}
