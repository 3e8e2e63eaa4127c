/*
 * Shows the page of other games in a web view and keeps looking for installations made from it.
 * SetGameData has to come before Open, since ShowPage does nothing while GameData is null. Open
 * first runs the app list routine, then ShowPage, which makes the web view on first use, loads the
 * address and raises EventOpen. Installations are checked on opening, on closing without an error,
 * on return from a pause and by a timer. Two stores, the installations and the seen apps, live in
 * memory and are kept as JSON in the preferences by SaveStores and Reload.
 */
using System.Globalization;
using System.Text.Json;
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client;

/// <summary>
/// The page of the valley's other games: it lists them, lets the player install or start them, and reports the
/// installations made from it, so that the player gets their rewards. It lives for the whole run.
/// </summary>
internal sealed partial class CrossPromotion2Module : Component, ICrossPromotion2Module, IModule
{
    private const float CheckSeconds = 10f;

    private static readonly JsonSerializerOptions Json = new();

    private IWebView? _webViewObject;
    private InstalledAppsPlugin? _installedAppsPlugin;
    private CrossPromotionInstallations _installations = new();
    private Apps _seenApps = new();
    /// <summary>
    /// Set before the page loads and cleared by Close, so that a second ShowPage in between returns
    /// early.
    /// </summary>
    private bool _isOpened;
    /// <summary>
    /// Follows the web view's callbacks, not visibility: Close leaves it as it was.
    /// </summary>
    private bool _isLoaded;
    /// <summary>
    /// While this is true the timer in CheckLoop skips its check.
    /// </summary>
    private bool _tryToRegister;
    /// <summary>
    /// Set by OnError, and makes the next Close skip its check and its app list; that Close then
    /// clears it.
    /// </summary>
    private bool _isError;

    public event Action<bool>? EventIsCrosspromotionActive;
    public event Action? EventClose;
    public event Action<string>? EventError;
    public event Action? EventInstallationAvailable;
    public event Action<int>? EventInstallationRegistered;
    public event Action? EventNewAppAvailable;
    public event Action? EventOpen;
    public event Action<CrossPromotionPage>? EventPageChanged;

    /// <summary>Makes the platform's web view; null where it has none.</summary>
    public static Func<IWebView>? WebViews { get; set; }

    public CrosspromotionGameData? GameData { get; set; }

    public bool IsActive { get; private set; }

    public bool IsOpened => _isOpened;

    public bool IsLoaded => _isLoaded;

    public bool IsTryingToRegister => _tryToRegister;

    public string ModuleVersion => "1.0.4";

    public void OnRegister() { }

    public void OnGameInitialized() { }

    public void Dispose() { }

    /// <summary>
    /// The page appears only after the app list routine has ended, so callers should wait for
    /// EventOpen rather than take it as shown on return.
    /// </summary>
    public void Open() => Run(AvailabilityCheck(ShowPage));

    /// <summary>
    /// Hides the web view but keeps it for the next opening. EventClose comes last, so its
    /// listeners already find IsOpened false.
    /// </summary>
    public void Close()
    {
        Log.Info("Close Webview");
        _webViewObject?.Visible = false;
        if (!_isError)
        {
            CheckForNewInstallations();
            Run(AppList());
        }

        _isError = false;
        _isOpened = false;
        EventClose?.Invoke();
    }

    /// <summary>
    /// Turns an exception from the string overload into EventError. The invariant culture keeps the
    /// id's text the same whatever the device's language.
    /// </summary>
    public void SetGameData(long userId, int gameId, int currencySystem)
    {
        try
        {
            SetGameData(userId.ToString(CultureInfo.InvariantCulture), gameId, currencySystem);
        }
        catch (Exception failure)
        {
            OnError(failure.Message);
        }
    }

    public void SetGameData(string userId, int gameId, int currencySystem)
    {
        if (!HasWebView())
        {
            OnError("No WebView available");
            return;
        }

        GameData = new CrosspromotionGameData
        {
            UserId = userId,
            GameId = gameId,
            CurrencySystem = currencySystem,
            Lang = CrosspromotionConstants.Language,
            OS = CrosspromotionConstants.OS,
            Store = CrosspromotionConstants.AppStore,
        };
        // With no follow-up this only runs the app list; the page stays closed.
        Run(AvailabilityCheck(null));
    }

