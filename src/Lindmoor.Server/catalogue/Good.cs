using YamlDotNet.Serialization;

namespace Lindmoor.Server;

/// <summary>Something that can be in stock, together with the one recipe that makes it.</summary>
public sealed class Good
{
    /// <summary>The id of the item and of its recipe.</summary>
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required GoodCategory Category { get; init; }
    public required int Level { get; init; }

    /// <summary>The money that one unit is worth.</summary>
    public required int Worth { get; init; }

    /// <summary>The name of the structure that makes it; tools have none.</summary>
    public string? At { get; init; }
    public int Seconds { get; init; }
    public int Makes { get; init; }
    public int Xp { get; init; }
    public TimeOfDay? Only { get; init; }
    public Dictionary<string, int> Needs { get; init; } = [];

    /// <summary>The event while which alone it is made, or 0.</summary>
    public int Event { get; init; }

    /// <summary>What one production consumes; for a crop, its seed.</summary>
    [YamlIgnore]
    public IReadOnlyList<Lot> Ingredients { get; internal set; } = [];

    public bool IsInSilo => Category != GoodCategory.Tool;

    /// <summary>
    /// Whether it ever lies in stock to be asked for: dishes go straight to the table, and an event's goods go to the
    /// event.
    /// </summary>
    public bool IsProduce => Event == 0 && IsKept;

    /// <summary>Whether it stays in stock at all, as an event's goods do until they go to the event.</summary>
    public bool IsKept => Category is not (GoodCategory.Tool or GoodCategory.Dish or GoodCategory.Fodder);

    public Lot Times(int amount) => new(Id, amount);
}
