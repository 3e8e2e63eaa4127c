namespace Lindmoor.Server;

/// <summary>Buying looks for animals and choosing one for each place in a stable.</summary>
internal sealed class SkinRules(Catalogue catalogue) : Rules
{
    private const char Separator = '|';
    private const int BaseLook = 0;

    /// <summary>One number for each place, taken or not: the client never lengthens the list.</summary>
    public static string ChoiceOf(Structure stable) =>
        string.Join(Separator, stable.Skins ?? new int[AnimalKind.PerStable]);

    [Action("skins__getSkinModConfig")]
    public Answer GetConfiguration(Farm _) =>
        new() { ["skinConfig"] = catalogue.Animals.SelectMany(animal => animal.Skins, Describe) };

    [Action("skins__getAvailableSkinMods")]
    public Answer GetOwned(Farm farm) => new() { ["availableSkins"] = farm.Skins };

    [Action("skins__buySkinMod")]
    public Answer Buy(Farm farm, SkinRequest request)
    {
        var skin = catalogue.Animals.SelectMany(animal => animal.Skins).FirstOrDefault(skin => skin.Id == request.Id)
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

    public override void AddToConfiguration(Farm farm, Answer answer) => answer.Include(GetConfiguration(farm));

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetOwned(farm));

    private static Answer Describe(AnimalKind animal, Skin skin) =>
        new()
        {
            ["id"] = skin.Id,
            ["referenceTable"] = "animal",
            ["referenceId"] = animal.Id,
            ["name"] = skin.Name,
            ["money"] = skin.Money,
            ["coins"] = skin.Diamonds,
            ["shop"] = skin.IsLimited ? 0 : 1,
            ["additionalObjects"] = skin.Parts.Select(name => new { name }),
        };

    internal sealed record SkinRequest(int Id);

    internal sealed record ChoiceRequest(int UniqueId, string SkinData);
}
