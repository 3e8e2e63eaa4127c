using System.Net.Sockets;
using Lindmoor.Server;

namespace Lindmoor;

/// <summary>The game server of one data folder, on loopback. It has its address at once, and starts in the background.</summary>
public sealed class LocalServer : IDisposable
{
    public const string FolderName = "server";

    private readonly Socket socket;
    private readonly Task<(GameServer Server, LoopbackHost Host)> starting;
    private readonly CancellationTokenSource stopping = new();
    private Task valley = Task.CompletedTask;

    /// <param name="port">0 for any free one.</param>
    /// <param name="crossPromotionSecret">What the installations made from the other games' page are signed with.</param>
    public LocalServer(string dataFolder, PaymentSignature payment, int port = 0, string crossPromotionSecret = "")
    {
        socket = LoopbackHost.ClaimPort(port);
        Address = LoopbackHost.AddressOf(socket);
        starting = Task.Run(() =>
        {
            var server = new GameServer(
                FolderIn(dataFolder),
                payment: payment,
                crossPromotionSecret: crossPromotionSecret
            );
            var host = new LoopbackHost(server, socket);
            valley = server.FoundValleyAfterFirstLoad(stopping.Token);
            return (server, host);
        });
        Task.Run(GameServer.WarmUp);
    }

    public Uri Address { get; }

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, FolderName);

    /// <exception cref="ServerStartException">A data file is broken, or the database is damaged or out of reach.</exception>
    public void WaitUntilListening() => starting.GetAwaiter().GetResult();

    public void Dispose()
    {
        Task.WaitAny(starting);
        stopping.Cancel();
        Task.WaitAny(valley);
        stopping.Dispose();
        if (starting is { IsCompletedSuccessfully: true, Result: var (server, host) })
        {
            host.Dispose();
            server.Dispose();
        }
        socket.Dispose();
    }
}
