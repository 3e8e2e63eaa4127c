/*
 * Builds the ranking tab: two view toggles above a stack in which the guild table and the own
 * guild's achievements take the same place. The fields are assigned while the widget expression is
 * evaluated, so `Layout` must have run before `Initialize`, `ShowJoining` or
 * `UpdateAchievementsList` touch them. Clicks come back through the handler names given with
 * `nameof`: the toggles lead to `OnClickView`, the column heads to `OrderBy`, and the check boxes
 * to a rebuild of the achievement rows.
 */
namespace Lindmoor.Client;

partial class GUIGuildRanks
{
    // Apart from the guild window's tabs, which are toggles of a group too.
    private const int ViewGroup = 3;
    /// <summary>
    /// Width of the row with the two view toggles, which gives `Justified(Align.Start)` the room to
    /// keep them at its start.
    /// </summary>
    private const float PanelWidth = 800;

    protected override float SideWidth => 226;

    /// <summary>
    /// Both view toggles call `OnClickView`, which copies each one's value to the visibility of its
    /// container. `Initialize` turns this one on and then calls `OnClickView` itself, so the tab
    /// opens on the guilds.
    /// </summary>
    private Toggle toggleGuilds = null!;
    private Toggle toggleAchievements = null!;
    /// <summary>
    /// With both filters off, all achievements are listed. This one drops the finished, the other
    /// the unfinished: at 5 of 10 an achievement stays here and goes there, at 10 of 10 the
    /// reverse. Both on would leave an empty list, so `OnClickToggle` turns the other off when one
    /// is turned on.
    /// </summary>
    private Toggle toggleOnlyActiveAchievements = null!;
    private Toggle toggleOnlyCompletedAchievements = null!;
    /// <summary>
    /// Lies in the same stack as `containerAchievements`, so only one of the two may be visible at
    /// a time.
    /// </summary>
    private Widget containerGuilds = null!;
    private Widget containerAchievements = null!;
    /// <summary>
    /// Holds the rows that `UpdateAchievementsList` destroys and makes anew, in two columns;
    /// `achievementsList` keeps track of the same rows.
    /// </summary>
    private Widget gridAchievements = null!;
    /// <summary>
    /// Put back to its start after each rebuild, since a filter can make the list shorter than the
    /// position scrolled to.
    /// </summary>
    private ScrollView scrollviewAchievements = null!;
    /// <summary>
    /// Hidden until `ShowJoining` finds a player without a guild and a selected guild. Its caption
    /// then follows that guild: apply if it is invite only, join otherwise.
    /// </summary>
    private Button buttonJoin = null!;
    /// <summary>
    /// Needs no selected guild, unlike the join button: having no guild of one's own is enough to
    /// show it.
    /// </summary>
    private Button buttonCreateGuild = null!;

    /// <summary>
    /// Each column head pairs a `GuildOrder` with the handler that passes the same value to
    /// `OrderBy`, so a new column needs both, and an arm in `Sorted`. The head widths come from the
    /// constants of the row classes, which keeps one number for head and row.
    /// </summary>
    protected override Widget Layout() =>
        Column(
                Row(
                        toggleGuilds = Theme.Tab("windowGuild_rankingGuilds", nameof(OnClickView), ViewGroup),
                        toggleAchievements = Theme.Tab(
                            "windowGuild_rankingAchievements",
                            nameof(OnClickView),
                            ViewGroup
                        )
                    )
                    .Gap(8)
                    .Justified(Align.Start)
                    .Wide(PanelWidth),
                Stack(
                    containerGuilds = Row(
                            GuildTable(
                                564,
                                236,
                                ColumnHead(
                                    "windowGuild_columnPlace",
                                    GuildOrder.Place,
                                    nameof(OnClickOrderByPlace),
                                    GUIGuildsRankingElement.PlaceWidth
                                ),
                                ColumnHead(
                                    "windowGuild_columnName",
                                    GuildOrder.Name,
                                    nameof(OnClickOrderByName),
                                    GUIGuildsRankingElement.NameWidth
                                ),
                                ColumnHead(
                                    "windowGuild_columnPoints",
                                    GuildOrder.Points,
                                    nameof(OnClickOrderByLevel),
                                    GUIGuildsRankingElement.PointsWidth
                                ),
                                ColumnHead(
                                    "windowGuild_columnMembers",
                                    GuildOrder.Members,
                                    nameof(OnClickOrderByMembers),
                                    GuildRow.MembersWidth
                                ),
                                ColumnHead(
                                    "windowGuild_columnContests",
                                    GuildOrder.ContestsWon,
                                    nameof(OnClickOrderByContestsWon),
                                    GUIGuildsRankingElement.ContestsWidth
                                ),
                                ColumnHead(
                                    "windowGuild_columnAchievements",
                                    GuildOrder.AchievementsAchieved,
                                    nameof(OnClickOrderByAchievementsAchieved),
                                    GUIGuildsRankingElement.AchievementsWidth
                                )
                            ),
                            SelectedGuild(
                                Theme.Plain("windowGuild_whereAreWe", nameof(OnClickWhereAreWe)).Named("WhereAreWe"),
                                buttonJoin = Theme
                                    .Confirm("windowGuild_join", nameof(OnClickJoinGuild))
                                    .Named("JoinGuild")
                                    .Hidden(),
                                buttonCreateGuild = Theme
                                    .Confirm("windowGuild_found", nameof(OnClickCreateGuild))
                                    .Named("FoundGuild")
                                    .Hidden()
                            )
                        )
                        .Gap(14)
                        .Aligned(y: Align.Stretch),
                    containerAchievements = Column(
                            Row(
                                    toggleOnlyActiveAchievements = Theme.Check(
                                        "windowGuild_onlyActive",
                                        nameof(OnClickToggle)
                                    ),
                                    toggleOnlyCompletedAchievements = Theme.Check(
                                        "windowGuild_onlyCompleted",
                                        nameof(OnClickToggle)
                                    )
                                )
                                .Gap(20),
                            Theme.Well(
                                scrollviewAchievements = Theme
                                    .Scroll(gridAchievements = new Grid(columns: 2).Gap(8))
                                    .Sized(2 * 396 + 14, 320)
                            )
                        )
                        .Gap(8)
                        .Hidden()
                )
            )
            .Gap(6);
}
