namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>One for each slot.</summary>
    public List<Order> Orders { get; init; } = [];

    public List<Truck> Trucks { get; init; } = [];
}
