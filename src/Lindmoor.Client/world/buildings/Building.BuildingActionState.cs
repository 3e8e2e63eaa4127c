namespace Lindmoor.Client;

partial class Building
{
    /// <summary>What has changed when a building is asked to refresh. It ignores what does not concern it.</summary>
    public enum BuildingActionState
    {
        Production,
        Shop,
        Extend,
        Task,
        Truck,
        Pony,
    }
}
