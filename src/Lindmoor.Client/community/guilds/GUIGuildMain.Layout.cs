/*
 * Lays out the guild's main tab: a header card over a scrolling grid of members on the left, and a
 * side panel of fixed size on the right. Layout calls Header and MemberInfo, and the three assign
 * the fields as they build, so the rest of the class can use them only afterwards. The side panel
 * starts with just the hidden member card; the treasury is added to it when the Treasury property
 * is first read.
 */
namespace Lindmoor.Client;

partial class GUIGuildMain
{
    /// <summary>
    /// BarGrowth follows from the other two, 316 - 50 = 266, so changing either moves it. Header
    /// also derives the bar's own width from FullBarWidth, 316 - 120 = 196, and a new value there
    /// changes the room left for the cash beside it.
    /// </summary>
    private const float FullBarWidth = 316,
        EmptyBarWidth = 50,
        BarGrowth = FullBarWidth - EmptyBarWidth;

    /// <summary>
    /// The side panel keeps this size whichever of its contents is visible, as both the member card
    /// and the treasury are set to fill it. Swapping them therefore does not shift the member grid.
    /// </summary>
    private const float SideWidth = 290,
        SideHeight = 452;

    private Button buttonSettings = null!;
    private Label labelGuildLevel = null!;
    private Label labelGuildMoney = null!;
    private Label labelGuildCoins = null!;
    private Bar spriteProgressbar = null!;
    /// <summary>
    /// Starts hidden. ShowBuffInHeader shows it only while the guild has a GuildBuffEnd above 0 and
    /// the treasury is not visible, so the buff does not appear in two places at once.
    /// </summary>
    private Widget containerDonationCurrentBonus = null!;
    private Sprite spriteCurrentDonationBonus = null!;
    private Label labelCurrentBuff = null!;
    /// <summary>
    /// Two columns whose width is computed by hand: twice EntryWidth plus 8 for the gap between
    /// them. A new gap or column count must be carried into that sum, or the entries no longer fit
    /// the width.
    /// </summary>
    private Widget gridMembers = null!;
    private ScrollView scrollviewMembers = null!;

    /// <summary>
    /// Built hidden, so the side panel shows no member until one is chosen. It shares the panel
    /// with the treasury, and whoever shows one has to hide the other.
    /// </summary>
    private Widget containerMemberInfo = null!;
    private Label labelMemberName = null!;
    private Label labelMemberLevel = null!;
    private Label labelMemberKudos = null!;
    private Label labelMemberRole = null!;
    private Sprite spriteMemberRank = null!;
    /// <summary>
    /// Built without a picture, as spriteContestIcon is; both need a key before they have anything
    /// to show.
    /// </summary>
    private Sprite spriteMemberPortrait = null!;
    private Label labelActivity = null!;
    private Label labelContestItemAmount = null!;
    private Sprite spriteContestIcon = null!;
    private Sprite spriteForbiddenIcon = null!;
    private Button buttonChangeRank = null!;
    private Button buttonVisit = null!;
    private Button buttonWriteMessage = null!;

    /// <summary>Where the treasury and the member information take turns.</summary>
    private Widget sidePanel = null!;

    /// <summary>
    /// The side panel is a stack and not a column so that its contents lie in the same place.
    /// Aligning the row to the start keeps the header and the side panel level at the top, even if
    /// the two sides differ in height.
    /// </summary>
    protected override Widget Layout() =>
        Row(
                Column(
                        Header(),
                        Theme.Well(
                            scrollviewMembers = Theme
                                .Scroll(
                                    gridMembers = new Grid(columns: 2)
                                        .Gap(8)
                                        .Wide(2 * GUIGuildMemberElement.EntryWidth + 8)
                                )
                                .Tall(330)
                        )
                    )
                    .Gap(8),
                sidePanel = Stack(MemberInfo()).Sized(SideWidth, SideHeight)
            )
            .Gap(14)
            .Aligned(y: Align.Start);

    // The running buff takes a line of its own under the cash, which leaves no room beside it.
    private Widget Header() =>
        Theme
            .Card(
                Row(
                        Stack(Theme.Icon("GuildXP_Icon", 46), labelGuildLevel = Theme.Number()).Named("GuildLevel"),
                        spriteProgressbar = Theme.Bar().Wide(FullBarWidth - 120),
                        Row(Theme.Icon("tarcoin", 30), labelGuildMoney = Theme.Caption().Lines(1)).Gap(2),
                        Row(Theme.Icon("Diamant", 30), labelGuildCoins = Theme.Caption().Lines(1)).Gap(2),
                        Spacer(),
                        buttonSettings = Theme.Round("gear", nameof(OnClickSettings)).Small().Named("GuildSettings")
                    )
                    .Gap(8),
                containerDonationCurrentBonus = Row(
                        spriteCurrentDonationBonus = Theme.Icon("time", 30),
                        labelCurrentBuff = Theme.Note().Lines(1)
                    )
                    .Gap(4)
                    .Hidden()
            )
            .Pad(10, 4)
            .Wide(2 * GUIGuildMemberElement.EntryWidth + 30);

    /// <summary>
    /// Assigns containerMemberInfo along with the labels and buttons inside it, so hiding that one
    /// widget hides them all. The buttons are given their handlers by name; nameof makes the
    /// compiler catch a handler that was renamed or removed. The spacer pushes the two button rows
    /// to the bottom of the card, which fills the side panel.
    /// </summary>
    private Widget MemberInfo() =>
        containerMemberInfo = Theme
            .Card(
                Row(
                        spriteMemberPortrait = Theme.Icon(null, 84),
                        Column(
                                labelMemberName = Theme.Heading().Verbatim().Lines(2).Left().Wide(180),
                                Row(
                                        spriteMemberRank = Theme.Icon("Rang_Icon", 28),
                                        labelMemberRole = Theme.Caption().Lines(1)
                                    )
                                    .Gap(4),
                                Row(Theme.Icon("Level", 28), labelMemberLevel = Theme.Caption().Lines(1)).Gap(4),
                                Row(
                                        Theme.Icon(AtlasManager.GuildKudosSymbolName, 28),
                                        labelMemberKudos = Theme.Caption().Lines(1)
                                    )
                                    .Gap(4)
                            )
                            .Gap(2)
                            .Aligned(x: Align.Start)
                    )
                    .Gap(10),
                labelActivity = Theme.Body().Lines(2),
                Row(
                        spriteContestIcon = Theme.Icon(null, 40),
                        labelContestItemAmount = Theme.Caption().Lines(1),
                        spriteForbiddenIcon = Theme.Icon("blocked", 36)
                    )
                    .Gap(6),
                Spacer(),
                Row(
                        buttonVisit = Theme
                            .Plain("windowGuild_visitMember", nameof(OnClickVisitMember))
                            .Small()
                            .Named("VisitMember"),
                        buttonWriteMessage = Theme
                            .Round("mail", nameof(OnClickWriteMessage))
                            .Small()
                            .Named("WriteMember")
                    )
                    .Gap(8),
                Row(
                        buttonChangeRank = Theme
                            .Plain("windowGuild_changeState", nameof(OnClickChangeMemberState))
                            .Small()
                            .Named("ChangeMemberState"),
                        Theme.Round("cross", nameof(OnClickCloseMemberInfo), Tone.Red).Small().Named("CloseMemberInfo")
                    )
                    .Gap(8)
            )
            .Filling()
            .Hidden();
}
