namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>When the player may next tap each friend's event decoration, by the decoration's id.</summary>
    public Dictionary<int, DateTimeOffset> DecorationTaps { get; init; } = [];
}
