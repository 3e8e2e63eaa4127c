namespace Lindmoor.Engine;

public sealed record HostOptions(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ITransport Transport { get; init; } = new HttpTransport();

    /// <summary>Stands in for the system's locale.</summary>
    public string? Locale { get; init; }
}
