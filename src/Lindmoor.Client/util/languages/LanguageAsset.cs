namespace Lindmoor.Client.Util.Languages;

/// <summary>Something that comes in a version for each of some languages.</summary>
internal abstract class LanguageAsset
{
    public abstract IEnumerable<DeviceLanguage> SupportedLanguages { get; }
}

internal abstract class LanguageAsset<T>(T defaultValue, params LanguageAsset<T>.Override[] overrides) : LanguageAsset
{
    public T Default => defaultValue;

    public override IEnumerable<DeviceLanguage> SupportedLanguages => overrides.Select(entry => entry.Language);

    public T Get(DeviceLanguage language) =>
        overrides.Where(entry => entry.Language == language).Select(entry => entry.Value).FirstOrDefault(Default);

    public readonly record struct Override(DeviceLanguage Language, T Value);
}
