namespace Lindmoor.Server;

/// <summary>Everything that could be asked of a farm as it stands, each with how much trouble it is, in money.</summary>
internal sealed class TaskIdeas(Farm farm)
{
    private const int MostBatches = 8;

    /// <summary>The trouble that an ordinary task should be at this level.</summary>
    private int Usual => 20 + 14 * farm.Level;

    private IEnumerable<Structure> OnOwnLand => farm.Structures.Where(farm.OwnsLandUnder);

    // What a season's event sells is had only while it runs, and a task can outlast it: tasks ask for the buildings
    // of every day. The season's goods are left out already, as no farm makes them out of season.
    private IEnumerable<StructureKind> OnSale =>
        farm.Catalogue.Structures.Where(kind =>
            kind is { Diamonds: 0, IsOutside: false, Event: 0 } && farm.CountOwned(kind) < kind.LimitAt(farm.Level)
        );

    public IEnumerable<(FarmTask Task, int Trouble)> All() => [.. Goods(), .. Structures(), .. Chores()];

    private IEnumerable<(FarmTask, int)> Goods() =>
        from good in farm.Catalogue.Goods
        where good.IsProduce && farm.CanMake(good)
        let goal = good.Makes * Math.Clamp(Usual / (good.Worth * good.Makes), 1, MostBatches)
        select (
            new FarmTask(good.Category == GoodCategory.Product ? TaskKind.Produce : TaskKind.Harvest, goal, good.Id),
            goal * good.Worth
        );

    private IEnumerable<(FarmTask, int)> Structures() =>
        [
            .. OnSale.Select(kind =>
                (new FarmTask(TaskKind.Build, Subject: kind.Type), Math.Min(2 * Usual, Usual / 2 + kind.Money / 2))
            ),
            .. from ruin in OnOwnLand
            where ruin.Kind.Class == StructureClass.Ruin && ruin.Kind.Level <= farm.Level
            select (new FarmTask(TaskKind.Renovate, Subject: ruin.Type), 2 * Usual),
        ];

    private IEnumerable<(FarmTask, int)> Chores()
    {
        var few = farm.Random.Next(2, 4);
        var obstacles = OnOwnLand.Count(structure => structure.Kind.Class == StructureClass.Obstacle);
        var decorations = farm.All(StructureClass.Decoration).Count();

        yield return (new(TaskKind.Customer, few), Usual);
        if (obstacles >= few)
            yield return (new(TaskKind.Clear, few), Usual);
        if (decorations > 0)
            yield return (new(TaskKind.WorkDecorations, Math.Min(few, decorations)), Usual / 2);
        if (OnSale.Count(kind => kind.Class == StructureClass.Decoration) >= few)
            yield return (new(TaskKind.Decorate, few), Usual);
        if (!Tile.All.All(farm.Owns))
            yield return (new(TaskKind.Extend), 2 * Usual);
        if (farm.Structures.Exists(structure => farm.Catalogue.NextUpgradeOf(structure) is not null))
            yield return (new(TaskKind.Upgrade), 2 * Usual);
        // Only a player who has been visiting friends is sure to have one to visit.
        if (farm.Tally(DeedKind.VisitFriend) > 0)
            yield return (new(TaskKind.Friends), Usual / 2);
        if (farm.Tally(DeedKind.ChangeName) == 0 && farm.Tally(DeedKind.FinishTask) == 1)
            yield return (new(TaskKind.ChangeName), Usual);
    }
}
