namespace Lindmoor.Server;

partial class Farm
{
    public List<Pony> Ponies { get; init; } = [];

    /// <summary>One for each open slot of the ride board, in the order of the slots.</summary>
    public List<RideCustomer> RideCustomers { get; init; } = [];

    /// <summary>The ride points of each week, by <see cref="PonyRules.WeekOf"/>.</summary>
    public Dictionary<string, int> PonyPoints { get; init; } = [];
}
