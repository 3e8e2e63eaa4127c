namespace Lindmoor.Client;

/// <summary>The client's version, and the ways to the legal pages and to support.</summary>
internal sealed partial class GUIInfo : GUIBase
{
    private string supportLink = "";

    public override void Open()
    {
        labelClientVersion.Text = Texts.Get("settings_clientVersion") + GameManager.ClientVersion;
        base.Open();
        NetworkRequests.GetSupportlink();
    }

    public void UpdateSupportLink(string linkURL) => supportLink = linkURL;

    private static void OpenLink(string name) => OpenURLHelper.OpenURL(Texts.Get(TranslationManager.LinkPrefix + name));

    private void OnClickTermsOfUse() => OpenLink("terms");

    private void OnClickDataPrivacy() => OpenLink("mprivacy");

    private void OnClickImprint() => OpenLink("imprint");

    private void OnClickSupport()
    {
        if (supportLink != "")
            OpenURLHelper.OpenURL(supportLink);
    }
}
