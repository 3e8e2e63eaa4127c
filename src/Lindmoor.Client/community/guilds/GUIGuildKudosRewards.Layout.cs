/*
 * Builds the widget tree of the rewards tab: a line with the player's kudos and an info button
 * over a two-row grid that scrolls sideways. Layout assigns the four fields while it builds, so
 * they are null until it has run; the tab's other methods then fill them.
 */
namespace Lindmoor.Client;

partial class GUIGuildKudosRewards
{
    private Label labelKudos = null!;
    /// <summary>
    /// Lies in the same stack as the scroll view, centred over it, so showing or hiding it does not
    /// move the grid. It carries both the loading text and the message for an empty answer.
    /// </summary>
    private Label labelLoadingRewards = null!;
    private Grid gridRewards = null!;
    private ScrollView scrollviewRewards = null!;

    protected override Widget Layout() =>
        Column(
                Row(
                        Theme.Body("guildRewards_yourKudos"),
                        Theme.Icon(AtlasManager.GuildKudosSymbolName, 40),
                        labelKudos = Theme.Heading().Lines(1),
                        Spacer(),
                        Theme.Round("info", nameof(OnClickInfo), Tone.Blue)
                    )
                    .Gap(8),
                Theme
                    .Well(
                        Stack(
                                scrollviewRewards = Theme.ScrollSideways(
                                    gridRewards = new Grid(
                                        cellWidth: GUIGuildKudosRewardsElement.CellWidth,
                                        cellHeight: GUIGuildKudosRewardsElement.CellHeight
                                    )
                                    {
                                        Rows = 2,
                                    }
                                ),
                                labelLoadingRewards = Theme.Body("guildRewards_loading").Anchored(Anchor.Center)
                            )
                            .Grow()
                    )
                    .Grow()
            )
            .Aligned(x: Align.Stretch)
            .Gap(8);
}
