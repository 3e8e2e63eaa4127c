namespace Lindmoor.Client;

partial class GUIGuildTreasury
{
    private const float WheelHeight = 3 * GUIGuildDonationTargetElement.RowHeight;

    private Label labelGuildCashMoney = null!;
    private Label labelGuildCashPremium = null!;
    private Widget containerDonationTargetsSetup = null!;
    private Widget containerDonationEvent = null!;
    private Widget donationTargetScrollViewCenterHelper = null!;
    private ScrollView scrollViewDonationTarget = null!;
    private Widget gridDonationTargets = null!;
    private Label labelTimeBonusSelectedTarget = null!;
    private Label labelTimeSelectedTargetTime = null!;
    private Label labelDonationsSelectedTargetBonus = null!;
    private Sprite spriteDonationBonus = null!;
    private Button buttonStartDonationTarget = null!;
    private Label labelNoDonationTargetYet = null!;
    private Label labelCurrentDonationTarget = null!;
    private Label labelTimeBonusProgressTarget = null!;
    private Label labelTimeProgressTargetTimeA = null!;
    private Label labelTimeProgressTargetTimeB = null!;
    private Label labelCurrentDonationEventBonus = null!;
    private Sprite spriteDonationProgressBonus = null!;
    private Sprite spriteDonationTargetCurrency = null!;
    private Bar spriteDonationProgressbar = null!;
    private Label labelDonationProgress = null!;
    private Label labelTimerCurrentDonationEvent = null!;
    private Label labelTimerCurrentGuildBuff = null!;
    private Button buttonAbortDonationTarget = null!;
    private Button buttonStartBuff = null!;
    private Widget containerDonationCurrentBonus = null!;
    private Sprite spriteCurrentBonus = null!;
    private Label labelCurrentBonus = null!;

    protected override Widget Layout() =>
        Column(
                Theme.Card(
                    Row(
                            Theme.Caption("guildDonations_cash").Lines(1),
                            Theme.Icon(AtlasManager.MoneySymbolName, 30),
                            labelGuildCashMoney = Theme.Caption().Lines(1),
                            Theme.Icon(AtlasManager.DiamondSymbolName, 30),
                            labelGuildCashPremium = Theme.Caption().Lines(1),
                            Spacer(),
                            Theme.Confirm("guildDonations_donate", nameof(OnClickDonate)).Small()
                        )
                        .Gap(6)
                ),
                containerDonationCurrentBonus = Theme
                    .Plate(
                        Row(
                                spriteCurrentBonus = Theme.Icon(AtlasManager.TimeSymbolName, 34),
                                labelCurrentBonus = Theme.Caption().Lines(1).Left().Grow(),
                                labelTimerCurrentGuildBuff = Theme.Caption().Lines(1)
                            )
                            .Gap(6)
                    )
                    .Hidden(),
                Stack(TargetChoice(), RunningTarget()).Grow()
            )
            .Aligned(x: Align.Stretch)
            .Gap(8);

    private Widget TargetChoice() =>
        containerDonationTargetsSetup = Theme
            .Well(
                Row(
                        Stack(
                                scrollViewDonationTarget = Theme.Scroll(
                                    gridDonationTargets = new Grid(columns: 1, cellHeight: GUIGuildDonationTargetElement.RowHeight).Pad(
                                        0,
                                        GUIGuildDonationTargetElement.RowHeight,
                                        0,
                                        GUIGuildDonationTargetElement.RowHeight
                                    )
                                ),
                                donationTargetScrollViewCenterHelper = Theme
                                    .Divider()
                                    .Tinted(Color.Clear)
                                    .Anchored(Anchor.Center)
                            )
                            .Sized(224, WheelHeight),
                        Column(
                                labelTimeSelectedTargetTime = Theme.Caption().Lines(2),
                                labelTimeBonusSelectedTarget = Theme.Note().Lines(2),
                                Row(
                                        spriteDonationBonus = Theme.Icon(null, 36),
                                        labelDonationsSelectedTargetBonus = Theme.Caption().Lines(2).Left().Grow(),
                                        Theme.Round("info", nameof(OnClickSelectedDonationTargetInfo), Tone.Blue).Small()
                                    )
                                    .Gap(6),
                                buttonStartDonationTarget = Theme
                                    .Confirm("guildDonations_startTarget", nameof(OnClickStartDonationTarget))
                                    .Small(),
                                labelNoDonationTargetYet = Theme.Note("guildDonations_noTargetYet").Lines(2)
                            )
                            .Aligned(x: Align.Stretch)
                            .Gap(6)
                            .Grow()
                    )
                    .Gap(10)
            )
            .Filling();

    private Widget RunningTarget() =>
        containerDonationEvent = Theme
            .Well(
                Row(
                        spriteDonationTargetCurrency = Theme.Icon(AtlasManager.MoneySymbolName, 40),
                        labelCurrentDonationTarget = Theme.Heading().Lines(1).Left().Grow(),
                        Theme.Round("info", nameof(OnClickCurrentdDonationTargetInfo), Tone.Blue).Small()
                    )
                    .Gap(8),
                labelTimeProgressTargetTimeA = Theme.Note().Lines(1),
                Stack(
                        spriteDonationProgressbar = Theme.Bar(Tone.Green).Tall(30),
                        labelDonationProgress = Theme.Outlined().Lines(1)
                    )
                    .Wide(ProgressBarWidth),
                labelTimerCurrentDonationEvent = Theme.Caption().Lines(1),
                Row(
                        spriteDonationProgressBonus = Theme.Icon(null, 36),
                        labelCurrentDonationEventBonus = Theme.Caption().Lines(2).Left().Grow()
                    )
                    .Gap(6),
                labelTimeBonusProgressTarget = Theme.Note().Lines(2),
                labelTimeProgressTargetTimeB = Theme.Note().Lines(1).Hidden(),
                Row(
                    buttonAbortDonationTarget = Theme
                        .Danger("guildDonations_abortTarget", nameof(OnClickAbortDonationTargetEvent))
                        .Small(),
                    buttonStartBuff = Theme.Confirm("guildDonations_startBuff", nameof(OnClickStartGuildBonus)).Small()
                )
            )
            .Gap(6)
            .Filling()
            .Hidden();
}
