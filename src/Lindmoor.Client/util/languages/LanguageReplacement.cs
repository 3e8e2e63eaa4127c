namespace Lindmoor.Client.Util.Languages;

/// <summary>A component that applies itself as soon as the language is known, and again whenever one is chosen.</summary>
internal abstract class LanguageReplacement : Component
{
    private LanguageService? followed;

    public bool IncludeChildren { get; set; }

    protected abstract void TryApplyReplacement();

    protected override void OnStart()
    {
        followed = LanguageService.Registered.IfExists();
        followed?.EventLoadedLanguageData += TryApplyReplacement;
        followed?.EventUsedLanguageChanged += TryApplyReplacement;
    }

    protected override void OnDestroy()
    {
        followed?.EventLoadedLanguageData -= TryApplyReplacement;
        followed?.EventUsedLanguageChanged -= TryApplyReplacement;
    }
}
