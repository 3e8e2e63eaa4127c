namespace Lindmoor.Server;

/// <summary>The numbers of ponies.yaml.</summary>
internal sealed class PonyTerms
{
    public const string File = "ponies.yaml";

    public required int PerStable { get; init; }
    public required List<PonyKind> Kinds { get; init; }
    public required List<string> Names { get; init; }
    public required int FirstSlots { get; init; }
    public required List<int> SlotPrices { get; init; }
    public required int ArrivalSeconds { get; init; }
    public required int ArrivalSecondsAfterDismissal { get; init; }
    public required List<Ride> Rides { get; init; }
    public required List<Skin> Skins { get; init; }
    public required int RankingLength { get; init; }

    /// <summary>A stable's slots: those of the first level, and one more for each level after it.</summary>
    public int SlotsOf(Structure stable) => PerStable + stable.Level - 1;

    public PonyKind Kind(int id) => Kinds.Find(kind => kind.Id == id) ?? throw new Refusal("no such pony");

    public sealed class PonyKind
    {
        public required int Id { get; init; }
        public required string Name { get; init; }
        public required int Level { get; init; }
        public required int Money { get; init; }

        /// <summary>What a rested pony of this kind has.</summary>
        public required int Energy { get; init; }
    }
}
