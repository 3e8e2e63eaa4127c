using System.Net.Sockets;

namespace Lindmoor.Engine;

/// <summary>The real network: plain HTTP for loopback addresses, and HTTPS with a valid certificate for all others.</summary>
public sealed class HttpTransport : ITransport
{
    private const int LargestBody = 32 << 20;
    private const int PatienceSeconds = 15;

    private static readonly Lazy<HttpClient> direct = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> proxied = new(() => NewClient(useProxy: true));

    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public Task<WebAnswer> Send(WebRequest request, CancellationToken cancel) =>
        Task.Run(() => Exchange(request, cancel), cancel);

    private static async Task<WebAnswer> Exchange(WebRequest request, CancellationToken cancel)
    {
        if (!IsAllowed(request.Address))
            throw new HttpRequestException("Only HTTPS is allowed for an address that is not on this machine.");

        using var message = new HttpRequestMessage(request.Method, request.Address);
        if (request.Form != null)
            message.Content = new FormUrlEncodedContent(request.Form);
        foreach (var (name, value) in request.Headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
            message.Headers.Add(name, value);

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(request.Timeout);
        var client = (request.Address.IsLoopback ? direct : proxied).Value;
        using var response = await client.SendAsync(message, deadline.Token);
        return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline.Token));
    }

    // The probes end a request without a time-out when its connection has died without a word.
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, PatienceSeconds);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, 2);
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    // A redirect from a loopback server could carry a form over plain HTTP to another machine, so none is followed.
    private static HttpClient NewClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                AllowAutoRedirect = useProxy,
                UseCookies = false,
                ConnectCallback = Connect,
                ConnectTimeout = TimeSpan.FromSeconds(PatienceSeconds),
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };
}
