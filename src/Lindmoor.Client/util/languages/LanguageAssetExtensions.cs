namespace Lindmoor.Client.Util.Languages;

internal static class LanguageAssetExtensions
{
    public static T GetForCurrentLanguage<T>(this LanguageAsset<T> asset) =>
        (asset ?? throw new NullReferenceException(nameof(asset))).Get(LanguageService.Registered.CurrentLanguage);
}
