namespace Lindmoor.Server;

/// <summary>The customer whose plane comes only during campaigns. A visit that has begun outlasts its campaign.</summary>
internal sealed class PlaneRules(DataFiles files, CampaignRules campaigns)
    : VisitRules(files.Load<VisitTerms>("plane.yaml"), "periodicCustomer")
{
    [Action("customers__getPeriodicCustomer")]
    public Answer GetVisit(Farm farm) => Shown(farm) is { } visit ? Describe(farm, visit) : new Answer("noCustomer");

    /// <summary>
    /// The game state tells of the plane too: one that waits after its campaign has ended is asked for by nothing else
    /// when the farm is loaded again.
    /// </summary>
    public override void AddToGameState(Farm farm, Answer answer)
    {
        if (Shown(farm) is { } visit)
            answer.Include(Describe(farm, visit));
    }

    [Action("customers__servePeriodicCustomer")]
    public Answer Serve(Farm farm, ServeRequest request) => Load(farm, request.ExpAmount);

    [Action("customers__skipPeriodicCustomer")]
    public Answer Dismiss(Farm farm) => SendAway(farm);

    [Action("customers__skipPeriodicCustomerCooldownPrice")]
    public Answer GetSkipPrice(Farm farm) => QuoteFetching(farm);

    [Action("customers__skipPeriodicCustomerCooldown")]
    public Answer SkipWait(Farm farm) => Fetch(farm);

    /// <summary>The visit of the campaign that runs, or the one still waiting after its campaign; else none.</summary>
    private Visit? Shown(Farm farm)
    {
        var isInSeason = farm.Level >= CampaignRules.FirstLevel && Arrival(farm.Now) == farm.Now;
        var isHere = farm.Plane is { } visit && visit.Arrives <= farm.Now && !farm.IsDue(visit.Leaves);
        return isInSeason || isHere ? Current(farm) : null;
    }

    protected override DateTimeOffset Arrival(DateTimeOffset earliest) => campaigns.NextCustomerTime(earliest);

    protected override Visit? Stored(Farm farm) => farm.Plane;

    protected override void Store(Farm farm, Visit visit) => farm.Plane = visit;
}
