namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>The doors opened in each door calendar, by the calendar's id.</summary>
    public Dictionary<int, HashSet<int>> CalendarDoors { get; init; } = [];
}
