namespace Lindmoor.Server;

public enum TaskKind
{
    Harvest,
    Produce,
    Customer,
    WorkDecorations,

    /// <summary>Any decorations.</summary>
    Decorate,

    /// <summary>One structure of a given type.</summary>
    Build,
    Clear,
    Extend,
    Upgrade,
    Renovate,
    ChangeName,

    /// <summary>Visits to friends, each friend once a day.</summary>
    Friends,
}
