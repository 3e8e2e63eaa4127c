namespace Lindmoor.Client;

/// <summary>
/// A guild of the ranking: place, name, points and level, members, contests won and achievements. Only the search
/// and the way to the own guild mark a row; a tap does not.
/// </summary>
internal sealed class GUIGuildsRankingElement : GuildRow
{
    // The heads above share these, and need room for their sort arrow beside the word.
    public const float PlaceWidth = 48,
        NameWidth = 130,
        PointsWidth = 84,
        ContestsWidth = 60,
        AchievementsWidth = 66;

    private Label labelName = null!;
    private Label labelRank = null!;
    private Label labelLevel = null!;
    private Label labelMembers = null!;
    private Label labelContestsWon = null!;
    private Label labelAchievements = null!;

    protected override bool Taps => false;

    public void Initialize(GuildManager.Guild guild, GUIGuildRanks panel, int index, bool selected, bool centred)
    {
        Show(guild, index, selected, centred, panel.ScrollViewGuilds);
        labelName.Text = guild.Name;
        labelRank.Text = Texts.Number(guild.Rank);
        labelLevel.Text = $"{Texts.Number(guild.Points)}\n({Texts.Get("level")} {Texts.Number(guild.Level)})";
        labelMembers.Text = Texts.Plain(guild.MemberAmount);
        labelContestsWon.Text = Texts.Number(guild.ContestsWon);
        labelAchievements.Text = Texts.Number(guild.AchievementsAchieved);
    }

    // No handler and no sound: a tap on a ranking row selects nothing.
    protected override Widget Layout()
    {
        background = Theme.CardButton(
            null,
            Row(
                    labelRank = Cell(PlaceWidth),
                    labelName = Cell(NameWidth).Left().Verbatim().Lines(3),
                    labelLevel = Cell(PointsWidth).Lines(2),
                    labelMembers = Cell(MembersWidth),
                    labelContestsWon = Cell(ContestsWidth),
                    labelAchievements = Cell(AchievementsWidth)
                )
                .Gap(4)
        );
        background.SoundKey = null;
        return background.Pad(6, 2).Tall(RowHeight);
    }
}
