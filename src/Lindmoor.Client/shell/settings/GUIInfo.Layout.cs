/*
 * Lays out the info window: a description, five buttons in a two-column grid and a note for the
 * client version. The click handlers are bound by method name. labelClientVersion is null until
 * Layout has run, so that must happen before Open fills it.
 */
namespace Lindmoor.Client;

partial class GUIInfo
{
    private const float LinkWidth = 240f;

    private Label labelClientVersion = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "info_head",
            close: nameof(Close),
            Theme.Body("info_desc"),
            Theme.Well(
                new Grid(columns: 2).With(
                    Theme.Plain("info_terms", nameof(OnClickTermsOfUse)).Wide(LinkWidth),
                    Theme.Plain("info_privacy", nameof(OnClickDataPrivacy)).Wide(LinkWidth),
                    Theme.Plain("info_imprint", nameof(OnClickImprint)).Wide(LinkWidth),
                    Theme.Plain("info_videoads", nameof(OnClickVideoAdsSettings)).Wide(LinkWidth),
                    Theme.Confirm("info_support", nameof(OnClickSupport)).Wide(LinkWidth)
                )
            ),
            labelClientVersion = Theme.Note()
        );
}
