using System.Text.Json;
using Lindmoor.Client.Util.Platform;
using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client.Util.Languages;

/// <summary>Decides which language is shown: the player's choice, else the device's, else the fallback.</summary>
internal partial class LanguageService(DeviceLanguage fallbackLanguage) : Component, IInitializeableService
{
    private static LanguageService? registered;

    private readonly DeviceLanguage _fallbackLanguage = fallbackLanguage;
    private HashSet<DeviceLanguage> _supportedLanguages = [];
    private SaveData _saveData = new();
    private Action? _EventLoadedLanguageData;
    private int _totalConstraints;
    private int _finishedConstraints;

    public LanguageService()
        : this(DeviceLanguage.English) { }

    /// <summary>A handler that comes after the load is called at once, and not kept.</summary>
    public event Action EventLoadedLanguageData
    {
        add
        {
            if (HasLoadedLanguage)
                value();
            else
                _EventLoadedLanguageData += value;
        }
        remove => _EventLoadedLanguageData -= value;
    }

    public event Action? EventUsedLanguageChanged;

    public static string PrefsKey => ApplicationInfo.Identifier + "_languageData";

    /// <summary>The service in the registry. Throws when there is none.</summary>
    public static LanguageService Registered =>
        registered = registered.IfExists() ?? ServiceManager.GetService<LanguageService>();

    public bool HasLoadedLanguage { get; protected set; }
    public IReadOnlySet<DeviceLanguage> SupportedLanguages => OnceInitialized(_supportedLanguages);
    public virtual DeviceLanguage FallbackLanguage => OnceInitialized(_fallbackLanguage);
    public DeviceLanguage SystemLanguage => OnceInitialized(DeviceLocale.Language);

    public virtual DeviceLanguage? SelectedLanguage
    {
        get
        {
            if (OnceInitialized(HasLoadedLanguage))
                return _saveData.SelectedLanguage;

            Warn("Attempting to read selected language before save data has been loaded! Assuming null.");
            return null;
        }
    }

    public DeviceLanguage CurrentLanguage
    {
        get
        {
            if (!OnceInitialized(HasLoadedLanguage))
                Warn("Reading language before data has been loaded! This ignores the user language selection!");

            var language = SelectedLanguage ?? SystemLanguage;
            if (_supportedLanguages.Contains(language))
                return language;

            Warn($"Language {language} is not supported! Defaulting to {FallbackLanguage}");
            return FallbackLanguage;
        }
    }

    public void UseLanguage(DeviceLanguage language)
    {
        if (!SupportedLanguages.Contains(language))
        {
            ServiceLogger.LogFormatedError(
                this,
                "Attempted to unsupported language {0}! Ignoring selection.",
                language
            );
            return;
        }

        SetSelectedLanguage(language);
        EventUsedLanguageChanged.Raise();
    }

    public virtual void SetSelectedLanguage(DeviceLanguage? language)
    {
        _saveData = new(language);
        Preferences.SetString(PrefsKey, JsonSerializer.Serialize(_saveData));
        Preferences.Save();
    }

    private SaveData Load()
    {
        if (Preferences.GetString(PrefsKey) is not { Length: > 0 } stored)
            return new();

        var loaded = SaveData.Parse(stored);
        ServiceLogger.LogFormated(this, "Loaded selected language: {0}", loaded.SelectedLanguage?.ToString() ?? "NONE");
        return loaded;
    }

    private T OnceInitialized<T>(T value) =>
        IsInitialized
            ? value
            : throw new InvalidOperationException("Attempted to use language service before initialization");

    private void Warn(string message) => ServiceLogger.Log(this, message, ServiceLogger.LogTypes.Warning);

    private sealed record SaveData(DeviceLanguage? SelectedLanguage = null)
    {
        /// <summary>What cannot be read counts as no choice.</summary>
        public static SaveData Parse(string json)
        {
            try
            {
                return JsonSerializer.Deserialize<SaveData>(json) ?? new();
            }
            catch (JsonException)
            {
                return new();
            }
        }
    }
}
