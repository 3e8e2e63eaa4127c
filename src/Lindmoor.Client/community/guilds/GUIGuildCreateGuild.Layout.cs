/*
 * Builds the guild list as a row of two: the table, then the card of the selected guild with its
 * buttons. A sortable column head joins a text key, a GuildOrder value, the handler that sorts by
 * it and a width taken from the row classes, which keeps heads and cells in line.
 */
namespace Lindmoor.Client;

partial class GUIGuildCreateGuild
{
    /// <summary>
    /// Kept because its state follows the selection: Initialize disables it, and SelectGuild
    /// enables it and sets its caption.
    /// </summary>
    private Button buttonJoin = null!;
    /// <summary>
    /// Kept so that OnClickFilter can colour it by the filter's state.
    /// </summary>
    private Button buttonFilter = null!;

    /// <summary>The card gives up room to the table, whose name column holds a long name of wide letters.</summary>
    protected override float SideWidth => 226;

    /// <summary>
    /// A new sortable column needs a GuildOrder value, a handler, a case in Sorted and a cell of
    /// the same width in the row. The minimum level is a plain note because no GuildOrder value
    /// exists for it.
    /// </summary>
    protected override Widget Layout() =>
        Row(
                GuildTable(
                    574,
                    300,
                    ColumnHead(
                        "windowGuild_columnPlace",
                        GuildOrder.Place,
                        nameof(OnClickOrderByPlace),
                        GUIGuildCreateGuildElement.RankWidth
                    ),
                    ColumnHead(
                        "windowGuild_columnName",
                        GuildOrder.Name,
                        nameof(OnClickOrderByName),
                        GUIGuildCreateGuildElement.NameWidth
                    ),
                    ColumnHead(
                        "windowGuild_columnLevel",
                        GuildOrder.Level,
                        nameof(OnClickOrderByLevel),
                        GUIGuildCreateGuildElement.LevelWidth
                    ),
                    ColumnHead(
                        "windowGuild_columnMembers",
                        GuildOrder.Members,
                        nameof(OnClickOrderByMembers),
                        GuildRow.MembersWidth
                    ),
                    ColumnHead(
                        "windowGuild_columnLanguage",
                        GuildOrder.Language,
                        nameof(OnClickOrderByLanguage),
                        GUIGuildCreateGuildElement.LanguageWidth
                    ),
                    Theme.Note("windowGuild_columnMinLevel").Lines(1).Wide(GUIGuildCreateGuildElement.MinLevelWidth)
                ),
                SelectedGuild(
                    buttonFilter = Theme.Plain("windowGuild_filter", nameof(OnClickFilter)),
                    buttonJoin = Theme.Confirm("windowGuild_join", nameof(OnClickJoinGuild)).Named("JoinGuild"),
                    Theme.Confirm("windowGuild_found", nameof(OnClickCreateGuild)).Named("FoundGuild")
                )
            )
            .Gap(14)
            .Aligned(y: Align.Stretch);
}
