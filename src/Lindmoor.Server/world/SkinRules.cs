namespace Lindmoor.Server;

/// <summary>
/// Buying looks for animals and ponies, and choosing one for each place in a stable, for each pony and for a building.
/// </summary>
internal sealed class SkinRules(Catalogue catalogue, PonyRules ponies) : Rules
{
    private const char Separator = '|';
    private const int BaseLook = 0;

    /// <summary>A pony's skin fits every kind of pony.</summary>
    private const int AnyPony = 0;

    /// <summary>One number for each place, taken or not: the client never lengthens the list.</summary>
    public static string ChoiceOf(Structure stable) =>
        string.Join(Separator, stable.Skins ?? new int[AnimalKind.PerStable]);

    [Action("skins__getSkinModConfig")]
    public Answer GetConfiguration(Farm _) =>
        new()
        {
            ["skinConfig"] = catalogue
                .Animals.SelectMany(animal => animal.Skins, (animal, skin) => Describe("animal", animal.Id, skin))
                .Concat(ponies.Terms.Skins.Select(skin => Describe("pony", AnyPony, skin))),
        };

    [Action("skins__getAvailableSkinMods")]
    public Answer GetOwned(Farm farm) => new() { ["availableSkins"] = farm.Skins };

    [Action("skins__buySkinMod")]
    public Answer Buy(Farm farm, SkinRequest request)
    {
        var skin = catalogue.AnimalSkins.Concat(ponies.Terms.Skins).FirstOrDefault(skin => skin.Id == request.Id)
            ?? throw new Refusal("no such skin");
        if (skin.IsLimited)
            throw Refusal.Warning("skin is in a box!");
        if (!farm.Skins.Add(skin.Id))
            throw Refusal.Warning("already owned");

        farm.Pay(new Price(skin.Money, skin.Diamonds));
        return GetOwned(farm);
    }

    [Action("skins__updateAnimalSkinData")]
    public Answer Choose(Farm farm, ChoiceRequest request)
    {
        var stable = farm.Structure(request.UniqueId, StructureClass.Stable);
        var wearable = catalogue
            .AnimalOf(stable.Kind)!
            .Skins.Select(skin => skin.Id)
            .Where(farm.Skins.Contains)
            .Append(BaseLook)
            .ToDictionary(id => $"{id}");
        var choice = request.SkinData.Split(Separator);
        Refusal.Unless(
            choice.Length == AnimalKind.PerStable && choice.All(wearable.ContainsKey),
            "not a choice of owned skins"
        );

        stable.Skins = [.. choice.Select(id => wearable[id])];
        return new Answer { ["uniqueId"] = stable.Id, ["animalSkinData"] = ChoiceOf(stable) };
    }

    [Action("skins__updatePonySkinData")]
    public Answer ChoosePony(Farm farm, PonyChoiceRequest request)
    {
        var pony = farm.Ponies.Find(pony => pony.Id == request.UniqueId) ?? throw new Refusal("no such pony");
        Refusal.Unless(
            request.SkinData == BaseLook
                || (
                    ponies.Terms.Skins.Exists(skin => skin.Id == request.SkinData)
                    && farm.Skins.Contains(request.SkinData)
                ),
            "not an owned pony skin"
        );
        pony.Skin = request.SkinData;
        return new Answer { ["pony"] = new { uniqueId = pony.Id, skin = pony.Skin } };
    }

    /// <summary>
    /// No look is made for buildings yet, so a building can only be told to keep its own: every id of the choice must be
    /// the base look. The choice itself is not kept, since the base look is what every building wears anyway.
    /// </summary>
    [Action("skins__updateStructureSkinData")]
    public Answer ChooseStructure(Farm farm, ChoiceRequest request)
    {
        farm.Structure(request.UniqueId);
        Refusal.Unless(
            request.SkinData.Split(Separator).All(id => id == $"{BaseLook}"),
            "no such look for this building"
        );
        return new Answer();
    }

    public override void AddToConfiguration(Farm farm, Answer answer) => answer.Include(GetConfiguration(farm));

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetOwned(farm));

    private static Answer Describe(string table, int reference, Skin skin) =>
        new()
        {
            ["id"] = skin.Id,
            ["referenceTable"] = table,
            ["referenceId"] = reference,
            ["name"] = skin.Name,
            ["money"] = skin.Money,
            ["coins"] = skin.Diamonds,
            ["shop"] = skin.IsLimited ? 0 : 1,
            ["additionalObjects"] = skin.Parts.Select(name => new { name }),
        };

    internal sealed record SkinRequest(int Id);

    internal sealed record ChoiceRequest(int UniqueId, string SkinData);

    internal sealed record PonyChoiceRequest(int UniqueId, int SkinData);
}
