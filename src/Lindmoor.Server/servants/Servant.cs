namespace Lindmoor.Server;

/// <summary>A servant that a farm has rented or been given. Its rent runs only while it works.</summary>
public sealed class Servant
{
    public int Id { get; init; }
    public int KindId { get; init; }

    /// <summary>The rent that was left when it last had no work.</summary>
    public int Seconds { get; set; }

    public int? StructureId { get; set; }
    public DateTimeOffset? Leaves { get; set; }
}
