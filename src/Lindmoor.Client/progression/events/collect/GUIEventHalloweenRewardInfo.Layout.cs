/*
 * Lays out the prize dialog with two fixed sets of reward slots in a single row, the big ones
 * first. Initialize decides which slots are used for the tier shown.
 */
namespace Lindmoor.Client;

partial class GUIEventHalloweenRewardInfo
{
    private const int SmallRewards = 4;
    /// <summary>
    /// Matches BigRewards, which yields at most a building, money and diamonds; a fourth kind there
    /// needs another slot here.
    /// </summary>
    private const int BigRewardSlots = 3;

    private Label labelHeader = null!;
    private Label labelRewardDescription = null!;
    private Label labelRewardInfo = null!;
    private Sprite spriteCharacter = null!;
    private GUIItemCount[] rewardItems = null!;
    private GUIItemCount[] rewardItemsBig = null!;

    protected override Widget Layout()
    {
        // The slots are made before the dialog because both arrays are spread into its row.
        rewardItems = Slots.Make(SmallRewards, () => new GUIItemCount());
        rewardItemsBig = Slots.Make(BigRewardSlots, () => new GUIItemCount().AtLeast(150, 130));
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                    spriteCharacter = Theme.Icon(null, 150),
                    Column(
                            labelRewardDescription = Theme.Body().Lines(3).Wide(440),
                            Theme.Well(Row([.. rewardItemsBig, .. rewardItems]).Gap(10))
                        )
                        .Gap(10)
                )
                .Gap(16),
            labelRewardInfo = Theme.Heading().Lines(2).Wide(600),
            Theme.Confirm("Okay", nameof(Close))
        );
        labelHeader = dialog.Title;
        return dialog;
    }
}
