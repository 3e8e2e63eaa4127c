namespace Lindmoor.Client;

internal static class Features
{
    private static bool templatesAdded;

    /// <summary>In the order in which their components are created and stepped.</summary>
    public static IReadOnlyList<Feature> All { get; } =
    [
        new ShellFeature(),
        new SessionFeature(),
        new WorldFeature(),
        new ProductionFeature(),
        new ServantFeature(),
        new TavernFeature(),
        new TradeFeature(),
        new PonyFeature(),
        new ProgressionFeature(),
        new CalendarFeature(),
        new EventFeature(),
        new ServicesFeature(),
        new CommunityFeature(),
        new MessageFeature(),
        new GuildFeature(),
        new PaymentFeature(),
        new VisitFeature(),
        new FriendEventFeature(),
        new WildlifeFeature(),
    ];

    /// <summary>Only the first call does anything. It needs no host.</summary>
    public static void AddTemplates()
    {
        if (templatesAdded)
            return;

        templatesAdded = true;
        foreach (var feature in All)
            feature.AddTemplates();
    }
}
