namespace Lindmoor.Client;

/// <summary>The client's version, and the ways to the legal pages and to support.</summary>
internal sealed partial class GUIInfo : GUIBase
{
    // The server's address, once it has answered; until then the configured one.
    private string? supportLink;

    public override void Open()
    {
        labelClientVersion.Text = Texts.Get("settings_clientVersion") + GameManager.ClientVersion;
        base.Open();
        NetworkRequests.GetSupportlink();
    }

    /// <summary>Takes the server's support address; an empty one keeps the address the button had.</summary>
    public void UpdateSupportLink(string linkURL)
    {
        if (linkURL != "")
            supportLink = linkURL;
    }

    /// <summary>Opens the link of that name that came with the texts, or else the client's own address for the page.</summary>
    private static void OpenLink(string name, string ownAddress)
    {
        var key = TranslationManager.LinkPrefix + name;
        var link = Texts.Get(key);
        OpenURLHelper.OpenURL(link == key ? ownAddress : link);
    }

    private void OnClickTermsOfUse() => OpenLink("terms", ClientSettings.Current.TermsUrl);

    private void OnClickDataPrivacy() => OpenLink("mprivacy", ClientSettings.Current.PrivacyUrl);

    private void OnClickImprint() => OpenLink("imprint", ClientSettings.Current.ImprintUrl);

    public void OnClickVideoAdsSettings()
    {
        Close();
        GameManager.GetGUIElement<GUIVideoAdsSettings>().Open();
    }

    private void OnClickSupport()
    {
        if ((supportLink ?? ClientSettings.Current.SupportUrl) is { Length: > 0 } address)
            OpenURLHelper.OpenURL(address, allowMail: true);
    }
}
