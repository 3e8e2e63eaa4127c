namespace Lindmoor.Client.Util.Platform;

internal static class OsAndStoreHelper
{
    public const string Android = "android";
    public const string IOS = "ios";
    public const string Windows = "windows";

    public static readonly AppStoreObject AmazonStore = new() { Name = "amazon", Scheme = "amzn://" };
    public static readonly AppStoreObject AppleStore = new() { Name = "apple", Scheme = "itms-apps://" };
    public static readonly AppStoreObject GoogleStore = new() { Name = "google", Scheme = "market://" };
    public static readonly AppStoreObject SteamStore = new() { Name = "steam", Scheme = "steam://" };

    /// <summary>Every desktop calls itself <see cref="Windows"/>.</summary>
    public static string OS =>
        OperatingSystem.IsIOS() ? IOS
        : OperatingSystem.IsAndroid() ? Android
        : Windows;

    public static AppStoreObject AppStore =>
        Device.Facts.Model.Contains("Amazon", StringComparison.Ordinal) ? AmazonStore : GoogleStore;

    /// <summary>Gives the stores their web addresses, by their names.</summary>
    public static void Setup(IReadOnlyDictionary<string, string> urls)
    {
        foreach (var store in new[] { AmazonStore, AppleStore, GoogleStore, SteamStore })
            store.Url = urls.GetValueOrDefault(store.Name, "");
    }
}
