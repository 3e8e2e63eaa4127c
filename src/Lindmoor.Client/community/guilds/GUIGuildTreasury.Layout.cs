/*
 * Builds the widgets of the guild cash tab from top to bottom: the donate row, the card of the
 * active buff, and a stack that holds both the wheel of targets and the running target. The two
 * panels of the stack fill the same place, so UpdateDonationEvent has to show exactly one of them.
 * Layout and its two helpers only assign the fields; texts, icons and visibility that depend on
 * the guild are set by the other half of the class, which needs the fields filled first.
 */
namespace Lindmoor.Client;

partial class GUIGuildTreasury
{
    /// <summary>
    /// Three rows are in view, and the grid is padded by one row above and below, so the first and
    /// the last entry can also reach the middle. With rows of height h and no scrolling, the first
    /// entry spans h to 2h and its centre lies at 1.5h, the middle of the view.
    /// </summary>
    private const float WheelHeight = 3 * GUIGuildDonationTargetElement.RowHeight;

    private Widget containerDonationTargetsSetup = null!;
    private Widget containerDonationEvent = null!;
    /// <summary>
    /// A thin strip fixed at the middle of the wheel. It does not scroll with the entries, so their
    /// distance to it tells which one is centred.
    /// </summary>
    private Widget donationTargetScrollViewCenterHelper = null!;
    private ScrollView scrollViewDonationTarget = null!;
    /// <summary>
    /// Holds one GUIGuildDonationTargetElement per target and is refilled by
    /// UpdateDonationTargetsNow. Its cell height has to match the row height used for the padding
    /// and WheelHeight, or entries would no longer line up with the middle.
    /// </summary>
    private Widget gridDonationTargets = null!;
    private Label labelTimeBonusSelectedTarget = null!;
    private Label labelTimeSelectedTargetTime = null!;
    private Label labelDonationsSelectedTargetBonus = null!;
    private Sprite spriteDonationBonus = null!;
    private Button buttonStartDonationTarget = null!;
    /// <summary>
    /// Shares its place with buttonStartDonationTarget, but the two are switched in different
    /// methods: the button in UpdateDonationTargetsNow for roles below 3, this note in
    /// UpdateDonationEvent for everyone else. Both limits have to change together, or the two would
    /// overlap or both be missing.
    /// </summary>
    private Label labelNoDonationTargetYet = null!;
    private Label labelCurrentDonationTarget = null!;
    private Label labelTimeBonusProgressTarget = null!;
    private Label labelTimeProgressTargetTimeA = null!;
    private Label labelCurrentDonationEventBonus = null!;
    private Sprite spriteDonationProgressBonus = null!;
    private Sprite spriteDonationTargetCurrency = null!;
    /// <summary>
    /// Lies over a plain bar of the same size, which remains as the empty track when this one is
    /// hidden at an amount of 0.
    /// </summary>
    private Bar spriteDonationProgressbar = null!;
    private Label labelDonationProgress = null!;
    /// <summary>
    /// Written only by OnFrame, and only while the target has time left.
    /// </summary>
    private Label labelTimerCurrentDonationEvent = null!;
    private Label labelTimerCurrentGuildBuff = null!;
    /// <summary>
    /// Stands in the same place as buttonStartBuff; UpdateDonationEvent shows at most one of them.
    /// </summary>
    private Button buttonAbortDonationTarget = null!;
    private Button buttonStartBuff = null!;
    /// <summary>
    /// Starts hidden; ShowBuff shows it for as long as the guild has buff time left.
    /// </summary>
    private Widget containerDonationCurrentBonus = null!;
    /// <summary>
    /// Begins with the time symbol, and ShowBuff leaves the present icon in place for a buff type
    /// it does not know.
    /// </summary>
    private Sprite spriteCurrentBonus = null!;
    private Label labelCurrentBonus = null!;

    protected override Widget Layout() =>
        Column(
                Row(
                        Theme.Heading("guildDonations_cash").Lines(1).Left().Grow(),
                        Theme.Confirm("guildDonations_donate", nameof(OnClickDonate))
                    )
                    .Gap(6),
                containerDonationCurrentBonus = Theme
                    .Card(
                        Row(
                                spriteCurrentBonus = Theme.Icon(AtlasManager.TimeSymbolName, 28),
                                labelCurrentBonus = Theme.Caption().Lines(1).Left().Grow(),
                                labelTimerCurrentGuildBuff = Theme.Caption().Lines(1)
                            )
                            .Gap(6)
                    )
                    .Pad(8, 0)
                    .Tall(40)
                    .Hidden(),
                Stack(TargetChoice(), RunningTarget()).Grow()
            )
            .Aligned(x: Align.Stretch)
            .Gap(6);

