namespace Lindmoor.Client;

/// <summary>A guild's place in the contest season: products, guild experience and kudos for each member.</summary>
internal sealed class GUIGuildContestRankingElement : View
{
    public const float RowHeight = 44;
    public const float RankWidth = 80,
        NameWidth = 250,
        FigureWidth = 130;

    /// <summary>The first rows are in view anyway.</summary>
    private const int RowsInView = 6;

    private const float CentreDelaySeconds = 0.25f;

    private static readonly Color oddColor = Color.Hex(0xFBDEA7);
    private static readonly Color evenColor = Color.Hex(0xFEECCC);
    private static readonly Color selectedColor = Color.Hex(0x94C396);

    private Label labelGuildKudos = null!;
    private Label labelGuildXP = null!;
    private Label labelName = null!;
    private Label labelProductsDonated = null!;
    private Label labelRank = null!;
    private Sprite spriteBackground = null!;
    private int currentIndex;

    public GuildManager.Guild Guild { get; private set; } = null!;

    public bool IsSelected { get; private set; }

    public void Initialize(GuildManager.Guild guild, GUIGuildContests panel, int index, bool selected, bool centred)
    {
        (Guild, currentIndex) = (guild, index);
        labelName.Text = guild.Name;
        labelRank.Text = Texts.Number(guild.Rank);
        labelProductsDonated.Text = Texts.Number(guild.ItemsDonatedInSeason);
        labelGuildXP.Text = Texts.Number(guild.XPForFinishingSeason);
        labelGuildKudos.Text = Texts.Number(guild.KudosPerMemberForFinishingSeason);
        Select(selected);
        if (index > RowsInView && centred)
            CallLater(() => panel.CenterRanking(this), CentreDelaySeconds);
    }

    public void Select(bool selected)
    {
        IsSelected = selected;
        spriteBackground.Color =
            selected ? selectedColor
            : currentIndex % 2 == 1 ? oddColor
            : evenColor;
    }

    protected override Widget Layout() =>
        Stack(
                spriteBackground = new Sprite("solid") { Stretches = true }.Filling(),
                Row(
                        labelRank = Theme.Caption().Lines(1).Wide(RankWidth),
                        labelName = Theme.Caption().Verbatim().Lines(1).Left().Wide(NameWidth),
                        labelProductsDonated = Theme.Caption().Lines(1).Wide(FigureWidth),
                        labelGuildXP = Theme.Caption().Lines(1).Wide(FigureWidth),
                        labelGuildKudos = Theme.Caption().Lines(1).Wide(FigureWidth)
                    )
                    .Gap(4)
            )
            .Tall(RowHeight);
}
