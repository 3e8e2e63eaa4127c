using Lindmoor.Client.Util.Platform;

namespace Lindmoor.Client;

internal static class OpenURLHelper
{
    private static readonly AppStoreObject[] Stores =
    [
        OsAndStoreHelper.AmazonStore,
        OsAndStoreHelper.AppleStore,
        OsAndStoreHelper.GoogleStore,
        OsAndStoreHelper.SteamStore,
    ];

    /// <summary>
    /// Opens a web page in the browser, and a mail address in the mail program only where the caller allows mail.
    /// Addresses come from the server and from pages, and a desktop's opener would just as gladly start a local file or
    /// program, so nothing else is passed on. An address in a store's own scheme, which a desktop cannot follow, opens
    /// that store's web page in its place.
    /// </summary>
    public static void OpenURL(string? url, bool allowMail = false)
    {
        if (WebAddressOf(url, allowMail) is { } address)
            Device.OpenUrl(address);
        else
            Log.Warning($"Not a web address, so it was not opened: {url}");
    }

    /// <summary>The web address to open for the text, or null for one that is not to be opened.</summary>
    public static Uri? WebAddressOf(string? url, bool allowMail = false)
    {
        if (
            Uri.TryCreate(url, UriKind.Absolute, out var address)
            && (address.Scheme is "http" or "https" || (allowMail && address.Scheme == "mailto"))
        )
            return address;

        var store = Array.Find(Stores, store =>
            url?.StartsWith(store.Scheme, StringComparison.OrdinalIgnoreCase) == true
        );
        if (store is not { Url.Length: > 0 } || !Uri.TryCreate(store.Url, UriKind.Absolute, out var page))
            return null;

        var rest = url![store.Scheme.Length..];
        return
            Uri.TryCreate(page.AbsoluteUri.TrimEnd('/') + "/" + rest, UriKind.Absolute, out var storePage)
            && storePage.Scheme is "http" or "https"
            && storePage.Host == page.Host
            ? storePage
            : null;
    }
}
