namespace Lindmoor.Server;

/// <summary>Productions on the wire, where a field's are spelt differently from all others.</summary>
internal static class ProductionList
{
    /// <summary>An answer that replaces all productions of a structure in the client.</summary>
    public static Answer Whole(string response, Farm farm, Structure structure) =>
        new(response) { ["uniqueID"] = structure.Id, ["all"] = Of(farm, structure, structure.Productions) };

    public static List<Answer> Of(Farm farm, Structure structure, IEnumerable<Production> productions)
    {
        var isField = structure.Kind.Class == StructureClass.Field;
        return
        [
            .. productions.Select(production => new Answer
            {
                [IdKey(structure)] = production.Id,
                ["itemID"] = production.ItemID,
                [isField ? "end" : "time"] = farm.SecondsUntil(production.Timer.Ends),
                [isField ? "start" : "started"] = farm.SecondsSince(production.Timer.Started),
            }),
        ];
    }

    public static string IdKey(Structure structure) =>
        structure.Kind.Class == StructureClass.Field ? "plantID" : "productionID";
}
