/*
 * Works out from the clock alone which campaign runs. The rota gives the round that a moment falls
 * in, the round's number picks the campaign, and the campaign fills the first LastsHours of its
 * round. RunningAt makes that decision for boosts, the status and the next plane time, so nothing
 * is stored on the farm.
 */
namespace Lindmoor.Server;

/// <summary>Campaigns take turns by the clock, with a pause after each.</summary>
internal sealed class CampaignRules : Rules
{
    /// <summary>Below it the client ignores campaigns, and would credit harvests differently.</summary>
    public const int FirstLevel = 3;

    private const string File = "campaigns.yaml";

    private readonly Plan plan;
    private readonly Rota rota;

    public CampaignRules(DataFiles files, Catalogue catalogue)
    {
        plan = files.Load<Plan>(File);
        rota = new Rota(plan.EveryHours);
        catalogue.CheckGoods(plan.Campaigns.SelectMany(campaign => campaign.Goods.Keys), File);
        // NextCustomerTime walks round after round until a plane campaign comes up; without one in
        // the list it would find nothing to stop at.
        DataFiles.Check(plan.Campaigns.Exists(campaign => campaign.Plane), File, "no campaign brings the plane");
    }

    /// <summary>The first moment from the given one on at which a campaign with the plane's customer runs.</summary>
    public DateTimeOffset NextCustomerTime(DateTimeOffset from)
    {
        if (RunningAt(from) is { Plane: true })
            return from;

        // The round of the given moment is passed over, even when its campaign has the plane:
        // getting here means that campaign is already over or brings none.
        var round = rota.RoundAt(from) + 1;
        while (!Rota.Turn(plan.Campaigns, round).Plane)
            round++;
        return rota.StartOf(round);
    }

    /// <summary>
    /// Below the first level, in a pause, or for a good that the running campaign does not name,
    /// the lookup yields null and the good gets no boost.
    /// </summary>
    public override Boost BoostFor(Farm farm, Good good, Structure? structure) =>
        farm.Level >= FirstLevel && RunningAt(farm.Now)?.Goods.GetValueOrDefault(good.Name) is { } factors
            ? new Boost(factors.Time, factors.Amount, factors.Xp, factors.Worth)
            : Boost.None;

    public override void AddToStatus(Farm farm, Answer answer)
    {
        var round = rota.RoundAt(farm.Now);
        if (RunningAt(farm.Now) is { } campaign)
            answer["periodicEvents"] = new[] { Describe(farm, campaign, EndOf(round)) };
        else
            answer["nextPeriodicEvent"] = farm.SecondsUntil(rota.StartOf(round + 1));
    }

    private static object Describe(Farm farm, Campaign campaign, DateTimeOffset ends) =>
        new
        {
            aeroflot = campaign.Plane ? 1 : 0,
            end = farm.SecondsUntil(ends),
            eventdata = from entry in campaign.Goods
            let good = farm.Catalogue.Good(entry.Key)
            where good.Level <= farm.Level
            select new
            {
                itemID = good.Id,
                modifiers = new
                {
                    time = entry.Value.Time,
                    worth = entry.Value.Worth,
                    xp = entry.Value.Xp,
                    amount = entry.Value.Amount,
                },
            },
        };

    /// <summary>
    /// What remains until the next round starts is the pause: rounds of 72 hours with campaigns of
    /// 48 leave 24.
    /// </summary>
    private DateTimeOffset EndOf(long round) => rota.StartOf(round).AddHours(plan.LastsHours);

    /// <summary>
    /// The end is exclusive, so at exactly that moment the pause has begun and the result is null.
    /// </summary>
    private Campaign? RunningAt(DateTimeOffset time)
    {
        var round = rota.RoundAt(time);
        return time < EndOf(round) ? Rota.Turn(plan.Campaigns, round) : null;
    }

    private sealed class Plan
    {
        public required int EveryHours { get; init; }
        public required int LastsHours { get; init; }
        public required List<Campaign> Campaigns { get; init; }
    }
}
