/*
 * Shows one choice in the contest entry window and carries it out. Initialize stores the buff and
 * the contest, then switches between two faces: price, currency, rays and bonus figure for a buff,
 * or a plain heading for none. A tap on the button runs OnClickSelect, which checks the guild's
 * cash and asks for confirmation; the popup is given ConfirmContestParticipation by name, and that
 * method sends the requests. Both steps read the stored fields, so Initialize must come first.
 */
namespace Lindmoor.Client;

/// <summary>One way to enter a contest: with a buff for guild experience and kudos at its price, or without.</summary>
internal sealed class GUIGuildContesBonusElement : View
{
    public const float CellWidth = 196;

    /// <summary>From this factor on a buff counts as the strong one.</summary>
    private const float HighBonus = 1.5f;

    /// <summary>
    /// Null stands for entering without a buff, and each check below relies on that.
    /// </summary>
    private GuildManager.ContestBuff? currentBonus;
    private GuildManager.Contest currentContest = null!;
    private Label labelBonus = null!;
    private Label labelDescription = null!;
    private Label labelNoBonus = null!;
    private Label labelPrice = null!;
    private Sprite spriteCurrency = null!;
    private Widget spriteHighBonus = null!;
    private Widget spriteLowBonus = null!;
    private Widget spriteStarsBackground = null!;

    public GuildManager.ContestBuff? Bonus => currentBonus;

    public void Initialize(GuildManager.ContestBuff? buff, GuildManager.Contest contest)
    {
        (currentBonus, currentContest) = (buff, contest);
        var withBuff = buff is not null;
        labelPrice.Visible = spriteCurrency.Visible = spriteStarsBackground.Visible = labelBonus.Visible = withBuff;
        labelNoBonus.Visible = !withBuff;
        // A null buff matches neither pattern, so both star widgets stay hidden. A factor of 1.4
        // shows the single star, 1.5 the row of three.
        spriteLowBonus.Visible = buff is { GuildXPBonus: < HighBonus };
        spriteHighBonus.Visible = buff is { GuildXPBonus: >= HighBonus };
        // Leaves before the buff is read. Price, currency and bonus may keep old content, but they
        // were hidden above.
        if (buff is null)
        {
            labelDescription.Text = Texts.Get("guildContestBuff_participateWithoutBuff");
            return;
        }

        spriteCurrency.Key = buff.Currency == "money" ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName;
        var bonus = GuildManager.BuffPercent(buff.GuildXPBonus, "");
        labelBonus.Text = $"{bonus}%";
        labelDescription.Text = Texts.Get("guildContestBuff_info", ("BONUS", bonus));
        labelPrice.Text = Texts.Number(buff.Price);
    }

    /// <summary>
    /// Sends the entry first and the buff purchase second, without waiting for an answer to either,
    /// then closes the entry window and opens the guild window on its contests.
    /// </summary>
    public void ConfirmContestParticipation()
    {
        NetworkRequests.StartGuildContest(currentContest.ID);
        if (currentBonus is not null)
            NetworkRequests.PurchaseGuildContestBuff(currentBonus.ID);
        GameManager.GetGUIElement<GUIGuildContestParticipation>().Close();
        GUIGuild.Instance.Initialize(GUIGuild.GuildState.Contests);
    }

    protected override Widget Layout() =>
        Theme
            .Card(
                Stack(
                        spriteStarsBackground = new Sprite("rays") { Stretches = true }
                            .Sized(110)
                            .Tinted(Theme.Dimmed),
                        spriteLowBonus = Theme.Icon("star", 70),
                        spriteHighBonus = Row(Theme.Icon("star", 60), Theme.Icon("star", 70), Theme.Icon("star", 60))
                            .Gap(-20),
                        labelBonus = Theme.Number().FontSized(30).Sized(150, 44),
                        labelNoBonus = Theme.Heading("guildContestBuff_noBonus").Lines(1)
                    )
                    .Sized(150, 90),
                labelDescription = Theme.Note().Lines(3).Wide(156),
                Row(spriteCurrency = Theme.Icon(null, 30), labelPrice = Theme.Caption().Lines(1)).Gap(4).Tall(34),
                Theme.Confirm("guildContestBuff_select", nameof(OnClickSelect)).Small()
            )
            .Gap(6)
            .Sized(CellWidth - 10, 244);

    private void OnClickSelect()
    {
        var guild = GuildManager.MyGuild;
        // A missing guild counts as having no cash. Cash equal to the price is enough: 500 against
        // 500 passes, 499 is refused. Without a buff the pattern fails, so neither cash check
        // applies.
        if (currentBonus is { Currency: "money" } && (guild?.GuildCashMoney ?? 0) < currentBonus.Price)
        {
            Popups.Notice(Texts.Get("guild_outOfMoney"));
            return;
        }

        if (currentBonus is { Currency: "coins" } && (guild?.GuildCashPremium ?? 0) < currentBonus.Price)
        {
            Popups.Notice(Texts.Get("guild_outOfPremium"));
            return;
        }

        Popups.Confirm(
            Texts.Get(
                currentBonus is null ? "guildContestBuff_participateNowWithoutBonus" : "guildContestBuff_participateNow"
            ),
            this,
            nameof(ConfirmContestParticipation)
        );
    }
}
