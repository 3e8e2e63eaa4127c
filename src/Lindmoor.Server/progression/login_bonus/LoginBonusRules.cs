namespace Lindmoor.Server;

/// <summary>
/// Once a day, after the tutorial, a slot machine pays one prize times one factor, both drawn here. Every seventh day in a
/// row the prize is diamonds. A player who comes back after days away finds a present of money beside the road.
/// </summary>
internal sealed class LoginBonusRules : Rules
{
    private const string File = "login_bonus.yaml";

    private readonly Plan plan;

    public LoginBonusRules(DataFiles files, Catalogue catalogue)
    {
        plan = files.Load<Plan>(File);
        catalogue.CheckGoods(plan.Prizes.Where(prize => prize.Good is not null).Select(prize => prize.Good!), File);
        DataFiles.Check(plan.Prizes.Count >= plan.Shown && plan.Shown > 1, File, "too few prizes for the reel");
        DataFiles.Check(plan.Factors.TrueForAll(factor => factor is >= 10 and <= 99), File, "factors have two digits");
        DataFiles.Check(plan.Prizes.TrueForAll(prize => prize.Type is "money" or "item"), File, "unknown prize type");
    }

    [Action("user__loadDailyLoginBonus")]
    public Answer Load(Farm farm)
    {
        if (!IsDue(farm))
            return new Answer();

        var draw = Draw(farm);
        return new Answer
        {
            ["priceList"] = draw.Prizes.Select(
                (prize, index) =>
                    new
                    {
                        type = prize.Type,
                        amount = prize.Amount,
                        itemId = prize.Good is { } good ? farm.Catalogue.Good(good).Id : 0,
                        isPrize = index == draw.Chosen,
                    }
            ),
            ["possibleBaseFactors"] = plan.Factors,
            ["prizeBasicFactor"] = draw.Factor,
            ["daysTillCoin"] = DaysTillDiamonds(farm),
        };
    }

    [Action("user__claimDailyLoginBonus")]
    public Answer Claim(Farm farm)
    {
        Refusal.Unless(IsDue(farm), "already claimed today");
        var draw = Draw(farm);
        var prize = draw.Prizes[draw.Chosen];
        // Paid at once, as a turned reward card is; the card names diamonds "coins".
        new RewardCard(
            draw.Chosen,
            prize.Type == "coin" ? "coins" : prize.Type,
            prize.Amount * draw.Factor / 10,
            prize.Good is { } good ? farm.Catalogue.Good(good).Id : 0
        ).PayTo(farm);

        farm.LoginBonusStreak = farm.LoginBonusClaimedOn == Today(farm) - 1 ? farm.LoginBonusStreak + 1 : 1;
        farm.LoginBonusClaimedOn = Today(farm);
        farm.LoginBonusDraw = null;
        return new Answer("claimDailyLoginBonus");
    }

    public override void AddToStatus(Farm farm, Answer answer)
    {
        NoteVisit(farm);
        answer["loginbonus"] = IsDue(farm);
    }

    /// <summary>The present for an absence is told of once, with the state that the client loads on coming back.</summary>
    public override void AddToGameState(Farm farm, Answer answer)
    {
        NoteVisit(farm);
        if (farm.AbsenceMoneyDue <= 0)
            return;

        farm.Receive(new Gift { Money = farm.AbsenceMoneyDue });
        answer["returnGiftMoney"] = farm.AbsenceMoneyDue;
        farm.AbsenceMoneyDue = 0;
    }

    /// <summary>Either answer may come first on a return; whichever does finds the days away.</summary>
    private void NoteVisit(Farm farm)
    {
        var away = farm.LastSeenDay < 0 ? 0 : Today(farm) - farm.LastSeenDay;
        farm.LastSeenDay = Today(farm);
        if (away >= plan.Absence.Days)
            farm.AbsenceMoneyDue = plan.Absence.MoneyPerDay * (int)Math.Min(away, plan.Absence.MostDays);
    }

    internal static bool IsDue(Farm farm) => !TutorialRules.IsRunning(farm) && farm.LoginBonusClaimedOn != Today(farm);

    private static long Today(Farm farm) => farm.LoginBonusDay;

    /// <summary>0 when today's prize is diamonds.</summary>
    internal static int DaysTillDiamonds(Farm farm)
    {
        var inARow = farm.LoginBonusClaimedOn == Today(farm) - 1 ? farm.LoginBonusStreak : 0;
        return 6 - inARow % 7;
    }

    private LoginBonusDraw Draw(Farm farm)
    {
        if (farm.LoginBonusDraw is { } kept && kept.Day == Today(farm))
            return kept;

        var prizes = plan.Prizes.OrderBy(_ => farm.Random.Next()).Take(plan.Shown).ToList();
        var chosen = farm.Random.Next(prizes.Count);
        if (DaysTillDiamonds(farm) == 0)
            prizes[chosen] = new LoginBonusPrize { Type = "coin", Amount = plan.Diamonds };
        var factor = plan.Factors[farm.Random.Next(plan.Factors.Count)];
        return farm.LoginBonusDraw = new LoginBonusDraw(Today(farm), prizes, chosen, factor);
    }

    private sealed class Plan
    {
        /// <summary>How many symbols the prize reel shows.</summary>
        public required int Shown { get; init; }

        /// <summary>The diamonds of every seventh day, before the factor.</summary>
        public required int Diamonds { get; init; }

        public required List<int> Factors { get; init; }
        public required List<LoginBonusPrize> Prizes { get; init; }
        public required AbsencePlan Absence { get; init; }
    }

    private sealed class AbsencePlan
    {
        /// <summary>Whole days of the clock without a visit, from which coming back brings a present.</summary>
        public required int Days { get; init; }

        public required int MoneyPerDay { get; init; }

        /// <summary>Days away beyond these add nothing.</summary>
        public required int MostDays { get; init; }
    }
}
