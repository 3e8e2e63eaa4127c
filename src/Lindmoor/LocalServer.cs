using Lindmoor.Server;

namespace Lindmoor;

/// <summary>The game server of one data folder, listening on loopback.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly GameServer server;
    private readonly LoopbackHost host;

    public LocalServer(string dataFolder)
    {
        Task.Run(GameServer.WarmUp);
        server = new(FolderIn(dataFolder));
        host = new(server);
    }

    public Uri Address => host.BaseUrl;

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "server");

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }
}
