/*
 * Builds the closing dialog of a cashback week: a character, a description and the diamonds
 * returned. Initialize fills the amount, the description and the character for the ended event.
 * The confirm button runs OnClickCollect, which asks for the reward, while the dialog's close
 * control only closes it.
 */
namespace Lindmoor.Client;

partial class GUIEventCashbackFinished
{
    private Label labelAmount = null!;
    private Label labelDescription = null!;
    private Sprite spriteCharacter = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "cashback_end_head",
            close: nameof(Close),
            Row(
                    spriteCharacter = Theme.Icon(null, 190),
                    Column(
                            labelDescription = Theme.Body().Lines(3).Wide(380),
                            Theme.Well(
                                Row(
                                        Theme.Icon(AtlasManager.DiamondSymbolName, 64),
                                        labelAmount = Theme.Number().FontSized(44)
                                    )
                                    .Gap(10)
                            )
                        )
                        .Gap(14)
                )
                .Gap(18),
            Theme.Confirm("cashback_end_btn", nameof(OnClickCollect)).Wide(220)
        );
}
