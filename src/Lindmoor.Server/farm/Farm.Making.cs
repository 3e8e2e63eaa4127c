namespace Lindmoor.Server;

partial class Farm
{
    public DateTimeOffset? NightEnds { get; set; }

    public bool IsNight => NightEnds > Now;

    /// <summary>Whether it is the right time of day to start that good.</summary>
    public bool IsTimeFor(Good good) => good.Only is null || (good.Only == TimeOfDay.Night) == IsNight;

    /// <summary>
    /// Whether the farm has the level and the structures for a good and for all that goes into it. An event's goods
    /// count as none that it makes, since they can be made only while the event runs.
    /// </summary>
    public bool CanMake(Good good) =>
        good.At is not null
        && good.Event == 0
        && good.Level <= Level
        && All(good.At).Any(maker => maker.Kind.Class != StructureClass.Stable || maker.Animals > 0)
        && (good.Only != TimeOfDay.Night || All(StructureClass.Lighthouse).Any())
        && good.Needs.Keys.All(name => CanMake(Catalogue.Good(name)));

    /// <summary>What servants, campaigns and the like do together to the making of a good.</summary>
    public Boost BoostFor(Good good, Structure? structure = null) =>
        Rulebook.All.Aggregate(Boost.None, (boost, rules) => boost * rules.BoostFor(this, good, structure));

    public int SecondsFor(Good good, Structure structure) => BoostFor(good, structure).Shorten(good.Seconds);

    /// <summary>Starts a production free of charge and without any test.</summary>
    public Production StartProduction(Structure structure, Good good, int seconds)
    {
        var production = NewProduction(good, seconds);
        structure.Productions.Add(production);
        return production;
    }

    internal Production NewProduction(Good good, int seconds) =>
        new()
        {
            Id = NextId(),
            ItemID = good.Id,
            Timer = StartTimer(seconds),
        };

    /// <summary>Takes in the yield and experience of one production of each good, or of none if the silo has no room for all.</summary>
    internal void Reap(Structure source, List<Good> goods)
    {
        var yields = goods.ConvertAll(good => good.Times(Boost.Apply(BoostFor(good).Amount, good.Makes)));
        Stock.RequireRoom(inSilo: true, yields.Sum(lot => lot.Amount));
        Stock.Add(yields);

        var isGrown = source.Kind.Class is StructureClass.Field or StructureClass.Tree;
        foreach (var lot in yields)
            Did(isGrown ? DeedKind.Harvest : DeedKind.Produce, lot.ItemID, lot.Amount);
        AddXp(goods.Sum(good => Boost.Apply(BoostFor(good).Xp, good.Xp)));
    }
}
