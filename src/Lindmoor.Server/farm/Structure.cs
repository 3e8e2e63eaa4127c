using System.Text.Json.Serialization;

namespace Lindmoor.Server;

/// <summary>One structure of a farm.</summary>
public sealed class Structure
{
    private const int PlotsPerField = 4;

    public int Id { get; init; }

    [JsonInclude]
    public int Type { get; private set; }

    [JsonIgnore]
    public StructureKind Kind { get; internal set; } = null!;

    public int Level { get; set; } = 1;

    /// <summary>Null from its purchase until the client has said where it stands.</summary>
    public Place? Place { get; set; }

    public List<Production> Productions { get; init; } = [];

    public int Animals { get; set; }

    /// <summary>The skin of each animal place of a stable, once any has been chosen.</summary>
    public int[]? Skins { get; set; }

    /// <summary>The growth of a tree, the cooldown of a decoration, or the work on an obstacle or ruin.</summary>
    public Countdown? Timer { get; set; }

    /// <summary>How often a tree has been harvested, or a decoration since its last refill.</summary>
    public int Harvests { get; set; }

    public int Slots =>
        Kind.Class switch
        {
            StructureClass.Field => PlotsPerField,
            StructureClass.Stable => Animals,
            _ => Level,
        };

    public bool HasFreeSlot => Productions.Count < Slots;

    public IEnumerable<(int X, int Y)> Cells => Place?.Cells(Kind) ?? [];

    internal Countdown RunningTimer => Timer ?? throw new Refusal("not begun");

    internal Production Production(int id) =>
        Productions.Find(production => production.Id == id) ?? throw new Refusal("no such production");

    internal void Become(StructureKind kind)
    {
        Kind = kind;
        Type = kind.Type;
        Timer = null;
        Harvests = 0;
    }
}
