/*
 * Builds the three screens of the daily bonus on top of one another, with only the start screen
 * visible, and keeps the widgets that the other half of the class fills. The start button leads to
 * ShowSlotScreen and the stop button to StopSlotMachine. No button leads to the reward screen,
 * which appears when the claim has been answered. Both the dialog's own close and the reward
 * button call Close, which claims the bonus if that has not been done.
 */
namespace Lindmoor.Client;

partial class GUIDailyLoginBonus
{
    /// <summary>
    /// Show lists these three by name, so a further screen has to be added there too, or it keeps
    /// the visibility that Layout gave it.
    /// </summary>
    private Widget screenStart = null!;
    private Widget screenSlot = null!;
    private Widget screenReward = null!;
    private Label labelDay = null!;
    private Label labelLevel = null!;
    private GUIDailyLoginBonusSlotmachine slotmachineItems = null!;
    /// <summary>
    /// Turns at 540 degrees a second against the other reel's 720. Told to stop at the worst angle,
    /// it needs about 1.3 seconds to rest, which must stay below ClaimAfterStop, or the prize could
    /// appear while the reel still turns.
    /// </summary>
    private GUIDailyLoginBonusSlotmachine slotmachineMultiplier = null!;
    private Label labelDiamondRewardDesc = null!;
    /// <summary>
    /// Has no picture until ShowRewardScreen finds the prize marked as final.
    /// </summary>
    private Sprite spriteRewardIcon = null!;
    private Label labelRewardAmount = null!;
    /// <summary>
    /// Disabled once pressed; ShowSlotScreen enables it again for the next spin.
    /// </summary>
    private Button buttonStopSlotmachine = null!;
    private Tween[] rewardTweens = null!;

    protected override Widget Layout()
    {
        // Made before the tree, since the reward picture is given this array, and ShowRewardScreen
        // restarts whatever is in it.
        rewardTweens = [Flourish.PopIn()];
        return Theme.Dialog(
            "dailyLoginBonus_head",
            close: nameof(Close),
            Stack(
                screenStart = Column(
                    Theme.Well(
                        Row(
                                Stack(Flourish.Rays(230), Theme.Icon("login_bonus_machine", 150)).Sized(170),
                                Column(
                                        Theme.Body("dailyLoginBonus_start_desc").Wide(360).Left(),
                                        Fact(
                                            AtlasManager.DiamondSymbolName,
                                            "dailyLoginBonus_start_days",
                                            labelDay = Count()
                                        ),
                                        Fact(
                                            AtlasManager.ExperienceSymbolName,
                                            "dailyLoginBonus_start_level",
                                            labelLevel = Count()
                                        )
                                    )
                                    .Gap(10)
                            )
                            .Gap(20)
                            .Pad(8, 2)
                    ),
                    Theme.Confirm("dailyLoginBonus_start_btn", nameof(ShowSlotScreen))
                ),
                screenSlot = Column(
                        Theme.Caption("dailyLoginBonus_slot_desc"),
                        Theme.Well(
                            Row(
                                    slotmachineItems = new GUIDailyLoginBonusSlotmachine().Hidden(),
                                    Theme.Number().FontSized(48).Showing("×"),
                                    slotmachineMultiplier = new GUIDailyLoginBonusSlotmachine
                                    {
                                        TurnSpeed = 540,
                                    }.Hidden()
                                )
                                .Gap(24)
                                .Pad(24, 4)
                        ),
                        buttonStopSlotmachine = Theme.Confirm("dailyLoginBonus_stop_btn", nameof(StopSlotMachine))
                    )
                    .Hidden(),
                screenReward = Column(
                        Stack(
                                Flourish.Rays(280),
                                Flourish.Twinkles().Filling(),
                                spriteRewardIcon = Theme.Icon(null, 130)
                            )
                            .Sized(200)
                            .Animated(rewardTweens),
                        labelRewardAmount = Theme.Heading().FontSized(36),
                        labelDiamondRewardDesc = Theme.Body().Wide(480),
                        Theme.Confirm("dailyLoginBonus_reward_btn", nameof(Close))
                    )
                    .Hidden()
            )
        );
    }

    private static Label Count() => Theme.Heading().Wide(60).Right();

    /// <summary>
    /// The caller makes the value label, so that it can keep it in a field and fill it later.
    /// </summary>
    private static Widget Fact(string icon, string key, Label value) =>
        Row(Theme.Icon(icon, 40), Theme.Caption(key).Wide(240).Left(), value).Gap(10);
}
