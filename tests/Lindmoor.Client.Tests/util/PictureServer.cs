/*
 * Runs a Kestrel server for tests that fetch a picture over HTTP. The constructor returns once the
 * server listens, so Url can be used at once, and Dispose waits until it has stopped.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Lindmoor.Client.Util.Tests;

/// <summary>A web server on loopback that gives one answer to everything.</summary>
internal sealed class PictureServer : IDisposable
{
    private readonly WebApplication app;

    public PictureServer(int status, byte[] body)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, which is known only after the start; hence
        // Url is read from app.Urls below.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, 0));
        app = builder.Build();
        app.Run(async context =>
        {
            context.Response.StatusCode = status;
            await context.Response.Body.WriteAsync(body);
        });
        // Task.Run keeps the awaits off the caller's synchronization context, which Wait would
        // block.
        Task.Run(() => app.StartAsync()).Wait();
        Url = app.Urls.First() + "/barn.png";
    }

    public string Url { get; }

    public void Dispose() =>
        Task.Run(async () =>
            {
                await app.StopAsync();
                await app.DisposeAsync();
            })
            .Wait();
}
