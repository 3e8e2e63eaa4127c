namespace Lindmoor.Client;

/// <summary>The jetty at which the plane lands.</summary>
internal sealed class BuildingPeriodicCustomer : Building
{
    public static BuildingPeriodicCustomer Instance { get; private set; } = null!;

    protected override void OnStart() => Instance = this;
}
