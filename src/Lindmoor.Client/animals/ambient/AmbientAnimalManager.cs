namespace Lindmoor.Client;

/// <summary>
/// Spawns what lives on the farm without belonging to it, once a farm has loaded: wild animals on the land not bought
/// yet, butterflies over flower beds, birds in the sky and fish in the lake. Buying land sends its wild animals away.
/// </summary>
internal sealed class AmbientAnimalManager : Component
{
    private const string ParentName = "AmbientAnimals";
    private const float WildShare = 0.2f;
    private const int Birds = 10;
    private const int SeaAnimals = 4;
    private const float ButterflyHeight = 0.75f;

    // Around a bought tile, wild animals this close to its edge go as well.
    private const float Margin = 1;

    /// <summary>Structure types over which butterflies may flutter.</summary>
    public static readonly HashSet<int> ButterflyTypes =
    [
        46,
        47,
        48,
        57,
        58,
        59,
        60,
        89,
        97,
        104,
        107,
        108,
        109,
        112,
        113,
        114,
        133,
        175,
        179,
        189,
    ];

    private static Node? parent;

    public static AmbientAnimalManager? instance { get; private set; }

    public required IReadOnlyList<Func<Node>> WildAnimals { get; init; }
    public required IReadOnlyList<Func<Node>> ButterflyEffects { get; init; }
    public required IReadOnlyList<Func<Node>> BirdFigures { get; init; }
    public required IReadOnlyList<Func<Node>> SeaAnimalFigures { get; init; }

    /// <summary>Everything spawned since the farm last loaded.</summary>
    public List<Node> instantiatedAnimals { get; private set; } = [];

    public static void SpawnAnimals()
    {
        if (instance is { } manager)
            manager.Spawn();
    }

    /// <summary>Sends away the wild raccoons and deer on a tile that was just bought, or close to its edge.</summary>
    public static void DeleteAnimalsInExtension(ExtensionManager.ExtensionData extension)
    {
        if (instance is not { } manager)
            return;

        foreach (var animal in manager.instantiatedAnimals.ToList())
        {
            var at = animal.Position;
            var near =
                at.X >= extension.StartPos.X - Margin
                && at.X <= extension.EndPos.X + Margin
                && at.Z >= extension.StartPos.Y - Margin
                && at.Z <= extension.EndPos.Y + Margin;
            if (near && (animal.Get<AmbientAnimalRacoon>() is not null || animal.Get<AmbientAnimalDeer>() is not null))
                SendAway(animal);
        }
    }

    /// <summary>A wild animal that has no land left to roam leaves the farm.</summary>
    public static void SendAway(Node animal)
    {
        instance?.instantiatedAnimals.Remove(animal);
        animal.Destroy();
    }

    /// <summary>How many wild animals roam land of that many tiles not bought.</summary>
    public static int WildAnimalCount(int wildTiles) =>
        (int)MathF.Round(WildShare * wildTiles, MidpointRounding.ToEven);

    protected override void OnCreate() => instance = this;

    private void Spawn()
    {
        parent = parent.IfExists() ?? Scene.Add(new Node(ParentName));
        instantiatedAnimals = [];
        List<Extension> wild = [.. ExtensionManager.Extensions.Where(tile => !tile.Data.Owned)];
        if (wild.Count == 0)
            return;

        for (var count = WildAnimalCount(wild.Count); count > 0; count--)
        {
            var tile = Rng.Pick(wild).Node.Position;
            var animal = Place(Rng.Pick(WildAnimals), tile);
            animal.Get<AmbientAnimal>()?.InitializeAmbientAnimal(tile);
        }

        if (!FloordecorationManager.ShowsWinter)
        {
            foreach (
                var building in BuildingManager.Buildings.Where(building => ButterflyTypes.Contains(building.Data.Type))
            )
            {
                if (Rng.Range(0, 2) == 0)
                    Place(Rng.Pick(ButterflyEffects), building.Node.Position + new Vector3(0, ButterflyHeight, 0));
            }
        }

        for (var bird = 0; bird < Birds; bird++)
            Place(Rng.Pick(BirdFigures), new(45 * Rng.Value - 10, 0.6f * Rng.Value + 2.8f, 45 * Rng.Value - 10));
        for (var fish = 0; fish < SeaAnimals; fish++)
            Place(Rng.Pick(SeaAnimalFigures), new(45 * Rng.Value - 10, -1, 12 * Rng.Value - 17));
    }

    private Node Place(Func<Node> template, Vector3 position)
    {
        var node = template();
        node.Position = position;
        parent!.Add(node);
        instantiatedAnimals.Add(node);
        return node;
    }
}
