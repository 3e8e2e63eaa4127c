/*
 * Builds the privacy dialog and keeps the button and its link in fields, because OnCreate switches
 * the button and stores the address in the link, from which OnClickPrivacy reads it.
 */
namespace Lindmoor.Client;

partial class GUIVideoAdsSettings
{
    private Button privacyButton = null!;
    private GUIOpenJavascriptWindowButton privacyLink = null!;

    protected override Widget Layout()
    {
        privacyButton = Theme.Confirm("videoads_settings_btn", nameof(OnClickPrivacy));
        privacyLink = privacyButton.Node.Add(new GUIOpenJavascriptWindowButton());
        return Theme.Dialog(
            "videoads_settings_head",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("Play_Button"), Theme.Body("videoads_settings_desc")),
            privacyButton
        );
    }
}
