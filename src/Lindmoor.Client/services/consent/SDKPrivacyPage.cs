using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

internal static class SDKPrivacyPage
{
    /// <summary>The maker's privacy page for phones, on the site of the device's language.</summary>
    public static void Open() =>
        OpenURLHelper.OpenURL(
            $"https://{LanguageHelper.GetLanguageCode(DeviceLocale.Language).ToLowerInvariant()}.{ClientSettings.Current.PrivacySiteDomain}/mprivacy"
        );
}
