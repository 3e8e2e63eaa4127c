using Microsoft.Extensions.DependencyInjection;

namespace Lindmoor.Server;

/// <summary>The rules of all features and their actions by name.</summary>
internal sealed class Rulebook
{
    private readonly Dictionary<string, GameAction> actions;

    /// <param name="services">What the constructors of rules may ask for, besides each other.</param>
    public Rulebook(params object[] services)
    {
        var types = typeof(Rules)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Rules)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();

        var container = new ServiceCollection();
        foreach (var service in services)
            container.AddSingleton(service.GetType(), service);
        foreach (var type in types)
            container.AddSingleton(type);

        using var provider = container.BuildServiceProvider();
        All = [.. types.Select(type => (Rules)provider.GetRequiredService(type))];
        actions = All.SelectMany(GameAction.AllOf).ToDictionary(action => action.Name);
    }

    public IReadOnlyList<Rules> All { get; }

    public IEnumerable<GameAction> Actions => actions.Values;

    public GameAction Action(string name) => actions.GetValueOrDefault(name) ?? throw new Refusal("unknown action");

    /// <summary>Tells all rules of the farm's deeds, including those that hearing of one gives rise to.</summary>
    public void HearDeeds(Farm farm)
    {
        while (farm.Journal.Deeds.TryDequeue(out var deed))
        {
            foreach (var rules in All)
                rules.OnDeed(farm, deed);
        }
    }
}
