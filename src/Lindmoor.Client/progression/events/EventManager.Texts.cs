namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>Events whose texts were written before their names settled keep their older keys.</summary>
    private static readonly Dictionary<string, string> TranslationIndices = new()
    {
        ["Oster-Aktion"] = "eventEaster",
        ["Valentins-Aktion"] = "eventValentine",
        ["Herbstaktion"] = "eventAutumn",
        ["Weihnachtsaktion2017"] = "eventWeihnachtsaktion2017",
        ["Halloween-Aktion"] = "eventHalloween",
        ["Halloweenaktion2017"] = "eventHalloweenaktion2017",
        ["Weihnachts-Aktion"] = "eventChristmas",
        ["Muttertags-Aktion"] = "eventMothersDay",
        ["Sommer-Sport-Aktion"] = "eventOlympia",
        ["Halloweenaktion"] = "eventHalloween2",
    };

    private static EventAtlas? eventAtlas;

    /// <summary>What the keys of the event's texts begin with.</summary>
    public static string GetEventTranslationIndex(Event listed) =>
        TranslationIndices.GetValueOrDefault(listed.Name) ?? "event" + listed.Name;

    /// <summary>Time left as the events' pages tell it: minutes and seconds within the last hour, else days, hours and minutes.</summary>
    public static string RemainingTime(double seconds)
    {
        const int LongestMinutesAndSeconds = 3600;

        var whole = (int)Math.Floor(seconds);
        var format =
            whole <= LongestMinutesAndSeconds
                ? TimeAddon.TimeFormatOptions.MinutesSeconds
                : TimeAddon.TimeFormatOptions.DaysHoursMinutes;
        return TimeAddon.ConvertSecondsToTimeString(whole, format, formatWithTokens: true);
    }

    /// <summary>The event's pictures; an event without its own keeps those of the event shown before.</summary>
    public static EventAtlas? GetEventAtlas(Event listed)
    {
        var name = EventAtlas.Prefix + listed.Name;
        if (eventAtlas?.Name == name)
            return eventAtlas;

        if (EventAtlas.Find(name) is { } found)
            eventAtlas = found;
        return eventAtlas;
    }
}
