namespace Lindmoor.Client.Services.Payment;

/// <summary>The package server's answer, read by these member names.</summary>
internal sealed record SaveGameServerResponse
{
    public List<SaveGameServerPackage> Packages { get; init; } = [];
    public bool Success { get; init; }
    public bool Maintenance { get; init; }
    public bool LockedByDevice { get; init; }
}
