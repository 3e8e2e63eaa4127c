using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Lindmoor.Server;

/// <summary>
/// Serves a <see cref="GameServer"/> over HTTP to this machine alone. It uses Kestrel without the generic host, which
/// would take longer to start and would claim the process's signals.
/// </summary>
public sealed class LoopbackHost : IHttpApplication<HttpContext>, IDisposable
{
    private const string ActionPath = "/server_gzip.php";
    private const string PaymentPath = "/mobile/";
    private const int LargestRequest = 1 << 20;
    private const string RefusalText = "This server answers only the game, at its own address on this machine.";

    private readonly GameServer server;
    private readonly KestrelServer kestrel;

    /// <summary>Starts listening, on a free port unless it is given one from <see cref="ClaimPort"/>.</summary>
    public LoopbackHost(GameServer server, Socket? claimed = null)
    {
        var socket = claimed ?? ClaimPort();
        this.server = server;
        server.Site.BaseUrl = AddressOf(socket);

        var options = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestBodySize = LargestRequest },
        };
        options.Listen(socket.LocalEndPoint!);
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => socket }),
            NullLoggerFactory.Instance
        );
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        kestrel.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
    }

    /// <summary>The address for the client, ending in a slash.</summary>
    public Uri BaseUrl => server.Site.BaseUrl;

    /// <summary>
    /// Takes the port, or a free one for 0, so that its address can be given out before there is a server.
    /// </summary>
    /// <exception cref="ServerStartException">It is taken, or there is none.</exception>
    public static Socket ClaimPort(int port = 0)
    {
        try
        {
            return SocketTransportOptions.CreateDefaultBoundListenSocket(new IPEndPoint(IPAddress.Loopback, port));
        }
        catch (SocketException cause)
        {
            throw new ServerStartException($"The local server cannot listen: {cause.Message}", cause);
        }
    }

    public static Uri AddressOf(Socket claimed) => new($"http://{claimed.LocalEndPoint}/");

    public void Dispose() => kestrel.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) =>
        new DefaultHttpContext(features);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception) { }

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        Answer answer;
        if (!IsFromTheGame(context.Request))
            answer = Refusal(StatusCodes.Status403Forbidden, RefusalText);
        else
        {
            try
            {
                answer = await Find(context.Request);
            }
            catch (Microsoft.AspNetCore.Http.BadHttpRequestException tooLarge)
                when (tooLarge.StatusCode == StatusCodes.Status413PayloadTooLarge)
            {
                answer = Refusal(tooLarge.StatusCode, "The request is larger than the game ever sends.");
            }
        }

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.Document.ContentType;
        context.Response.ContentLength = answer.Document.Content.Length;
        await context.Response.Body.WriteAsync(answer.Document.Content);
    }

    /// <summary>
    /// A web page that finds the port could otherwise act for the player: a browser names the page's origin, and a host
    /// name that was made to point here names itself. The game's client does neither.
    /// </summary>
    private bool IsFromTheGame(HttpRequest request) =>
        request.Headers.Origin.Count == 0
        && string.Equals(request.Host.Value, BaseUrl.Authority, StringComparison.OrdinalIgnoreCase);

    private async Task<Answer> Find(HttpRequest request)
    {
        var isPost = HttpMethods.IsPost(request.Method);
        var isRead = HttpMethods.IsGet(request.Method) || HttpMethods.IsHead(request.Method);

        if (request.Path == PaymentPath)
        {
            if (!isPost)
                return NotAllowed(HttpMethods.Post);
            if (!request.HasFormContentType)
                return Refusal(StatusCodes.Status415UnsupportedMediaType, "A payment confirmation comes as a form.");
            var form = await request.ReadFormAsync();
            var fields = form.ToDictionary(field => field.Key, field => field.Value.ToString());
            return new(new Site.Document("application/json", server.ConfirmPayment(fields)));
        }
        if (request.Path.StartsWithSegments(CrossPromotion.ApiPath))
        {
            if (!isPost && !isRead)
                return NotAllowed($"{HttpMethods.Get}, {HttpMethods.Post}");
            return await AnswerCrossPromotion(request, isPost) switch
            {
                null => NotFound,
                { IsRefused: true } refused => Refusal(StatusCodes.Status400BadRequest, refused.Text),
                var promotion => new(new Site.Document("application/json", promotion.Content)),
            };
        }
        if (request.Path == ActionPath)
        {
            if (!isPost)
                return NotAllowed(HttpMethods.Post);
            // The client unpacks the answer itself, so the gzip is the content and not its encoding.
            using var body = new StreamReader(request.Body);
            return new(new Site.Document("application/gzip", server.Post(await body.ReadToEndAsync())));
        }

        if (server.Site.Find(request.Path) is not { } document)
            return NotFound;
        return isRead ? new(document) : NotAllowed(HttpMethods.Get);
    }

    private static Answer NotFound =>
        Refusal(StatusCodes.Status404NotFound, "There is nothing at this address of the game's server.");

    private static Answer NotAllowed(string methods) =>
        Refusal(StatusCodes.Status405MethodNotAllowed, $"This address of the game's server takes only {methods}.");

    private static Answer Refusal(int status, string reason) =>
        new(new Site.Document("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(reason)), status);

    private readonly record struct Answer(Site.Document Document, int Status = StatusCodes.Status200OK);

    private async Task<CrossPromotion.Reply?> AnswerCrossPromotion(HttpRequest request, bool isPost)
    {
        var query = request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        var form = request.HasFormContentType
            ? (await request.ReadFormAsync()).ToDictionary(pair => pair.Key, pair => pair.Value.ToString())
            : null;
        return server.CrossPromotion.Answer(request.Path, isPost, query, form);
    }
}
