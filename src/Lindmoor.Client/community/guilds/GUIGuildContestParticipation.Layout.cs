/*
 * Builds the entry window: the contest's icon and name above a grid of choices that scrolls
 * sideways. Grid and loading text share one stack, so the text stands in the middle of the empty
 * area until UpdateBuffOptions hides it.
 */
namespace Lindmoor.Client;

partial class GUIGuildContestParticipation
{
    private Grid gridBonus = null!;
    private ScrollView scrollViewBonus = null!;
    private Label labelContestName = null!;
    private Label labelLoading = null!;
    private Sprite spriteContestItem = null!;

    /// <summary>
    /// The stack is 4 * 196 + 40 = 824 wide, enough for four choices; a fifth has to be scrolled
    /// to.
    /// </summary>
    protected override Widget Layout() =>
        Theme.Dialog(
            "guildContest_participateHead",
            close: nameof(Close),
            Prompt.Illustrated(spriteContestItem = Theme.Icon(null, 80), labelContestName = Theme.Body().Wide(560)),
            Theme.Well(
                Stack(
                        scrollViewBonus = Theme.ScrollSideways(
                            gridBonus = new Grid(cellWidth: GUIGuildContesBonusElement.CellWidth, cellHeight: 250)
                        ),
                        labelLoading = Theme.Body("guildContest_loadingBuff").Anchored(Anchor.Center)
                    )
                    .Sized(4 * GUIGuildContesBonusElement.CellWidth + 40, 256)
            )
        );
}
