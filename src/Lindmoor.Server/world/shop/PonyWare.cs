namespace Lindmoor.Server;

internal sealed class PonyWare(PonyTerms.PonyKind kind, PonyRules ponies) : Ware($"p_{kind.Id}")
{
    /// <summary>The client works out the room left from all ponies, not only those of this kind.</summary>
    public override Answer Describe(Farm farm)
    {
        var places = ponies.Places(farm);
        var entry = Entry(kind.Id, kind.Name, Category.Animals, kind.Level, new Price(kind.Money));
        entry["required"] = farm.Catalogue.Structure(PonyRules.Stable).Type;
        entry["current"] = farm.Ponies.Count(pony => pony.Kind == kind.Id);
        entry["ponyAmount"] = farm.Ponies.Count;
        entry["limit"] = places > 0 ? places : null;
        return entry;
    }

    public override Answer? Info(Farm farm) => null;

    public override Answer Sell(Farm farm) => ponies.Buy(farm, kind);
}
