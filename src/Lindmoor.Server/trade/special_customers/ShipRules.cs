/*
 * Binds the ship's actions to the shared visit logic and keeps its one visit in farm.Ship through
 * Stored and Store. Arrival is not overridden, so a ship comes as soon as its wait is over. Adding
 * to the game state goes through GetVisit, which may itself announce and store a new visit.
 */
namespace Lindmoor.Server;

/// <summary>The wholesale customer, whose ship keeps coming for ever.</summary>
internal sealed class ShipRules(DataFiles files) : VisitRules(files.Load<VisitTerms>("ship.yaml"), "specialCustomer")
{
    [Action("customers__getSpecialCustomer")]
    public Answer GetVisit(Farm farm) => Describe(farm, Current(farm));

    /// <summary>
    /// Experience is bought out of the reward: at 2 XP per money, taking 50 XP from a worth of 100
    /// leaves 75 money.
    /// </summary>
    [Action("customers__serveSpecialCustomer")]
    public Answer Serve(Farm farm, ServeRequest request) => Load(farm, request.ExpAmount);

    [Action("customers__skipSpecialCustomer")]
    public Answer Dismiss(Farm farm) => SendAway(farm);

    [Action("customers__skipSpecialCustomerCooldownPrice")]
    public Answer GetSkipPrice(Farm farm) => QuoteFetching(farm);

    [Action("customers__skipSpecialCustomerCooldown")]
    public Answer SkipWait(Farm farm) => Fetch(farm);

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetVisit(farm));

    protected override Visit? Stored(Farm farm) => farm.Ship;

    protected override void Store(Farm farm, Visit visit) => farm.Ship = visit;
}
