namespace Lindmoor.Client;

/// <summary>
/// The guild ranking: the same pages as the guild list with the guilds' points, contests won and achievements, the
/// way to the page of the own guild, and the own guild's achievements.
/// </summary>
internal sealed partial class GUIGuildRanks : GUIGuildListPanel<GUIGuildRanks.GuildOrder>
{
    private readonly List<GUIProfileAchievementElement> achievementsList = [];
    private bool whereAreWeActive;

    public override GUIGuild.GuildState State => GUIGuild.GuildState.Ranks;

    public override void Initialize()
    {
        toggleGuilds.Value = true;
        OnClickView();
        NetworkRequests.GetGuildAchievements();
        Reset();
        RequestPage(1);
        ShowJoining();
    }

    /// <summary>Shows the guild in the head of the list and marks its rows; the buttons stay as they are.</summary>
    public void SelectGuild(GuildManager.Guild guild)
    {
        GuildManager.CurrentSelectedGuild = guild;
        ShowSelected(guild, breakLines: false);
    }

    // A player without a guild comes here from the guild list, and may join or found from here too.
    private void ShowJoining()
    {
        var guildless = GuildManager.MyGuild is null;
        buttonCreateGuild.Visible = guildless;
        buttonJoin.Visible = guildless && GuildManager.CurrentSelectedGuild is not null;
        if (!guildless || GuildManager.CurrentSelectedGuild is not { } selected)
            return;

        buttonJoin.Caption.TextKey = selected.InviteOnly ? "windowGuild_apply" : "windowGuild_join";
        SelectGuild(selected);
    }

    private void OnClickCreateGuild() => GameManager.GetGUIElement<GUICreateGuild>().Open();

    /// <summary>Asks before joining or applying, and leaves the rest to the guild manager.</summary>
    private void OnClickJoinGuild()
    {
        if (GuildManager.CurrentSelectedGuild is not { } guild || !GuildManager.MayJoin(guild))
            return;

        var (question, answer) = GUIGuildApplyInvite.JoiningQuestion(guild.InviteOnly, guild.Name);
        Popups.Confirm(question, GuildManager.Instance, answer, answer, "btn_nein", verbatim: true);
    }

    public static void UpdateAchievements() => GUIGuild.Panel<GUIGuildRanks>()?.UpdateAchievementsList();

    public void UpdateAchievementsList()
    {
        foreach (var row in achievementsList)
            row.Node.Destroy();
        achievementsList.Clear();

        foreach (var achievement in GuildManager.MyGuild?.Achievements ?? [])
        {
            var finished = achievement.CurrentAmount >= achievement.TargetAmount;
            if (
                (finished && toggleOnlyActiveAchievements.Value) || (!finished && toggleOnlyCompletedAchievements.Value)
            )
                continue;

            var row = gridAchievements.Add(new GUIProfileAchievementElement());
            row.InitializeGuildAchievement(achievement);
            achievementsList.Add(row);
        }
        scrollviewAchievements.ResetPosition();
    }

    protected override IEnumerable<GuildManager.Guild> Sorted(IEnumerable<GuildManager.Guild> guilds)
    {
        // The numbers' columns show the largest first at the first click.
        var largestFirst = !currentGuildOrderAscending;
        return currentGuildOrder switch
        {
            GuildOrder.Name => By(
                guilds,
                guild => guild.Name,
                currentGuildOrderAscending,
                StringComparer.CurrentCulture
            ),
            GuildOrder.Points => By(guilds, guild => guild.Points, largestFirst),
            GuildOrder.Members => By(guilds, guild => guild.MemberAmount, largestFirst),
            GuildOrder.ContestsWon => By(guilds, guild => guild.ContestsWon, largestFirst),
            GuildOrder.AchievementsAchieved => By(guilds, guild => guild.AchievementsAchieved, largestFirst),
            _ => By(guilds, guild => guild.Rank, currentGuildOrderAscending),
        };
    }

    protected override GuildRow MakeRow(GuildManager.Guild guild, int index, bool marked)
    {
        var row = tableGuilds.Add(new GUIGuildsRankingElement());
        row.Initialize(guild, this, index, marked, centred: marked);
        return row;
    }

    protected override bool TakeMark(GuildManager.Guild guild)
    {
        // A player without a guild sees the ranking too, and has no guild to find in it.
        if (!whereAreWeActive || GuildManager.MyGuild is not { } mine || guild.ID != mine.ID)
            return base.TakeMark(guild);

        whereAreWeActive = false;
        return true;
    }

    protected override void TurnPage(int step) => paging.TurnLater(step, SearchText, RequestPage, SearchPage, ShowPage);

    protected override void OnDisable() => paging.Stop();

    private void OnClickWhereAreWe()
    {
        ClearSearch();
        NetworkRequests.FindMyGuild();
        whereAreWeActive = true;
    }

    /// <summary>The guilds or the own guild's achievements, which share the tab.</summary>
    private void OnClickView()
    {
        containerGuilds.Visible = toggleGuilds.Value;
        containerAchievements.Visible = toggleAchievements.Value;
    }

    private void OnClickToggle()
    {
        if (Toggle.Current is { Value: true } changed)
            (
                changed == toggleOnlyActiveAchievements ? toggleOnlyCompletedAchievements : toggleOnlyActiveAchievements
            ).Value = false;
        if (GuildManager.MyGuild?.Achievements is not null)
            UpdateAchievementsList();
    }

    private void OnClickOrderByPlace() => OrderBy(GuildOrder.Place);

    private void OnClickOrderByName() => OrderBy(GuildOrder.Name);

    private void OnClickOrderByLevel() => OrderBy(GuildOrder.Points);

    private void OnClickOrderByMembers() => OrderBy(GuildOrder.Members);

    private void OnClickOrderByContestsWon() => OrderBy(GuildOrder.ContestsWon);

    private void OnClickOrderByAchievementsAchieved() => OrderBy(GuildOrder.AchievementsAchieved);
}
