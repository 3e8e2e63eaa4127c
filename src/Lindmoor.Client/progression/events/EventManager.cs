namespace Lindmoor.Client;

/// <summary>The seasonal events that the server has reported.</summary>
internal static partial class EventManager
{
    public static List<Event> Events { get; } = [];
}
