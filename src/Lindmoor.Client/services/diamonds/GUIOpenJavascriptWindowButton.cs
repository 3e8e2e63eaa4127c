namespace Lindmoor.Client;

/// <summary>
/// Sits on a link button and keeps where the button leads: a web page, or the diamond shop. Pressing the button does
/// nothing by itself; the window that owns the button reads what it keeps.
/// </summary>
internal sealed class GUIOpenJavascriptWindowButton : Component
{
    public string URL { get; private set; } = "";

    public bool OpenShopOnClick { get; set; }

    /// <summary>An empty address keeps the one the button had; opening once at once clears it instead.</summary>
    public void Initialize(string urlToOpen, bool openOnceInstant)
    {
        if (urlToOpen != "")
            URL = urlToOpen;
        if (openOnceInstant)
            URL = "";
    }
}
