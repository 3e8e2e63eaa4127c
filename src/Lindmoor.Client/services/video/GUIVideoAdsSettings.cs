/*
 * Keeps the privacy button off until the network has given an address. OnCreate asks for it, the
 * answer fills the link, and OnClickPrivacy opens it; after a failure or an empty address the
 * button stays off.
 */
namespace Lindmoor.Client;

/// <summary>Leads to the advert network's page on privacy, whose address the network gives.</summary>
internal sealed partial class GUIVideoAdsSettings : GUIBase
{
    protected override void OnCreate()
    {
        privacyButton.Enabled = false;
        VideoAdsManager.Network.GetPrivacyUrl(
            address =>
            {
                privacyLink.Initialize(address, openOnceInstant: false);
                privacyButton.Enabled = privacyLink.URL != "";
            },
            reason => Log.Warning(string.Format("Failed to get data privacy page URL: {0}", reason))
        );
    }

    private void OnClickPrivacy()
    {
        if (privacyLink.URL != "")
            OpenURLHelper.OpenURL(privacyLink.URL);
    }
}
