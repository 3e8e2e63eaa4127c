using HttpStatusCode = System.Net.HttpStatusCode;

namespace Lindmoor.Client.Util.Networking;

internal static class NetworkHelper
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Whether a HEAD request is answered with 200. It holds up the frame until it knows.</summary>
    public static bool IsUrlReachable(string? url)
    {
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
            return false;

        var request = new WebRequest(HttpMethod.Head, new Uri(url)) { Timeout = Patience };
        try
        {
            var answer = Host.Current.Options.Transport.Send(request, CancellationToken.None).GetAwaiter().GetResult();
            return answer.Status == (int)HttpStatusCode.OK;
        }
        catch (Exception)
        {
            // Each transport fails in ways of its own, and they all mean no.
            return false;
        }
    }
}
