/*
 * Builds the log filter's dialog: four checkboxes that Open fills and OnClickSave reads, with a
 * close button that leaves the stored choice alone.
 */
namespace Lindmoor.Client;

partial class GUIGuildMessageFilter
{
    /// <summary>
    /// The letters pair with FilterA to FilterD: members, expenditure, donations, contests. A swap
    /// here would tie a caption to the wrong group.
    /// </summary>
    private Toggle toggleFilterA = null!;
    private Toggle toggleFilterB = null!;
    private Toggle toggleFilterC = null!;
    private Toggle toggleFilterD = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "guildMessages_filterHead",
            close: nameof(Close),
            Theme.Well(
                Column(
                        toggleFilterA = Theme.Check("guildMessages_filterMembers").Named("FilterMembers"),
                        toggleFilterB = Theme.Check("guildMessages_filterExpenditure").Named("FilterExpenditure"),
                        toggleFilterC = Theme.Check("guildMessages_filterDonations").Named("FilterDonations"),
                        toggleFilterD = Theme.Check("guildMessages_filterContests").Named("FilterContests")
                    )
                    .Gap(8)
                    .Aligned(x: Align.Start)
                    .Wide(420)
            ),
            Row(Theme.Confirm("guildSettings_save", nameof(OnClickSave)).Named("SaveFilter"))
        );
}
