namespace Lindmoor.Client;

/// <summary>Leads to the advert network's page on privacy, whose address the network gives.</summary>
internal sealed partial class GUIVideoAdsSettings : GUIBase
{
    private string? privacyUrl;

    protected override void OnCreate() =>
        VideoAdsManager.Network.GetPrivacyUrl(
            address => privacyUrl = address,
            reason => Log.Warning(string.Format("Failed to get data privacy page URL: {0}", reason))
        );

    private void OnClickPrivacy()
    {
        if (privacyUrl is not null)
            OpenURLHelper.OpenURL(privacyUrl);
    }
}
