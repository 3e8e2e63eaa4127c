namespace Lindmoor.Client;

/// <summary>Which model each crop, workshop, stable, animal and store of the catalogue has.</summary>
internal static class ProductionModels
{
    public static void Add()
    {
        Structures.AddIcon(StructureTypes.Farmhouse, () => Model.Of(Farmhouse.Describe).Build()["House"]);
        Structures.Add(2, () => StorageTemplate.Make(Model.Of(Drafts.Store), isSilo: true));
        Structures.Add(3, () => StorageTemplate.Make(Model.Of(Drafts.Store), isSilo: false));

        Structures.Add(StructureTypes.Field, () =>
            FieldTemplate.Make(Model.Of(Drafts.FieldBed), Model.Of(Drafts.Sign))
        );
        FieldTemplate.AddEmptyPlot(Drafts.Soil);
        foreach (var crop in new[] { 1, 2, 3, 4, 5, 6, 7, 9, 10, 14, 15, 24 })
            FieldTemplate.AddCrop(crop, Drafts.Seedlings, Drafts.RipeCrop);

        foreach (var type in new[] { 23, 25, 26, 28, 29, 41 })
            Structures.Add(type, () => WorkshopTemplate.Make(Model.Of(Drafts.Workshop)));
        Structures.Add(24, () => WorkshopTemplate.Make(Model.Of(Bakery.Describe)));
        Structures.Add(27, () => WorkshopTemplate.OilPress(Model.Of(Drafts.Workshop)));
        Structures.Add(35, () => WorkshopTemplate.CharcoalPile(Model.Of(Drafts.Workshop)));
        Structures.Add(36, () => WorkshopTemplate.Mine(Model.Of(Drafts.Workshop)));
        Structures.Add(37, () => WorkshopTemplate.Smelter(Model.Of(Drafts.Workshop)));

        foreach (var type in new[] { 30, 31, 32, 33, 34 })
            Structures.Add(type, () => StableTemplate.Make(Model.Of(Drafts.Stable)));
        AnimalTemplate.Add(401, Drafts.Animal, ["chicken_1", "chicken_2"], skins: ["brown", "party"]);
        AnimalTemplate.Add(402, Drafts.Animal, ["cow_1", "cow_2"], skins: ["caramel", "alpine"]);
        AnimalTemplate.Add(403, Drafts.Animal, ["pig_1", "pig_2"], skins: ["spotted", "dapper"]);
        AnimalTemplate.Add(404, Drafts.Animal, ["sheep_1", "sheep_2"], skins: ["black", "candy"]);
        AnimalTemplate.Add(405, Drafts.Animal, ["goat_1", "goat_2"], skins: ["chestnut", "golden"]);
    }
}
