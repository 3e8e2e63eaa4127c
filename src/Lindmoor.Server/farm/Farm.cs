using System.Text.Json.Serialization;

namespace Lindmoor.Server;

/// <summary>
/// One player's whole state, as it is during one action. Its public properties that can be set are what is stored;
/// each feature adds its own in a partial of this class.
/// </summary>
public sealed partial class Farm
{
    /// <summary>How many portraits there are, for players and customers alike.</summary>
    internal const int Avatars = 9;

    private World world = null!;

    public int Id { get; init; }
    public string Name { get; set; } = "";
    public int Avatar { get; set; }

    [JsonIgnore]
    public Catalogue Catalogue => world.Catalogue;

    /// <summary>The moment of this action; it stands still throughout.</summary>
    [JsonIgnore]
    public DateTimeOffset Now { get; private set; }

    internal Random Random => world.Random;

    internal Rulebook Rulebook => world.Rulebook;

    internal Journal Journal { get; private set; } = null!;

    /// <summary>An id above 0 and below 2^31 that nothing of any farm has had before.</summary>
    public int NextId() => world.Database.NextId();

    /// <summary>Reports something achieved to the tasks, story quests and achievements.</summary>
    internal void Did(DeedKind kind, int subject = 0, int amount = 1) =>
        Journal.Deeds.Enqueue(new Deed(kind, subject, amount));

    internal void Wake(World surroundings, DateTimeOffset now)
    {
        world = surroundings;
        Now = now;
        Journal = new Journal(Money, Diamonds, Xp, Level);
        Stock.Attach(this);
        foreach (var structure in Structures)
            structure.Kind = Catalogue.Structure(structure.Type);
    }
}
