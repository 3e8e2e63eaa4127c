namespace Lindmoor.Client;

/// <summary>The pier at which the ship moors.</summary>
internal sealed class BuildingWholesaleCustomer : Building
{
    public static BuildingWholesaleCustomer Instance { get; private set; } = null!;

    protected override void OnStart() => Instance = this;
}
