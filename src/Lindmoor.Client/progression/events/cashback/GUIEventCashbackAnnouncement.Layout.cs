/*
 * Builds the announcement dialog: a character beside a description and a plate with the start
 * time, above a button that closes it. The icon and the time start empty, since both depend on the
 * announcement that Initialize receives.
 */
namespace Lindmoor.Client;

partial class GUIEventCashbackAnnouncement
{
    private Label labelStart = null!;
    private Sprite spriteCharacter = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "cashback_announcement_head",
            close: nameof(Close),
            Row(
                    spriteCharacter = Theme.Icon(null, 190),
                    Column(
                            Theme.Body("cashback_announcement_desc").Lines(4).Wide(400),
                            Theme
                                .Plate(Row(Theme.Icon("time", 34), labelStart = Theme.Outlined().Lines(1)).Gap(8))
                                .Pad(16, 8)
                        )
                        .Gap(16)
                )
                .Gap(18),
            Theme.Confirm("Okay", nameof(Close))
        );
}
