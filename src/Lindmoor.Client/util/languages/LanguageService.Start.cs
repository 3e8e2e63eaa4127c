using Lindmoor.Client.Util.Services;

namespace Lindmoor.Client.Util.Languages;

partial class LanguageService
{
    public bool IsInitialized { get; private set; }
    public float Progress => _finishedConstraints / (_totalConstraints + 1f);
    public string InitializeMessage => "Configuring languages";
    public GameInitializingPriorities Priority => GameInitializingPriorities.LanguageService;

    public IEnumerable<Wait> Initialize()
    {
        AskConstraints();
        while (_finishedConstraints < _totalConstraints)
            yield return Wait.Frame;

        ServiceLogger.LogFormated(
            this,
            "Supported languages ({0}): {1}",
            _supportedLanguages.Count,
            string.Join(", ", _supportedLanguages)
        );

        _saveData = Load();
        if (_saveData.SelectedLanguage is { } selected && !_supportedLanguages.Contains(selected))
        {
            Log.Warning("Selected language is not supported. Clearing selection!");
            SetSelectedLanguage(null);
        }

        IsInitialized = HasLoadedLanguage = true;
        _EventLoadedLanguageData.Raise();
        _EventLoadedLanguageData = null;
    }

    public IEnumerable<Wait> Deinitialize() => [];

    public void OnEverythingInitialized() { }

    public void OnRegister() { }

    public void OnUnRegister() { }

    public void OnAllRegistered() { }

    public void OnBeforeSceneChanged() { }

    public void OnAfterSceneChanged() { }

    public void OnSceneReady() { }

    private void AskConstraints()
    {
        var constraints = ServiceManager.GetServices<ILanguageConstraint>();
        _supportedLanguages = [.. Enum.GetValues<DeviceLanguage>()];
        ServiceLogger.LogFormated(
            this,
            "Found {0} constraints: {1}",
            constraints.Count,
            string.Join("\n- ", constraints)
        );

        (_totalConstraints, _finishedConstraints) = (constraints.Count, 0);
        foreach (var constraint in constraints)
            constraint.GetValidLanguages(Narrow);
    }

    private void Narrow(IEnumerable<DeviceLanguage> allowed)
    {
        _supportedLanguages.IntersectWith(allowed);
        _finishedConstraints++;
    }
}
