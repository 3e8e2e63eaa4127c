namespace Lindmoor.Client;

/// <summary>
/// A guild's place in the contest season: products, guild experience and kudos for each member. A tap does nothing;
/// the search and the way to the own guild mark a row, and one below the first rows is scrolled to.
/// </summary>
internal sealed class GUIGuildContestRankingElement : View
{
    public const float RowHeight = 44;
    public const float RankWidth = 80,
        NameWidth = 250,
        FigureWidth = 130;

    private Button buttonMain = null!;
    private Label labelGuildKudos = null!;
    private Label labelGuildXP = null!;
    private Label labelName = null!;
    private Label labelProductsDonated = null!;
    private Label labelRank = null!;
    private Sprite spriteBackground = null!;
    private GUIGuildContests? contests;
    private int currentIndex;

    public GuildManager.Guild Guild { get; private set; } = null!;

    public bool IsSelected { get; private set; }

    public void Initialize(GuildManager.Guild guild, GUIGuildContests panel, int index, bool selected, bool centred)
    {
        (Guild, contests, currentIndex) = (guild, panel, index);
        labelName.Text = guild.Name;
        labelRank.Text = Texts.Number(guild.Rank);
        labelProductsDonated.Text = Texts.Number(guild.ItemsDonatedInSeason);
        labelGuildXP.Text = Texts.Number(guild.XPForFinishingSeason);
        labelGuildKudos.Text = Texts.Number(guild.KudosPerMemberForFinishingSeason);
        Select(selected);
        if (centred)
            GuildRow.CentreLater(this, index, panel.ScrollViewGuildRanking, ActivateCenterOnChild);
    }

    public void Select(bool selected)
    {
        IsSelected = selected;
        spriteBackground.Color = GuildRow.ColorOf(currentIndex, selected);
        buttonMain.Enabled = !selected;
    }

    /// <summary>Holds the ranking on this row until it stands in the middle.</summary>
    public void ActivateCenterOnChild() => GuildRow.Hold(contests.IfExists()?.ScrollViewGuildRanking, this);

    public void DeactivateCenterOnChild() => GuildRow.Release(contests.IfExists()?.ScrollViewGuildRanking, this);

    // The row's button has no handler and neither sinks nor sounds: a tap on a ranking row selects nothing.
    protected override Widget Layout()
    {
        buttonMain = Tap(
            null,
            spriteBackground = new Sprite("solid") { Stretches = true }.Filling(),
            Row(
                    labelRank = Theme.Caption().Lines(1).Wide(RankWidth),
                    labelName = Theme.Caption().Verbatim().Lines(2).Left().Wide(NameWidth),
                    labelProductsDonated = Theme.Caption().Lines(1).Wide(FigureWidth),
                    labelGuildXP = Theme.Caption().Lines(1).Wide(FigureWidth),
                    labelGuildKudos = Theme.Caption().Lines(1).Wide(FigureWidth)
                )
                .Gap(4)
        );
        buttonMain.Reacts = false;
        return buttonMain.Tall(RowHeight);
    }
}
