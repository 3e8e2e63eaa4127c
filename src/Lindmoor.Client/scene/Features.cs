namespace Lindmoor.Client;

internal static class Features
{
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
        new ProgressionFeature(),
    ];
}
