using Current = Lindmoor.Client.Util.Platform.OsAndStoreHelper;

namespace Lindmoor.Client.Util.Platform.Legacy;

/// <summary>The older face of the store records: three stores, and every unknown system is <see cref="Android"/>.</summary>
internal static class OsAndStoreHelper
{
    public const string Android = Current.Android;
    public const string IOS = Current.IOS;
    public const string Windows = Current.Windows;

    public static AppStoreObject AmazonStore => Current.AmazonStore;
    public static AppStoreObject AppleStore => Current.AppleStore;
    public static AppStoreObject GoogleStore => Current.GoogleStore;
    public static AppStoreObject AppStore => Current.AppStore;

    public static string OS =>
        OperatingSystem.IsWindows() ? Windows
        : OperatingSystem.IsIOS() ? IOS
        : Android;
}
