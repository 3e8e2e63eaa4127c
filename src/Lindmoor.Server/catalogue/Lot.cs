using System.Text.Json.Serialization;

namespace Lindmoor.Server;

/// <summary>An amount of one good, spelt as item lists are on the wire.</summary>
public sealed record Lot(
    [property: JsonPropertyName("itemID")] int ItemID,
    [property: JsonPropertyName("amount")] int Amount
)
{
    /// <summary>The same goods with one lot for each.</summary>
    public static List<Lot> Sum(IEnumerable<Lot> lots) =>
        [.. lots.GroupBy(lot => lot.ItemID, (id, same) => new Lot(id, same.Sum(lot => lot.Amount)))];
}
