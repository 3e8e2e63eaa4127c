/*
 * Binds catalogue numbers to the code that builds their models. Add runs once for the feature's
 * templates and goes through farmstead, fields, workshops and stables. Structures are registered
 * as factories under their structure number, crops under their item number; the two ranges are
 * separate, so 24 is both the bakery and the pumpkins.
 */
namespace Lindmoor.Client;

/// <summary>Which model each store, crop, workshop and stable of the catalogue has.</summary>
internal static class ProductionModels
{
    public static void Add()
    {
        AddFarmstead();
        AddFields();
        AddWorkshops();
        AddStables();
    }

    private static void AddFarmstead()
    {
        // The farmhouse gets only an icon here, cut from the built model as its "House" node.
        Structures.AddIcon(StructureTypes.Farmhouse, () => Model.Of(Farmhouse.Describe).Build()["House"]);
        // Silo and shelter share one template, and isSilo alone tells them apart.
        Structures.Add(2, () => StorageTemplate.Make(Model.Of(Silo.Describe), isSilo: true));
        Structures.Add(3, () => StorageTemplate.Make(Model.Of(Shelter.Describe), isSilo: false));
    }

    private static void AddFields()
    {
        // The icon comes from a showcase of its own, not from the field that the first factory
        // makes.
        Structures.Add(
            StructureTypes.Field,
            () => FieldTemplate.Make(Model.Of(Plot.Bed), Model.Of(Plot.Sign)),
            icon: () => Plot.Showcase().Build()
        );
        // FieldTemplate.Make builds this plot four times for a new field and relies on it being
        // there, so it must be registered before the first field is built.
        FieldTemplate.AddEmptyPlot(Plot.Furrows);
        // The number must be the crop's item ID, since BuildingField looks models up by it: 9
        // registers Fields/Field_9_1 for the growing stage and Fields/Field_9_2 for the ripe one.
        FieldTemplate.AddCrop(1, Crops.YoungWheat, Crops.RipeWheat);
        FieldTemplate.AddCrop(2, Crops.YoungCorn, Crops.RipeCorn);
        FieldTemplate.AddCrop(3, Crops.YoungCarrots, Crops.RipeCarrots);
        FieldTemplate.AddCrop(4, Crops.YoungBeets, Crops.RipeBeets);
        FieldTemplate.AddCrop(5, Crops.YoungPotatoes, Crops.RipePotatoes);
        FieldTemplate.AddCrop(6, Crops.YoungSunflowers, Crops.RipeSunflowers);
        FieldTemplate.AddCrop(7, Crops.YoungTomatoes, Crops.RipeTomatoes);
        FieldTemplate.AddCrop(9, Crops.YoungStrawberries, Crops.RipeStrawberries);
        FieldTemplate.AddCrop(10, Crops.YoungMushrooms, Crops.RipeMushrooms);
        FieldTemplate.AddCrop(14, Crops.YoungLavender, Crops.RipeLavender);
        FieldTemplate.AddCrop(15, Crops.YoungMoonflowers, Crops.RipeMoonflowers);
        // The ripe stage, Field_24_2, is also what BuildingField shows for a crop that has no
        // model, so this entry serves more than pumpkins.
        FieldTemplate.AddCrop(24, Crops.YoungPumpkins, Crops.RipePumpkins);
    }

    private static void AddWorkshops()
    {
        // Most workshops use the common Make; the oil press, charcoal pile, mine and smelter go
        // through template methods of their own.
        Structures.Add(23, () => WorkshopTemplate.Make(Model.Of(Windmill.Describe)));
        Structures.Add(24, () => WorkshopTemplate.Make(Model.Of(Bakery.Describe)));
        Structures.Add(25, () => WorkshopTemplate.Make(Model.Of(Dairy.Describe)));
        Structures.Add(26, () => WorkshopTemplate.Make(Model.Of(SugarHouse.Describe)));
        Structures.Add(27, () => WorkshopTemplate.OilPress(Model.Of(OilPress.Describe)));
        Structures.Add(28, () => WorkshopTemplate.Make(Model.Of(JamKitchen.Describe)));
        Structures.Add(29, () => WorkshopTemplate.Make(Model.Of(Weavery.Describe)));
        Structures.Add(35, () => WorkshopTemplate.CharcoalPile(Model.Of(CharcoalPile.Describe)));
        Structures.Add(36, () => WorkshopTemplate.Mine(Model.Of(OreMine.Describe)));
        Structures.Add(37, () => WorkshopTemplate.Smelter(Model.Of(Smelter.Describe)));
        Structures.Add(41, () => WorkshopTemplate.Make(Model.Of(Smithy.Describe)));
    }

    private static void AddStables()
    {
        // The animalID ties the stable to the animal kept in it, and the numbers run in parallel:
        // 30 to 34 with 401 to 405.
        StableTemplate.Add(30, ChickenCoop.Describe, animalID: 401);
        StableTemplate.Add(31, Cowshed.Describe, animalID: 402);
        StableTemplate.Add(32, Pigsty.Describe, animalID: 403);
        StableTemplate.Add(33, SheepPen.Describe, animalID: 404);
        StableTemplate.Add(34, GoatPen.Describe, animalID: 405);
    }
}
