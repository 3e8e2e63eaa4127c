using System.Text.Json.Serialization;

namespace Lindmoor.Server;

/// <summary>The goods in the silo and the shelter. What it gains and loses reaches the answer as "itemChanges".</summary>
public sealed class Stock
{
    private Farm farm = null!;

    [JsonInclude]
    private SortedDictionary<int, int> Amounts { get; init; } = [];

    /// <summary>What others have left on the farm since the client last heard of its stock.</summary>
    [JsonInclude]
    private SortedDictionary<int, int> Untold { get; init; } = [];

    public int this[int itemID] => Amounts.GetValueOrDefault(itemID);

    public int this[string name] => this[farm.Catalogue.Good(name).Id];

    public void Set(string name, int amount) => Add(farm.Catalogue.Good(name).Times(amount - this[name]));

    /// <summary>Adds goods whether or not there is room: only harvests are turned away from a full store.</summary>
    public void Add(params IEnumerable<Lot> lots)
    {
        foreach (var lot in lots.Where(lot => lot.Amount != 0))
        {
            AddUnreported(lot);
            var changes = farm.Journal.ItemChanges;
            changes[lot.ItemID] = changes.GetValueOrDefault(lot.ItemID) + lot.Amount;
        }
    }

    /// <summary>Takes all of the goods, or refuses the action.</summary>
    public void Take(params IEnumerable<Lot> lots)
    {
        var wanted = Lot.Sum(lots);
        Refusal.Unless(Has(wanted), "not enough goods");
        Add(wanted.Select(lot => lot with { Amount = -lot.Amount }));
    }

    public bool Has(params IEnumerable<Lot> lots) => Lacks(lots).Count == 0;

    public List<Lot> Lacks(IEnumerable<Lot> lots) =>
        [
            .. Lot.Sum(lots)
                .Select(lot => lot with { Amount = lot.Amount - this[lot.ItemID] })
                .Where(lot => lot.Amount > 0),
        ];

    /// <summary>Whether giving this up would leave the farm without a crop that no field is growing.</summary>
    public bool IsLastSeed(Lot lot) =>
        farm.Catalogue.Good(lot.ItemID).Category == GoodCategory.Crop
        && lot.Amount >= this[lot.ItemID]
        && !farm
            .Structures.SelectMany(structure => structure.Productions)
            .Any(production => production.ItemID == lot.ItemID);

    public int Capacity(bool ofSilo)
    {
        var store = farm.All(ofSilo ? StructureClass.Silo : StructureClass.Shelter).First();
        return farm.Catalogue.UpgradeOf(store.Kind, store.Level)?.Capacity ?? 0;
    }

    public int Room(bool inSilo) =>
        Capacity(inSilo)
        - Amounts.Where(amount => farm.Catalogue.Good(amount.Key).IsInSilo == inSilo).Sum(amount => amount.Value);

    /// <summary>Refuses with the warning that opens the client's full-store window.</summary>
    internal void RequireRoom(bool inSilo, int units)
    {
        if (Room(inSilo) < units)
            throw new Refusal(new Answer("storeFull") { ["warning"] = inSilo ? "silo" : "shelter" });
    }

    /// <summary>Adds goods that the client learns of in another way, and would count twice if they were reported.</summary>
    internal void AddUnreported(params IEnumerable<Lot> lots)
    {
        foreach (var lot in lots)
            Amounts[lot.ItemID] = this[lot.ItemID] + lot.Amount;
    }

    /// <summary>
    /// Adds goods that another player leaves, in an action of his or in one of this farm's that had nothing to do with
    /// them: the client hears of them with its next status, unless it reads the whole stock first.
    /// </summary>
    internal void AddFromOthers(params IEnumerable<Lot> lots)
    {
        foreach (var lot in lots.Where(lot => lot.Amount != 0))
        {
            AddUnreported(lot);
            Untold[lot.ItemID] = Untold.GetValueOrDefault(lot.ItemID) + lot.Amount;
        }
    }

    /// <summary>Reports in this answer what others have left.</summary>
    internal void TellUntold()
    {
        var changes = farm.Journal.ItemChanges;
        foreach (var (itemID, amount) in Untold)
            changes[itemID] = changes.GetValueOrDefault(itemID) + amount;
        Untold.Clear();
    }

    /// <summary>The client is given every amount, and with them what others have left.</summary>
    internal void ForgetUntold() => Untold.Clear();

    internal void Attach(Farm owner) => farm = owner;
}
