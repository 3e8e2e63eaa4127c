/*
 * Lays out the reward window around a row that starts empty: AddRow puts each reward into table,
 * and the view around it scrolls sideways.
 */
namespace Lindmoor.Client;

partial class GUIFinishAllVisitsReward
{
    private Widget table = null!;
    private ScrollView scrollView = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_finishAllVisitsReward_head",
            close: nameof(Close),
            Theme.Body("popup_finishAllVisitsReward_desc"),
            Theme
                .Well(scrollView = Theme.ScrollSideways(table = Row().Pad(12, 0).Gap(10)).Sized(620, 130))
                .Pad(14, 8, 14, 0),
            Theme.Confirm("Okay", nameof(Close))
        );
}
