namespace Lindmoor.Client;

partial class GUIGuildRanks
{
    // Apart from the guild window's tabs, which are toggles of a group too.
    private const int AchievementFilterGroup = 0;

    private Toggle toggleOnlyActiveAchievements = null!;
    private Toggle toggleOnlyCompletedAchievements = null!;
    private Widget gridAchievements = null!;
    private ScrollView scrollviewAchievements = null!;

    protected override Widget Layout() =>
        Row(
                GuildTable(
                    580,
                    ColumnHead("windowGuild_columnPlace", GuildOrder.Place, nameof(OnClickOrderByPlace), 50),
                    ColumnHead("windowGuild_columnName", GuildOrder.Name, nameof(OnClickOrderByName), 140),
                    ColumnHead("windowGuild_columnPoints", GuildOrder.Points, nameof(OnClickOrderByLevel), 100),
                    ColumnHead("windowGuild_columnMembers", GuildOrder.Members, nameof(OnClickOrderByMembers), 70),
                    ColumnHead(
                        "windowGuild_columnContests",
                        GuildOrder.ContestsWon,
                        nameof(OnClickOrderByContestsWon),
                        70
                    ),
                    ColumnHead(
                        "windowGuild_columnAchievements",
                        GuildOrder.AchievementsAchieved,
                        nameof(OnClickOrderByAchievementsAchieved),
                        70
                    )
                ),
                Column(
                        SelectedGuild(
                            Theme.Plain("windowGuild_whereAreWe", nameof(OnClickWhereAreWe)).Named("WhereAreWe")
                        ),
                        Theme.Well(
                            Column(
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
                                        .Gap(6),
                                    scrollviewAchievements = Theme
                                        .Scroll(gridAchievements = Column().Gap(4).Justified(Align.Start))
                                        .Tall(120)
                                )
                                .Gap(4)
                        )
                    )
                    .Gap(8)
                    .Aligned(x: Align.Stretch)
            )
            .Gap(14)
            .Aligned(y: Align.Stretch);
}
