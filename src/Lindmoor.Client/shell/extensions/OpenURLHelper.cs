namespace Lindmoor.Client;

internal static class OpenURLHelper
{
    /// <summary>
    /// Opens a web page in the browser, or a mail address in the mail program. Addresses come from the server, and a
    /// desktop's opener would just as gladly start a local file or program, so nothing else is passed on.
    /// </summary>
    public static void OpenURL(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Device.OpenUrl(address);
        else
            Log.Warning($"Not a web address, so it was not opened: {url}");
    }
}
