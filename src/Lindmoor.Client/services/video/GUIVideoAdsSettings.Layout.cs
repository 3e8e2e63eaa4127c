namespace Lindmoor.Client;

partial class GUIVideoAdsSettings
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "videoads_settings_head",
            close: nameof(Close),
            Prompt.Illustrated(Prompt.Picture("Play_Button"), Theme.Body("videoads_settings_desc")),
            Theme.Confirm("videoads_settings_btn", nameof(OnClickPrivacy))
        );
}
