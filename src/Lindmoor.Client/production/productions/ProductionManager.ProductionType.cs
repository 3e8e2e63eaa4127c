namespace Lindmoor.Client;

partial class ProductionManager
{
    /// <summary>Why a building's productions changed, which decides the sound.</summary>
    public enum ProductionType
    {
        Collect,
        Produce,
        InstantFinish,
        Initialization,
    }
}
