namespace Lindmoor.Client;

partial class TradingManager
{
    /// <summary>An offer to lease one truck for <paramref name="Duration"/> seconds. The discount is in per cent.</summary>
    public sealed record LeasingType(long ID, int TruckID, int Cost, int Duration, int Discount);
}
