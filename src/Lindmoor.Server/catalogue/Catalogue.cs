namespace Lindmoor.Server;

/// <summary>What the game is made of. Asking for an id or a name that it lacks refuses the action.</summary>
public sealed class Catalogue
{
    /// <summary>The units of a newly unlocked crop that a level gives: one field's seed.</summary>
    private const int SeedOfNewCrop = 4;

    private readonly ILookup<int, Good> goodsById;
    private readonly ILookup<string, Good> goodsByName;
    private readonly ILookup<int, StructureKind> structuresByType;
    private readonly ILookup<string, StructureKind> structuresByName;
    private readonly ILookup<int, ServantKind> servantsById;

    internal Catalogue(DataFiles files)
    {
        Goods = files.Load<List<Good>>("goods.yaml");
        Structures = files.Load<List<StructureKind>>("structures.yaml");
        Animals = files.Load<List<AnimalKind>>("animals.yaml");
        Upgrades = files.Load<Dictionary<StructureClass, List<Upgrade>>>("upgrades.yaml");
        Levels = files.Load<List<PlayerLevel>>("levels.yaml");
        Servants = files.Load<List<ServantKind>>("servants.yaml");
        NewFarm = files.Load<NewFarm>("new_farm.yaml");

        goodsById = Goods.ToLookup(good => good.Id);
        goodsByName = Goods.ToLookup(good => good.Name);
        structuresByType = Structures.ToLookup(kind => kind.Type);
        structuresByName = Structures.ToLookup(kind => kind.Name);
        servantsById = Servants.ToLookup(kind => kind.Id);

        foreach (var good in Goods)
        {
            CheckGoods(good.Needs.Keys, "goods.yaml");
            good.Ingredients = good.Category == GoodCategory.Crop ? [good.Times(1)] : Lots(good.Needs);
        }
    }

    public IReadOnlyList<Good> Goods { get; }
    public IReadOnlyList<StructureKind> Structures { get; }
    public IReadOnlyList<AnimalKind> Animals { get; }

    /// <summary>The looks of every kind of animal; the ponies' are the ponies' own.</summary>
    public IEnumerable<Skin> AnimalSkins => Animals.SelectMany(animal => animal.Skins);
    public IReadOnlyList<PlayerLevel> Levels { get; }
    public IReadOnlyList<ServantKind> Servants { get; }
    internal IReadOnlyDictionary<StructureClass, List<Upgrade>> Upgrades { get; }
    internal NewFarm NewFarm { get; }

    public int TopLevel => Levels.Count;

    public Good Good(int id) => goodsById[id].FirstOrDefault() ?? throw new Refusal("unknown item");

    public Good Good(string name) => goodsByName[name].FirstOrDefault() ?? throw new Refusal($"unknown item {name}");

    public StructureKind Structure(int type) =>
        structuresByType[type].FirstOrDefault() ?? throw new Refusal("unknown structure type");

    public StructureKind Structure(string name) =>
        structuresByName[name].FirstOrDefault() ?? throw new Refusal($"unknown structure type {name}");

    public ServantKind Servant(int id) => FindServant(id) ?? throw new Refusal("unknown servant");

    /// <summary>The servant of that id, or null if there is none such.</summary>
    public ServantKind? FindServant(int id) => servantsById[id].FirstOrDefault();

    public PlayerLevel Level(int number) => Levels[number - 1];

    /// <summary>The top level has no end, but the client's bar needs one: it gets the length of the level before.</summary>
    public int XpAtEndOf(int level) =>
        level < TopLevel ? Level(level + 1).Xp : 2 * Level(level).Xp - Level(level - 1).Xp;

    public IEnumerable<Lot> RewardOf(PlayerLevel level) =>
        Goods
            .Where(good => good.Category == GoodCategory.Crop && good.Level == level.Number)
            .Select(crop => crop.Times(SeedOfNewCrop))
            .Concat(Lots(level.Goods));

    public IEnumerable<Good> GoodsOf(StructureKind kind) => Goods.Where(good => good.At == kind.Name);

    public StructureKind MakerOf(Good good) => Structure(good.At ?? throw new Refusal("not made anywhere"));

    public StructureKind StableOf(AnimalKind animal) => Structure(animal.Stable);

    public AnimalKind? AnimalOf(StructureKind stable) => Animals.FirstOrDefault(animal => animal.Stable == stable.Name);

    /// <summary>That level of a structure, or null if it has none such.</summary>
    public Upgrade? UpgradeOf(StructureKind kind, int level) =>
        Upgrades.GetValueOrDefault(kind.Class)?.ElementAtOrDefault(level - 1);

    public Upgrade? NextUpgradeOf(Structure structure) => UpgradeOf(structure.Kind, structure.Level + 1);

    /// <summary>Turns a data file's amounts by name into lots.</summary>
    public List<Lot> Lots(IReadOnlyDictionary<string, int> amounts) =>
        [.. amounts.Select(amount => Good(amount.Key).Times(amount.Value))];

    public int WorthOf(IEnumerable<Lot> lots) => lots.Sum(lot => Good(lot.ItemID).Worth * lot.Amount);

    /// <summary>Stops the start if a data file names goods that do not exist.</summary>
    internal void CheckGoods(IEnumerable<string> names, string file)
    {
        foreach (var name in names)
            DataFiles.Check(goodsByName.Contains(name), file, $"there is no good named {name}");
    }

    /// <summary>Stops the start if a data file names structures that do not exist.</summary>
    internal void CheckStructures(IEnumerable<string?> names, string file)
    {
        foreach (var name in names.OfType<string>())
            DataFiles.Check(structuresByName.Contains(name), file, $"there is no structure named {name}");
    }
}
