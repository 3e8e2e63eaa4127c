/*
 * Runs a game server behind a loopback host and asks it over HTTP for one known picture, then for
 * paths that must each answer 404. The good request comes first, since the refusals would mean
 * little if the route served nothing.
 */
using System.Net;

namespace Lindmoor.Server.Tests;

/// <summary>The newspaper's pictures come from their own folder, and a path that leaves it or names no picture gets nothing.</summary>
public sealed class PictureRouteTests
{
    [Fact]
    public async Task TheNewspaperRouteServesItsPicturesAndNothingElse()
    {
        using var server = new GameServer(directory: null);
        using var host = new LoopbackHost(server);
        using var http = new HttpClient { BaseAddress = host.BaseUrl };

        // GetByteArrayAsync throws on an error status, so a picture that is not served fails here.
        var picture = await http.GetByteArrayAsync("newspaper/news_market.png");
        // The first four bytes of a PNG signature show that picture data came back, not a text.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], picture[..4]);
        foreach (
            var path in new[]
            {
                "newspaper/../news.yaml",
                "newspaper/..%2Fnews.yaml",
                "newspaper/%2e%2e/accounts.yaml",
                "newspaper/..%5Cnews.yaml",
                "newspaper/",
                "newspaper",
                "newspaper/news_none.png",
                "newspaper/news_market.svg",
                "newspaper/news_market.png/",
                "newspaper//news_market.png",
                "data/newspaper/news_market.png",
            }
        )
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
    }
}
