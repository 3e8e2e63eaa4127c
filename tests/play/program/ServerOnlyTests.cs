/*
 * Runs the program as a server without a window and talks to it over the loopback address. The
 * tests cover a restart on the same port, a port already taken, and a client of another kind whose
 * login is answered. The server prints its address as its first line, so reading that line also
 * waits until it is up.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace Lindmoor.Play.Tests;

public sealed class ServerOnlyTests : IDisposable
{
    private readonly Installation program = new();

    [LinuxFact]
    public void AServerStartedAgainOnItsPortIsFoundAtTheSameAddress()
    {
        var port = FreePort();
        var address = $"http://127.0.0.1:{port}/";

        // The block ends the first server before the second asks for the same port.
        using (var first = program.Start("--server-only", "--port", $"{port}"))
            Assert.Equal(address, first.ReadLine());

        using var second = program.Start("--server-only", "--port", $"{port}");
        Assert.Equal(address, second.ReadLine());
    }

    [LinuxFact]
    public void ATakenPortEndsTheServerWithOneLine()
    {
        // Port 0 lets the system choose. The listener stays open to the end of the test, so the
        // program finds the port taken.
        using var holder = new TcpListener(IPAddress.Loopback, 0);
        holder.Start();
        var port = ((IPEndPoint)holder.LocalEndpoint).Port;

        using var run = program.Start("--server-only", "--port", $"{port}");

        Assert.Equal(1, run.AwaitEnd());
        Assert.Matches(@"\Alindmoor: .*cannot listen.*\n\z", run.Complaints);
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData("notes.txt")]
    [UnsupportedOSPlatform("windows")]
    public async Task ASecondClientOnThisMachineIsAnsweredAndWhatTheProgramKeepsIsItsOwnersAlone(string? foreignFile)
    {
        // The folders start out readable by everyone, so the check at the end shows that the
        // program itself narrowed them, or left the data folder's mode alone beside a foreign
        // file.
        program.MakeOpenDataFolder(foreignFile);
        using var run = program.Start("--server-only");
        using var http = new HttpClient { BaseAddress = new Uri(run.ReadLine()) };

        using var login = new FormUrlEncodedContent([
            new("data", """{"request": "user__login", "data": {"deviceID": "second-client"}}"""),
        ]);
        var response = await http.PostAsync("server_gzip.php", login);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // HttpClient does not unpack answers by default, so the gzip body is unpacked here.
        using var answer = new StreamReader(
            new GZipStream(await response.Content.ReadAsStreamAsync(), CompressionMode.Decompress)
        );
        Assert.Contains("\"ssid\"", await answer.ReadToEndAsync());
        program.ExpectOwnerOnly(foreignFile);
    }

    public void Dispose() => program.Dispose();

    /// <summary>
    /// The system picks a free port, and disposing of the probe on return releases it for the
    /// program to use.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
