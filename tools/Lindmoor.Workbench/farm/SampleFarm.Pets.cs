using Lindmoor.Server;

namespace Lindmoor.Workbench;

partial class SampleFarm
{
    /// <summary>From this level on, a farm has kept one visitor of every kind.</summary>
    private const int PetLevel = 5;

    private static readonly (string Kind, int Look, int Gatherer, string Name)[] pets =
    [
        ("cat", 1, 0, "Saffron"),
        ("dog", 1, 0, "Barley"),
        ("unicorn", 1, 1, "Truffles"),
        ("unicorn", 2, 2, "Bandit"),
        ("deer", 1, 0, "Fern"),
    ];

    /// <summary>Each pet half way to its next product.</summary>
    private static void KeepPets(Farm farm)
    {
        if (farm.Level < PetLevel || farm.Pets.Count > 0)
            return;

        foreach (var (kind, look, gatherer, name) in pets)
            farm.Pets.Add(
                new Pet
                {
                    Id = farm.NextId(),
                    Kind = kind,
                    Look = look,
                    GathererId = gatherer,
                    Name = name,
                    Ready = farm.In(1800),
                    NextFind = farm.In(1800),
                }
            );
    }
}
