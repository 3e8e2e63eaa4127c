using System.Reflection;
using System.Text.Json;
using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

/// <summary>
/// Asks once, before the first advert, whether the player agrees to adverts. The answer stays in the preferences.
/// Its texts come from one of two tables, one for each advert network.
/// </summary>
internal sealed partial class TarmelVideoAdHandler : GUIBase
{
    public const string AdsActivatedKey = "Tarmel.AdsActivated";

    private static readonly string[] Tables =
    [
        "consent/advert_consent_network1.json",
        "consent/advert_consent_network2.json",
    ];

    private static readonly List<LanguageEntry> entries = [];

    public delegate void TarmelVideoAdEvent();

    public event TarmelVideoAdEvent? Activated;
    public event TarmelVideoAdEvent? Closed;

    public static TarmelVideoAdHandler? instance { get; private set; }

    /// <summary>Whether the texts come from the second table rather than the first.</summary>
    public bool UsesSecondTable { get; set; }

    /// <summary>Whether the dialog still takes its texts from the first table, as it does until the video window readies it.</summary>
    public static bool UsesFirstTable => instance is not { UsesSecondTable: true };

    public static bool HasAgreed => Preferences.GetString(AdsActivatedKey, "false") == "true";

    private static LanguageEntry? current { get; set; }

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        SetUpTexts();
    }

    /// <summary>Readies the dialog for the advert window, and shows it unless the player has agreed before.</summary>
    public static void Initialize()
    {
        // A window is made when it is first shown, which this one may be about to be.
        var dialog = GameManager.GetGUIElement<TarmelVideoAdHandler>();
        dialog.SetUpTexts();
        dialog.UsesSecondTable = true;
        if (HasAgreed)
            dialog.Close();
        else
            dialog.Open();
    }

    /// <summary>The entries of the first table in the device's language, for the privacy toggle.</summary>
    public static LanguageEntry? FirstTableEntry() => Read(Tables[0]).Find(entry => entry.Langcode == DeviceCode());

    private void SetUpTexts()
    {
        entries.Clear();
        entries.AddRange(Read(Tables[UsesSecondTable ? 1 : 0]));
        current = entries.Find(entry => entry.Langcode == DeviceCode());
        if (current is null)
            return;

        buttonActivate.Caption.Text = current.Activate;
        labelDescription.Text = current.Notification;
        labelNotice.Text = current.Hint.Replace('<', '[').Replace('>', ']');
    }

    private static string DeviceCode() => DeviceLocale.Language == DeviceLanguage.German ? "DE" : "EN";

    private static List<LanguageEntry> Read(string table)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(table)!;
        return JsonSerializer.Deserialize<List<LanguageEntry>>(stream) ?? [];
    }

    private void OnClickActivate()
    {
        Preferences.SetString(AdsActivatedKey, "true");
        Preferences.Save();
        Close();
        GameManager.ForceCloseAllPopups();
        VideoAdsManager.ShowAd();
        GameManager.GetGUIElement<GUIVideoAds>().Open();
        Activated?.Invoke();
    }

    private void OnClickNotNow()
    {
        Close();
        GUIVideoAds.Initialize();
        Closed?.Invoke();
    }

    private void OnClickHint() => OpenURLHelper.OpenURL(ClientSettings.Current.PrivacyUrl);

    /// <summary>One language of a table.</summary>
    public sealed class LanguageEntry
    {
        public string Langcode { get; init; } = "";
        public string Notification { get; init; } = "";
        public string Activate { get; init; } = "";
        public string Hint { get; init; } = "";
        public string NonPersonalizedAds { get; init; } = "";
    }
}