    /// <summary>
    /// Starts visible while RunningTarget starts hidden, so the wheel is what shows until
    /// UpdateDonationEvent has decided.
    /// </summary>
    private Widget TargetChoice() =>
        containerDonationTargetsSetup = Theme
            .Well(
                Stack(
                        scrollViewDonationTarget = Theme.Scroll(
                            gridDonationTargets = new Grid(
                                columns: 1,
                                cellHeight: GUIGuildDonationTargetElement.RowHeight
                            )
                                .Gap(0)
                                .Pad(
                                    0,
                                    GUIGuildDonationTargetElement.RowHeight,
                                    0,
                                    GUIGuildDonationTargetElement.RowHeight
                                )
                        ),
                        donationTargetScrollViewCenterHelper = new Widget().Tall(2).Wide(180).Anchored(Anchor.Center),
                        Theme.Icon("Arrow_Right", 26).Anchored(Anchor.Left, -4, 0),
                        Theme.Icon("Arrow_Left", 26).Anchored(Anchor.Right, 4, 0)
                    )
                    .Sized(250, WheelHeight),
                labelTimeSelectedTargetTime = Theme.Caption().Lines(1),
                Row(
                        spriteDonationBonus = Theme.Icon(null, 32),
                        labelDonationsSelectedTargetBonus = Theme.Caption().Lines(1).Left().Grow(),
                        Theme.Round("info", nameof(OnClickSelectedDonationTargetInfo), Tone.Blue)
                    )
                    .Gap(6),
                labelTimeBonusSelectedTarget = Theme.Caption().Lines(1).Wide(250),
                Stack(
                    buttonStartDonationTarget = Theme
                        .Confirm("guildDonations_startTarget", nameof(OnClickStartDonationTarget))
                        .Wide(240),
                    labelNoDonationTargetYet = Theme.Note("guildDonations_noTargetYet").Lines(2)
                )
            )
            .Gap(4)
            .Filling();

    /// <summary>
    /// Both buttons at the bottom start visible inside the hidden panel. UpdateDonationEvent sets
    /// them in the same call that reveals the panel, so neither appears before the role and the
    /// state of the target are checked.
    /// </summary>
    private Widget RunningTarget() =>
        containerDonationEvent = Theme
            .Well(
                Row(
                        spriteDonationTargetCurrency = Theme.Icon(AtlasManager.MoneySymbolName, 36),
                        labelCurrentDonationTarget = Theme.Heading().Lines(1).Left().Grow(),
                        Theme.Round("info", nameof(OnClickCurrentdDonationTargetInfo), Tone.Blue)
                    )
                    .Gap(6),
                // The running target's headline stands once, above its bar: a second copy of it would only repeat it.
                labelTimeProgressTargetTimeA = Theme.Caption().Lines(1),
                Stack(
                        Theme.Bar(Tone.Plain).Tall(30).Filling(),
                        spriteDonationProgressbar = Theme.Bar(Tone.Green).Tall(30).Filling(),
                        labelDonationProgress = Theme.Outlined().FontSized(19).Lines(1)
                    )
                    .Sized(ProgressBarWidth, 30),
                labelTimerCurrentDonationEvent = Theme.Caption().Lines(1),
                Row(
                        spriteDonationProgressBonus = Theme.Icon(null, 32),
                        labelCurrentDonationEventBonus = Theme.Caption().Lines(1).Left().Grow()
                    )
                    .Gap(6),
                labelTimeBonusProgressTarget = Theme.Caption().Lines(2).Wide(250),
                Stack(
                    buttonAbortDonationTarget = Theme
                        .Danger("guildDonations_abortTarget", nameof(OnClickAbortDonationTargetEvent))
                        .Wide(240),
                    buttonStartBuff = Theme
                        .Confirm("guildDonations_startBuff", nameof(OnClickStartGuildBonus))
                        .Wide(240)
                )
            )
            .Gap(4)
            .Filling()
            .Hidden();
}
