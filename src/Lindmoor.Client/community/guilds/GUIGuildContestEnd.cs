using System.Globalization;

namespace Lindmoor.Client;

/// <summary>What the guild won in the contest just ended: its place, the products, the experience and the kudos.</summary>
internal sealed partial class GUIGuildContestEnd : GUIBase
{
    /// <summary>A contest's result shows once in a run of the game; 0 is no contest.</summary>
    private static int lastContestShownID;

    public void Initialize(
        GuildManager.Contest contest,
        int itemsDonated,
        int rank,
        int guildXP,
        int kudos,
        float kudosFactor
    )
    {
        if (contest.ID == lastContestShownID)
            return;

        lastContestShownID = contest.ID;
        Open();
        foreach (var sprite in spriteItem)
            sprite.ShowIcon(AtlasManager.ItemIcon(contest.ItemID));
        var bonus = kudosFactor > 1 ? GuildManager.BuffPercent(kudosFactor, "") : 0;
        labelBonus.Text = Texts.Get(
            "guildContest_contestEndBonus",
            ("KUDOS", Texts.Plain(kudos)),
            ("BONUS", bonus.ToString(CultureInfo.CurrentCulture))
        );
        labelItemsDonated.Text = Texts.Get(
            "guildContest_contestEndItemsDonated",
            ("COUNT", Texts.Number(itemsDonated))
        );
        labelRank.Text = Texts.Get("guildContest_contestEndRank", ("RANK", Texts.Number(rank)));
        labelXP.Text = Texts.Get("guildContest_contestEndXP", ("XP", Texts.Number(guildXP)));
        labelContestName.Text = contest.Name;
    }
}
