/*
 * Gathers the preference keys, addresses and device details used for the other games' page. The
 * addresses are worked out at each read, so they follow the developer mode and the current
 * settings.
 */
using Lindmoor.Client.Util.Languages;
using Lindmoor.Client.Util.Modules;
using Lindmoor.Client.Util.Platform;

namespace Lindmoor.Client;

internal static class CrosspromotionConstants
{
    /// <summary>
    /// Changing a key leaves what players have stored under the old one unread.
    /// </summary>
    public const string PLAYER_PREFS_KEY_INSTALLS = "CrosspromoInstalls";
    public const string PLAYER_PREFS_KEY_NEW_APPS = "CrosspromoNewApps";
    public const int MAX_APP_SEEN_COUNT = 5;

    /// <summary>Salts the installation hash; a setting that the page's server shares.</summary>
    public static string SECRET => ClientSettings.Current.CrossPromotionSecret;

    public static string USER_AGENT => ApplicationInfo.Identifier + " tarmel-crosspromo";

    /// <summary>Found by the lookup, once a process.</summary>
    public static APIEndpoint? Api { get; set; }

    public static string WebSite => Host + "crosspromo";

    public static string Endpoint => Host + "api/crosspromo/endpoint";

    /// <summary>
    /// Lower-cased without regard to culture, as Turkish rules would turn "I" into a dotless
    /// letter.
    /// </summary>
    public static string Language => TarmelLanguageHelper.GetLanguageCode(DeviceLocale.Language).ToLowerInvariant();

    public static string OS => OsAndStoreHelper.OS;

    public static string AppStore => OsAndStoreHelper.AppStore.Name;

    /// <summary>
    /// Paths are appended directly, so the configured address must end in a slash.
    /// </summary>
    private static string Host =>
        ModuleManager.IsDevMode
            ? ClientSettings.Current.CrossPromotionDevUrl
            : ClientSettings.Current.CrossPromotionUrl;
}
