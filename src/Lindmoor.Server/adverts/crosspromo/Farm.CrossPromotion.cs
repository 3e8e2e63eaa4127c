namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>The games installed from the other games' page whose reward the player has had.</summary>
    public List<int> RegisteredInstallations { get; init; } = [];
}
