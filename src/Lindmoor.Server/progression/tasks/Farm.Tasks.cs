namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>One for each open slot, in slot order.</summary>
    public List<FarmTask> Tasks { get; init; } = [];

    /// <summary>Whether this action has changed any of them.</summary>
    internal bool HasTaskNews { get; set; }
}
