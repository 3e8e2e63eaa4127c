/*
 * Sets out the guild's messages tab in two columns, shouts on the left and the log on the right.
 * Each has a heading, a scrolling list with a notice laid over it, and a row of buttons beneath.
 * The buttons name their handlers in GUIGuildMessages, whose methods add rows to the two grids and
 * switch the notices and buttons held in the fields here.
 */
namespace Lindmoor.Client;

partial class GUIGuildMessages
{
    /// <summary>
    /// Both lists have the same height so that the columns end level. The notices are 60 narrower
    /// than their wells: 370 for the shouts and 310 for the log.
    /// </summary>
    private const float ListHeight = 330,
        ShoutsWidth = 430,
        LogsWidth = 370;

    /// <summary>
    /// These buttons have fields because their state changes with role, selection or page. Refresh
    /// and filter are built below without one, as their state is left alone.
    /// </summary>
    private Button buttonDeleteMessage = null!;
    private Button buttonPinMessage = null!;
    private Button buttonReportMessage = null!;
    private Button buttonSendMessage = null!;
    private Button buttonNextLogPage = null!;
    private Button buttonPreviousLogPage = null!;
    /// <summary>
    /// An input despite its name: it displays the page as "2/5" and also takes the number of a page
    /// to go to.
    /// </summary>
    private TextInput labelLogPages = null!;
    /// <summary>
    /// This label and labelNoMessages share a stack with their list, so they must be hidden once
    /// rows arrive or they would lie over them. They carry the loading text as well as the one for
    /// an empty list.
    /// </summary>
    private Label labelNoLogs = null!;
    private Label labelNoMessages = null!;
    /// <summary>
    /// Rows are added to the grid, while the scroll view around it is what gets reset to its start.
    /// The shouts are split the same way.
    /// </summary>
    private Widget gridLogs = null!;
    private ScrollView scrollViewLogs = null!;
    private Widget gridMessages = null!;
    private ScrollView scrollMessages = null!;

    /// <summary>
    /// Handlers are given by name through nameof, so renaming one in the class without changing it
    /// here fails to compile rather than leaving a dead button.
    /// </summary>
    protected override Widget Layout() =>
        Row(
                Column(
                        Theme.Heading("guildMessages_shouts"),
                        Theme
                            .Well(
                                Stack(
                                    scrollMessages = Theme
                                        .Scroll(gridMessages = Column().Gap(3).Justified(Align.Start))
                                        .Tall(ListHeight),
                                    labelNoMessages = Theme.Body("guildMessages_loadingMessages").Wide(ShoutsWidth - 60)
                                )
                            )
                            .Wide(ShoutsWidth),
                        Row(
                                buttonSendMessage = Theme
                                    .Confirm("guildMessages_write", nameof(OnClickWriteMessage))
                                    .Small()
                                    .Named("WriteShout"),
                                buttonPinMessage = Theme
                                    .Plain("guildMessages_pin", nameof(OnClickPinMessage))
                                    .Small()
                                    .Named("PinShout"),
                                buttonDeleteMessage = Theme
                                    .Plain("guildMessages_delete", nameof(OnClickDeleteMessage))
                                    .Small()
                                    .Named("DeleteShout"),
                                buttonReportMessage = Theme
                                    .Plain("guildMessages_report", nameof(OnClickReport))
                                    .Small()
                                    .Named("ReportShout"),
                                Theme.Round("Arrow_Down", nameof(OnClickRefresh)).Small().Named("RefreshShouts")
                            )
                            .Gap(6)
                    )
                    .Gap(6),
                Column(
                        Row(
                                Theme.Heading("guildMessages_log"),
                                Spacer(),
                                Theme.Round("gear", nameof(OnClickFilter)).Small().Named("LogFilter")
                            )
                            .Wide(LogsWidth),
                        Theme
                            .Well(
                                Stack(
                                    scrollViewLogs = Theme
                                        .Scroll(gridLogs = Column().Gap(3).Justified(Align.Start))
                                        .Tall(ListHeight),
                                    labelNoLogs = Theme.Body("guildMessages_loadingLogs").Wide(LogsWidth - 60)
                                )
                            )
                            .Wide(LogsWidth),
                        Row(
                                buttonPreviousLogPage = Theme
                                    .Round("Arrow_Left", nameof(OnClickPreviousLogPage))
                                    .Small(),
                                labelLogPages = PageInput(),
                                buttonNextLogPage = Theme.Round("Arrow_Right", nameof(OnClickNextLogPage)).Small()
                            )
                            .Gap(8)
                    )
                    .Gap(6)
            )
            .Gap(14)
            .Aligned(y: Align.Start);

    private TextInput PageInput()
    {
        var input = Theme.Input(null, nameof(OnEnterPageNumber));
        // Nine digits reach 999,999,999 at most, which fits an int, so a typed page cannot
        // overflow when OnEnterPageNumber parses it. The same limit has to suit the "page/pages"
        // text shown in this box.
        input.Limit = 9;
        input.Label.Alignment = Align.Center;
        return input.AtLeast(110).Wide(110);
    }
}