    /// <summary>Opens an address in the browser, by the game's one way of doing so.</summary>
    public void NavigateToURL(string url) => OpenURLHelper.OpenURL(url);

    protected override void OnStart() => Run(CheckLoop());

    protected override void OnPause(bool paused)
    {
        // Checks at once on return to the game, rather than up to ten seconds later.
        if (!paused)
            CheckForNewInstallations();
    }

    private static bool HasWebView() => WebViews is not null;

    private void OnError(string text)
    {
        Log.Info("OnError " + text);
        _isError = true;
        EventError?.Invoke(text);
    }

    private IEnumerable<Wait> AvailabilityCheck(Action? followUp)
    {
        yield return Wait.For(AppList());
        followUp?.Invoke();
    }

    private void ShowPage()
    {
        if (GameData is null)
            return;
        // GameData has a public setter, so it can be set without the check in SetGameData. This
        // one guards the call of WebViews below.
        if (!HasWebView())
        {
            OnError("No WebView available");
            return;
        }
        // Two quick calls of Open both wait for the app list; the second to arrive ends here.
        if (_isOpened)
            return;

        _isOpened = true;
        var address = PageAddress();
        Log.Info("load " + address);
        _installedAppsPlugin ??= Node.Get<InstalledAppsPlugin>() ?? Node.Add(new InstalledAppsPlugin());
        // Made once and reused, so the callbacks are attached a single time.
        if (_webViewObject is null)
        {
            _webViewObject = WebViews!();
            _webViewObject.Init(OnMessageFromJS, OnLoadError, _ => _isLoaded = true);
            _webViewObject.Visible = false;
        }

        _webViewObject.SetMargins(0, 0, 0, 0);
        _webViewObject.Visible = true;
        _webViewObject.LoadURL(address);
        EventOpen?.Invoke();
        CheckForNewInstallations();
    }

    private void OnLoadError(string text)
    {
        _isLoaded = false;
        OnError(text);
    }

    private IEnumerable<Wait> CheckLoop()
    {
        while (true)
        {
            // Waits before checking, so the first check comes ten seconds after the start. A
            // skipped round is not made up for; the next comes ten seconds later.
            yield return Wait.Seconds(CheckSeconds);
            if (!_tryToRegister)
                CheckForNewInstallations();
        }
    }

    private void Reload()
    {
        // Read gives null for a missing or unreadable entry, and then the copy in memory stays.
        _installations = Read<CrossPromotionInstallations>(CrosspromotionConstants.PLAYER_PREFS_KEY_INSTALLS)
            ?? _installations;
        _seenApps = Read<Apps>(CrosspromotionConstants.PLAYER_PREFS_KEY_NEW_APPS) ?? _seenApps;
    }

    private void SaveStores()
    {
        Preferences.SetString(
            CrosspromotionConstants.PLAYER_PREFS_KEY_INSTALLS,
            JsonSerializer.Serialize(_installations, Json)
        );
        Preferences.SetString(
            CrosspromotionConstants.PLAYER_PREFS_KEY_NEW_APPS,
            JsonSerializer.Serialize(_seenApps, Json)
        );
        Preferences.Save();
    }

    /// <summary>
    /// Gives null for a missing key, for malformed JSON, which is also logged, and for the stored
    /// text "null".
    /// </summary>
    private static T? Read<T>(string key)
        where T : class
    {
        if (!Preferences.Has(key))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(Preferences.GetString(key), Json);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The stored {key} could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Adds the module's version after the caller's own values: a query of lang=en goes out as
    /// lang=en and moduleVersion=1.0.4.
    /// </summary>
    private ModuleRequest Request(HttpMethod method, string address, params (string Key, string Value)[] query) =>
        new(method, address, [.. query, ("moduleVersion", ModuleVersion)]);
}
