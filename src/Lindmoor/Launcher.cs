using Lindmoor.Art;
using Lindmoor.Client;

namespace Lindmoor;

internal static class Launcher
{
    private static readonly DisplayMode firstSize = new(1280, 720);

    public static void Play(string dataFolder, string? serverOption)
    {
        StartProfile.Begin(dataFolder);
        var settings = Settings.Load();
        var remote = serverOption ?? settings.Client.ServerUrl;
        if (
            remote != ""
            && !(Uri.TryCreate(remote, UriKind.Absolute, out var address) && HttpTransport.IsAllowed(address))
        )
            throw new StartupException($"The server address {remote} must be HTTPS, or HTTP on this machine.");

        using var log = new LogFile(dataFolder);

        // The server reads its catalogue, and the first models are built, while the window opens.
        using var local =
            remote == ""
                ? new LocalServer(
                    dataFolder,
                    settings.Payment,
                    crossPromotionSecret: settings.Client.CrossPromotionSecret
                )
                : null;
        LindmoorClient.PrepareAhead();
        LindmoorClient.FirstLoad.ContinueWith(_ => StartProfile.End());
        var options = new HostOptions(dataFolder) { Locale = settings.Locale == "" ? null : settings.Locale };
        using var host = new Host(new SdlPlatform("Lindmoor", firstSize, Task.Run(Theme.WindowIcon)), options);

        LindmoorClient.Start(settings.Client with { ServerUrl = local?.Address.AbsoluteUri ?? remote });
        using var signals = new EndSignals(host.RequestQuit);

        // The first frame builds the scene and asks the server nothing. The second logs in, and is the first to be drawn.
        host.Update();
        local?.WaitUntilListening();
        host.Run();
    }

    /// <summary>
    /// Runs the local server until the process is asked to end. On a given port, a client started with its address finds
    /// it again after a restart.
    /// </summary>
    public static void Serve(string dataFolder, int port)
    {
        using var server = new LocalServer(
            dataFolder,
            Settings.Load().Payment,
            port,
            Settings.Load().Client.CrossPromotionSecret
        );
        server.WaitUntilListening();
        using var stopped = new ManualResetEventSlim();
        using var signals = new EndSignals(stopped.Set);
        Console.WriteLine(server.Address);
        stopped.Wait();
    }
}
