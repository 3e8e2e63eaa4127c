namespace Lindmoor.Server;

/// <summary>The task in one slot of the task bar.</summary>
public sealed record FarmTask(TaskKind Kind, int Goal = 1, int Subject = 0)
{
    public int Id { get; init; }
    public int Giver { get; init; }
    public DateTimeOffset Starts { get; set; }
    public int Done { get; set; }
    public Prize Prize { get; init; } = new();

    /// <summary>The tutorial's task, which cannot be cancelled.</summary>
    public bool IsLesson { get; init; }

    /// <summary>
    /// Daily work counts once the giver has come. What can be done only so often counts while the giver is still on
    /// the way, because the player might otherwise use up the chance.
    /// </summary>
    internal bool IsAdvancedBy(Deed deed, Farm farm) =>
        Done < Goal
        && (Kind, deed.Kind) switch
        {
            (TaskKind.Harvest, DeedKind.Harvest) or (TaskKind.Produce, DeedKind.Produce) => deed.Subject == Subject
                && farm.IsDue(Starts),
            (TaskKind.Customer, DeedKind.ServeCustomer) or (TaskKind.WorkDecorations, DeedKind.WorkDecoration) =>
                farm.IsDue(Starts),
            (TaskKind.Decorate, DeedKind.Build) => farm.Catalogue.Structure(deed.Subject).Class
                == StructureClass.Decoration,
            (TaskKind.Build, DeedKind.Build) or (TaskKind.Renovate, DeedKind.Renovate) => deed.Subject == Subject,
            (TaskKind.Clear, DeedKind.ClearObstacle) or (TaskKind.Extend, DeedKind.BuyLand) => true,
            (TaskKind.Upgrade, DeedKind.Upgrade) or (TaskKind.ChangeName, DeedKind.ChangeName) => true,
            (TaskKind.Friends, DeedKind.VisitFriend) => farm.IsDue(Starts),
            _ => false,
        };

    internal string TextType(Catalogue catalogue) =>
        Kind switch
        {
            TaskKind.Harvest => "harvest",
            TaskKind.Produce => "produce",
            TaskKind.Customer => "customer",
            TaskKind.WorkDecorations => "decorationWork",
            TaskKind.Decorate => "buildDecoration",
            TaskKind.Clear => "removeObstacle",
            TaskKind.Extend => "extend",
            TaskKind.Upgrade => "upgradeStruc",
            TaskKind.Renovate => "renovate",
            TaskKind.ChangeName => "changeName",
            TaskKind.Friends => "friends",
            _ => catalogue.Structure(Subject).Class switch
            {
                StructureClass.Decoration => "buildDeco",
                StructureClass.Tree => "buildTree",
                StructureClass.Field => "buildField",
                StructureClass.Stable => "buildBarn",
                _ => "buildHouse",
            },
        };
}
