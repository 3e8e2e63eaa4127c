/*
 * Supplies the consent windows with their texts in the device's language. The first use of
 * Instance reads the embedded JSON resource into a list, which is then kept. Current turns the
 * device's language into a code through CodeOf and looks up the entry with that code. Both windows
 * test Current for null and leave their texts unset when there is no entry.
 */
using System.Reflection;
using System.Text.Json;
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

/// <summary>The texts of the consent windows, one entry a language, read once from the module's text resource.</summary>
internal sealed class SDKLanguageHelper
{
    public const string Resource = "SDKLocas/Language";

    private static SDKLanguageHelper? shared;

    private readonly List<LanguageEntry> entries;

    private SDKLanguageHelper(List<LanguageEntry> entries) => this.entries = entries;

    public static SDKLanguageHelper Instance
    {
        get => shared ??= Read();
        // Works only before the first read of Instance, since the getter fills the same field;
        // after that it throws.
        set
        {
            if (shared is not null)
                throw new InvalidOperationException("Only one SDK Language Helper may be set!");
            shared = value;
        }
    }

    public IReadOnlyList<LanguageEntry> Entries => entries;

    /// <summary>The entry of the device's language, or none where the resource lacks it.</summary>
    public LanguageEntry? Current => CurrentFor(DeviceLocale.Language);

    /// <summary>
    /// The code must match exactly, and the first of several equal entries wins. English stands in
    /// only for languages that CodeOf does not list: a Swedish device asks for "sv", and if the
    /// resource has no such entry the result is null, not the English one.
    /// </summary>
    public LanguageEntry? CurrentFor(DeviceLanguage language) =>
        entries.Find(entry => entry.Langcode == CodeOf(language));

    /// <summary>The seventeen languages of the windows; any other is English.</summary>
    public static string CodeOf(DeviceLanguage language) =>
        language switch
        {
            DeviceLanguage.Bulgarian => "bg",
            DeviceLanguage.Czech => "cs",
            DeviceLanguage.Danish => "da",
            DeviceLanguage.German => "de",
            DeviceLanguage.Greek => "el",
            DeviceLanguage.Spanish => "es",
            DeviceLanguage.French => "fr",
            DeviceLanguage.SerboCroatian => "hr",
            DeviceLanguage.Hungarian => "hu",
            DeviceLanguage.Italian => "it",
            DeviceLanguage.Dutch => "nl",
            DeviceLanguage.Polish => "pl",
            DeviceLanguage.Romanian => "ro",
            DeviceLanguage.Russian => "ru",
            DeviceLanguage.Swedish => "sv",
            _ => "en",
        };

    private static SDKLanguageHelper Read()
    {
        // The name must be that of a resource embedded in this assembly; otherwise the stream is
        // null and Deserialize throws.
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Resource)!;
        // Keys are matched with their case, as no options are given, and a JSON null becomes an
        // empty list.
        return new(JsonSerializer.Deserialize<List<LanguageEntry>>(stream) ?? []);
    }

    /// <summary>
    /// A key missing from the JSON leaves its text empty, so a gap in a translation shows as a
    /// blank caption.
    /// </summary>
    public sealed class LanguageEntry
    {
        public string Langcode { get; init; } = "";
        public string IOSDefaultPopupContentText { get; init; } = "";
        public string IOSDefaultPopupButtonText { get; init; } = "";
        public string DefaultPopupContentText { get; init; } = "";
        public string DefaultPopupConfigureHighlightText { get; init; } = "";
        public string ButtonAccept { get; init; } = "";
        public string ButtonConfigure { get; init; } = "";
        public string ButtonSelectAll { get; init; } = "";
        public string ButtonDeselectAll { get; init; } = "";
        public string LabelData { get; init; } = "";
        public string LabelAds { get; init; } = "";
        public string LabelSocial { get; init; } = "";
        public string LabelInfo { get; init; } = "";
        public string ButtonContinue { get; init; } = "";
        public string ButtonOk { get; init; } = "";
        public string ButtonClose { get; init; } = "";
        public string ButtonBack { get; init; } = "";
    }
}
