/*
 * Lays out the advert dialog: a play button with a state label, a row of rewards, and a row of
 * diamond shards beside the exchange button. The slots, labels and buttons are kept in fields so
 * that the rest of the class can reach them after the layout is built.
 */
namespace Lindmoor.Client;

partial class GUIVideoAds
{
    private const int RewardSlots = 6;

    private VideoAdsReward[] rewardSlots = null!;
    private VideoAdsDiamondShard[] shardSlots = null!;
    private Button buttonPlay = null!;
    private Button buttonExchange = null!;
    private Label labelShards = null!;
    private Label labelState = null!;

    protected override Widget Layout()
    {
        rewardSlots = Slots.Make(RewardSlots, () => new VideoAdsReward());
        // The row takes its length from ShardsForDiamonds, so changing that number changes the
        // slots with it.
        shardSlots = Slots.Make(VideoAdsManager.ShardsForDiamonds, () => new VideoAdsDiamondShard());
        return Theme.Dialog(
            "videoads_head",
            close: nameof(Close),
            Row(
                buttonPlay = new Button(PlayKey) { SoundKey = Theme.ClickSound }
                    .Sized(132)
                    .Calling(nameof(OnClickPlayVideo)),
                Column(Theme.Body("videoads_desc").Wide(460).Left(), labelState = Theme.Heading().Wide(460).Left())
                    .Gap(8)
            ),
            Theme.Well(Column(Theme.Caption("videoads_rewards"), Row(rewardSlots).Gap(10)).Gap(6)),
            Theme.Well(
                Row(
                    Column(Row(shardSlots).Gap(2), labelShards = Theme.Caption()).Gap(6),
                    buttonExchange = Theme.Confirm("videoads_exchange", nameof(OnClickAssemble))
                )
            )
        );
    }
}
