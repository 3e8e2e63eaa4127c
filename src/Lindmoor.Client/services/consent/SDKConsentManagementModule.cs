using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client;

/// <summary>
/// Asks once, per app, which of the outside kits in it may follow how the player plays, and keeps each answer. The game
/// itself does not use it: the adverts ask for their own consent.
/// </summary>
internal sealed class SDKConsentManagementModule : Component, IModule
{
    public const string AndroidPopupResource = "SDKLocas/SDKConsentManagementModuleAndroidDefaultPopup";
    public const string IOSPopupResource = "SDKLocas/SDKConsentManagementModuleIOSDefaultPopup";

    private const int KitCount = 6;

    private static readonly SDKIdentifier[] necessaryKits =
    [
        SDKIdentifier.EngineAnalytics,
        SDKIdentifier.GameServicesSDK,
    ];

    /// <summary>
    /// The windows' makers by their resource names. Windows are widgets, whose layouts are built on the main thread only,
    /// so they are not among the templates that are made ahead.
    /// </summary>
    public static Dictionary<string, Func<Widget>> Windows { get; } = [];

    public event Action<SDKIdentifier>? SDKConsentChangedAction;
    public event Action? OnAndroidWindowClosed;
    public event Action? OniOSWindowClosed;

    /// <summary>The app's name inside the preference keys.</summary>
    public string AppName { get; init; } = "";

    /// <summary>One switch a kit number; a kit is in the project while its switch is on. Only the first six are read.</summary>
    public List<bool> KitSwitches { get; init; } = [.. new bool[200]];

    /// <summary>Where the windows are shown.</summary>
    public Widget? WindowParent { get; set; }

    public static bool IsNecessary(SDKIdentifier kit) => necessaryKits.Contains(kit);

    public void OnRegister() { }

    public void OnGameInitialized() { }

    public void Dispose() { }

    public bool HasUserAllowedToTrack(SDKIdentifier kit) => Preferences.GetInt(TrackKey(kit), 1) == 1;

    public void SetUserHasAllowedToTrack(SDKIdentifier kit, bool allowed)
    {
        var value = allowed ? 1 : 0;
        var current = Preferences.Has(TrackKey(kit)) ? Preferences.GetInt(TrackKey(kit), 1) : -1;
        if (current == value)
        {
            Log.Info(
                $"[SDKConsentManager] User Permission to track for {kit} have not changed. Value still is: {value}"
            );
            return;
        }

        Preferences.SetInt(TrackKey(kit), value);
        Preferences.Save();
        Log.Info($"[SDKConsentManager] Set User Permission to track for {kit} to {value}");
        SDKConsentChangedAction?.Invoke(kit);
    }

    public List<SDKIdentifier> GetSDKsInProject() =>
        [
            .. Enumerable
                .Range(0, KitCount)
                .Where(index => index < KitSwitches.Count && KitSwitches[index])
                .Select(index => (SDKIdentifier)index),
        ];

    public void CheckUserConsent() => CheckAndroidConsent();

    public void CheckIOSConsent() { }

    public void CheckAndroidConsent()
    {
        if (GetSDKsInProject().Count == 0)
        {
            Log.Info("[SDKConsentManager] No SDKs/Plugins where configured");
            return;
        }

        if (AndroidPopupNeedsToBeDisplayed())
            ShowAndroidPopup();
        else
            Log.Info("[SDKConsentManager] User was already asked for permissions and config has not been changed");
    }

    public bool AndroidPopupNeedsToBeDisplayed() => !AndroidUserConsentWasAsked() || ConfigHasChanged();

    public bool AndroidUserConsentWasAsked() => Preferences.GetInt(AskedKey) == 1;

    /// <summary>A kit added after the player answered has no answer yet.</summary>
    public bool ConfigHasChanged() => GetSDKsInProject().Exists(kit => !Preferences.Has(TrackKey(kit)));

    public void ShowAndroidPopup() => ShowAndroidPopupWithHighlight(null);

    public void ShowAndroidPopupWithHighlight(IReadOnlyList<SDKIdentifier>? kits)
    {
        if (Show<SDKAndroidDefaultPopup>(AndroidPopupResource) is { } popup)
            popup.OpenWindow(kits);
        else
            Log.Info("[SDKConsentManager] Could not load Android Default Popup");
    }

    public void ShowIOSDefaultPopup()
    {
        if (Show<SDKIOSDefaultPopup>(IOSPopupResource) is { } popup)
            popup.Module = this;
        else
            Log.Error("[SDKConsentManager] Could not load iOS Default Popup");
    }

    public void ShowIOSSystemPopup() { }

    /// <summary>The Android window was closed with its answers.</summary>
    internal void AndroidWindowClosed()
    {
        Preferences.SetInt(AskedKey, 1);
        Preferences.Save();
        OnAndroidWindowClosed?.Invoke();
    }

    internal void IOSWindowClosed() => OniOSWindowClosed?.Invoke();

    private T? Show<T>(string resource)
        where T : Widget
    {
        if (Windows.GetValueOrDefault(resource)?.Invoke() is not T window)
            return null;

        (WindowParent ?? Canvas.Main).Add(window);
        return window;
    }

    private string TrackKey(SDKIdentifier kit) => $"tarmel_{AppName}_{kit}_allowed_to_track";

    private string AskedKey => $"tarmel_{AppName}_android_consent_asked";
}
