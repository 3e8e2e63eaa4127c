namespace Lindmoor.Server;

/// <summary>The customer whose plane comes only during campaigns. A visit that has begun outlasts its campaign.</summary>
internal sealed class PlaneRules(DataFiles files, CampaignRules campaigns)
    : VisitRules(files.Load<VisitTerms>("plane.yaml"), "periodicCustomer")
{
    [Action("customers__getPeriodicCustomer")]
    public Answer GetVisit(Farm farm)
    {
        var isInSeason = farm.Level >= CampaignRules.FirstLevel && Arrival(farm.Now) == farm.Now;
        var isHere = farm.Plane is { } visit && visit.Arrives <= farm.Now && !farm.IsDue(visit.Leaves);
        return isInSeason || isHere ? Describe(farm, Current(farm)) : new Answer("noCustomer");
    }

    [Action("customers__servePeriodicCustomer")]
    public Answer Serve(Farm farm, ServeRequest request) => Load(farm, request.ExpAmount);

    [Action("customers__skipPeriodicCustomer")]
    public Answer Dismiss(Farm farm) => SendAway(farm);

    [Action("customers__skipPeriodicCustomerCooldownPrice")]
    public Answer GetSkipPrice(Farm farm) => QuoteFetching(farm);

    [Action("customers__skipPeriodicCustomerCooldown")]
    public Answer SkipWait(Farm farm) => Fetch(farm);

    protected override DateTimeOffset Arrival(DateTimeOffset earliest) => campaigns.NextCustomerTime(earliest);

    protected override Visit? Stored(Farm farm) => farm.Plane;

    protected override void Store(Farm farm, Visit visit) => farm.Plane = visit;
}
