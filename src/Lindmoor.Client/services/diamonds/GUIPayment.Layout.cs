/*
 * Builds the shop's dialog: a row that scrolls sideways and starts empty, for GUIPayment to fill
 * with package cards, and a label in the same stack that shows while they are awaited.
 */
namespace Lindmoor.Client;

partial class GUIPayment
{
    private const float ListWidth = 850;
    private const float ListHeight = 388;

    private Widget table = null!;
    private ScrollView scrollView = null!;
    private Label labelLoading = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "payment_head",
            close: nameof(OnClickClose),
            Stack(
                Theme.Well(
                    scrollView = Theme.ScrollSideways(table = Row().Gap(16).Pad(4, 10)).Sized(ListWidth, ListHeight)
                ),
                labelLoading = Theme.Heading()
            ),
            Theme.Note("payment_playMoney")
        );
}
