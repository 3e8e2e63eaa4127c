/*
 * Checks the loaded catalogue from the goods to the new farm, then looks for a text for each name
 * that needs one. The checks go through DataFiles.Check, which throws at the first failure, so one
 * start reports one problem. Names are held against the lookups that the Catalogue builds in its
 * constructor, so it has to be complete before Run. Nothing is changed here.
 */
namespace Lindmoor.Server;

/// <summary>Proves at start that the catalogue's files fit each other and the texts.</summary>
internal static class CatalogueCheck
{
    public static void Run(Catalogue catalogue, TextTable texts)
    {
        CheckGoods(catalogue, "goods.yaml");
        CheckStructures(catalogue, "structures.yaml");
        CheckAnimals(catalogue, "animals.yaml");
        CheckUpgrades(catalogue, "upgrades.yaml");
        CheckLevels(catalogue, "levels.yaml");
        CheckNewFarm(catalogue, "new_farm.yaml");

        foreach (var key in TextKeys(catalogue))
            DataFiles.Check(texts.ContainsKey(key), "texts/*.yaml", $"there is no text for {key}");
    }

    private static void CheckGoods(Catalogue catalogue, string file)
    {
        CheckUnique(catalogue.Goods.Select(good => good.Id), file);
        CheckUnique(catalogue.Goods.Select(good => good.Name), file);
        // Tools may have no maker, and CheckStructures passes over null names. The names in Needs
        // are not checked here, because the Catalogue's constructor has done so.
        catalogue.CheckStructures(catalogue.Goods.Select(good => good.At), file);
        foreach (var good in catalogue.Goods.Where(good => good.Category != GoodCategory.Tool))
        {
            // Empty needs pass, since All is true for no amounts. A crop can leave them out, as
            // its ingredient is one unit of itself.
            var isComplete =
                good is { At: not null, Seconds: > 0, Makes: > 0 } && good.Needs.Values.All(amount => amount > 0);
            DataFiles.Check(isComplete, file, $"{good.Name} needs a maker, a duration, and amounts above 0");
        }
    }

    private static void CheckStructures(Catalogue catalogue, string file)
    {
        // The client looks shop entries up by this number alone.
        CheckUnique(
            catalogue.Structures.Select(kind => kind.Type).Concat(catalogue.Animals.Select(animal => animal.Id)),
            file
        );
        CheckUnique(catalogue.Structures.Select(kind => kind.Name), file);
        foreach (var kind in catalogue.Structures)
        {
            catalogue.CheckGoods(kind.Tools.Keys.Concat(kind.Drops.Keys), file);
            catalogue.CheckStructures([kind.Becomes], file);
            DataFiles.Check(kind.Size is [> 0, > 0], file, $"{kind.Name} needs two sizes above 0");
            DataFiles.Check(kind.Money == 0 || kind.Diamonds == 0, file, $"{kind.Name} has two currencies");
            // Without drops the sum is 0, which is allowed. Shares of 60 and 40 pass, while 60 and
            // 30 make 90 and stop the start.
            DataFiles.Check(
                kind.Drops.Values.Sum() is 0 or 100,
                file,
                $"the drops of {kind.Name} do not add up to 100"
            );
            // Only a ruin or a tree has to name what it becomes; for another class the name may be
            // missing.
            DataFiles.Check(
                kind.Becomes is not null || kind.Class is not (StructureClass.Ruin or StructureClass.Tree),
                file,
                $"{kind.Name} becomes nothing"
            );
        }
    }

    private static void CheckAnimals(Catalogue catalogue, string file)
    {
        catalogue.CheckStructures(catalogue.Animals.Select(animal => animal.Stable), file);
        CheckUnique(catalogue.AnimalSkins.Select(skin => skin.Id), file);
        // The names above lead from animal to stable, and this goes the other way, because
        // AnimalOf gives null for a stable that no animal names.
        foreach (var stable in catalogue.Structures.Where(kind => kind.Class == StructureClass.Stable))
            DataFiles.Check(catalogue.AnimalOf(stable) is not null, file, $"no animal lives in the {stable.Name}");
    }

    private static void CheckUpgrades(Catalogue catalogue, string file)
    {
        catalogue.CheckGoods(
            catalogue.Upgrades.Values.SelectMany(levels => levels).SelectMany(level => level.Tools.Keys),
            file
        );
        foreach (var store in new[] { StructureClass.Silo, StructureClass.Shelter })
        {
            var levels = catalogue.Upgrades.GetValueOrDefault(store);
            // The list pattern fails for null as well as for an empty list, so a store that the
            // file leaves out is caught too.
            DataFiles.Check(
                levels is [_, ..] && levels.All(level => level.Capacity > 0),
                file,
                $"the {store} needs capacities"
            );
        }
    }

    private static void CheckLevels(Catalogue catalogue, string file)
    {
        // XpAtEndOf takes the top level's length from the level before, so it needs two. With
        // levels at 0, 10 and 30 xp, the top one ends at 2 * 30 - 10 = 50.
        DataFiles.Check(catalogue.Levels is [{ Xp: 0 }, _, ..], file, "it needs two levels or more, the first at 0 xp");
        foreach (var (index, level) in catalogue.Levels.Index())
        {
            catalogue.CheckGoods(level.Goods.Keys, file);
            // Catalogue.Level reads Levels[number - 1], so the numbers have to run 1, 2, 3 without
            // a gap. The xp has to rise strictly; the first level has none before it to compare.
            var follows = level.Number == index + 1 && (index == 0 || level.Xp > catalogue.Levels[index - 1].Xp);
            DataFiles.Check(follows, file, $"level {level.Number} is out of order");
        }
    }

    private static void CheckNewFarm(Catalogue catalogue, string file)
    {
        var farm = catalogue.NewFarm;
        catalogue.CheckGoods(
            [.. farm.Stock.Keys, farm.Land.Tool, .. farm.Structures.Select(plan => plan.Ripe).OfType<string>()],
            file
        );
        catalogue.CheckStructures([.. farm.Structures.Select(plan => plan.Name), .. farm.Finds], file);
        DataFiles.Check(farm.Structures.All(plan => plan.At.Length == 2), file, "a position needs two numbers");
    }

    /// <summary>
    /// A structure or an animal needs two texts, such as barn and barn_desc, and a good needs only
    /// its name. A skin's key holds the animal's id: the skin brown of animal 7 needs
    /// animal_7_brown.
    /// </summary>
    private static IEnumerable<string> TextKeys(Catalogue catalogue) =>
        catalogue
            .Structures.Select(kind => kind.Name)
            .Concat(catalogue.Animals.Select(animal => animal.Name))
            .SelectMany(name => new[] { name, name + "_desc" })
            .Concat(catalogue.Goods.Select(good => good.Name))
            .Concat(
                catalogue.Animals.SelectMany(
                    animal => animal.Skins,
                    (animal, skin) => $"animal_{animal.Id}_{skin.Name}"
                )
            );

    private static void CheckUnique<T>(IEnumerable<T> keys, string file)
    {
        // Add gives false for a key that is already in the set, so the failure names the first key
        // that repeats.
        var seen = new HashSet<T>();
        foreach (var key in keys)
            DataFiles.Check(seen.Add(key), file, $"{key} is there twice");
    }
}
