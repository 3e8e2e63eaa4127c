using System.Text.RegularExpressions;

namespace Lindmoor.Client;

/// <summary>
/// Stands in for a web view on a desktop: the other games' page is drawn with the game's widgets, and the two scripts
/// that the module runs in a page are understood as the page would understand them.
/// </summary>
internal sealed partial class WidgetWebView : IWebView
{
    private static GUICrossPromotionPage Page => GameManager.GetGUIElement<GUICrossPromotionPage>();

    public bool Visible
    {
        get => Page.IsOpen;
        set
        {
            if (value)
                Page.Open();
            else
                Page.Hide();
        }
    }

    public void Init(Action<string> onMessage, Action<string> onError, Action<string> onLoaded) =>
        GUICrossPromotionPage.Connect(onMessage, onError, onLoaded);

    public void SetMargins(int left, int top, int right, int bottom) { }

    public void LoadURL(string url) => Page.Load(url);

    public void EvaluateJS(string script)
    {
        if (InstalledApps().Match(script) is { Success: true } installed)
            Page.SetInstalledAppsBase64(installed.Groups[1].Value);
        else if (Registered().Match(script) is { Success: true } registered)
            Page.OnInstallRegistered(
                int.Parse(registered.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)
            );
        else
            Log.Warning("The page has no script for: " + script);
    }

    [GeneratedRegex(@"^setInstalledAppsBase64\('([A-Za-z0-9+/=]*)'\);$")]
    private static partial Regex InstalledApps();

    [GeneratedRegex(@"^onInstallRegistered\('(\d+)'\)$")]
    private static partial Regex Registered();
}
