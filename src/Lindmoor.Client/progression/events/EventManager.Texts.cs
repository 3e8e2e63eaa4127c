namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>What an event's text keys begin with.</summary>
    public static string GetEventTranslationIndex(Event running) => "event_" + running.Name;
}
