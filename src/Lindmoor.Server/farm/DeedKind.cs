namespace Lindmoor.Server;

public enum DeedKind
{
    /// <summary>Units of an item taken from a field or a tree.</summary>
    Harvest,

    /// <summary>Units of an item taken from a workshop or a stable.</summary>
    Produce,

    /// <summary>A structure of a type got its first place.</summary>
    Build,

    /// <summary>A structure of a type found no room, and is to wait in a gift box.</summary>
    ReturnStructure,

    /// <summary>A structure of a type rose by a level.</summary>
    Upgrade,

    /// <summary>A ruin of a type was renovated; a <see cref="Build"/> of what it became follows.</summary>
    Renovate,

    /// <summary>An obstacle of a type was cleared.</summary>
    ClearObstacle,

    /// <summary>A decoration of a type was collected.</summary>
    WorkDecoration,

    /// <summary>An animal of a type was bought.</summary>
    BuyAnimal,
    BuyLand,

    /// <summary>An order of the trading post was served.</summary>
    ServeCustomer,

    /// <summary>Units of an item went to the ship or the plane.</summary>
    ShipGoods,

    /// <summary>A dish was paid for in the tavern.</summary>
    ServeDish,

    /// <summary>An amount of money was earned.</summary>
    EarnMoney,

    /// <summary>The subject is the new level.</summary>
    ReachLevel,
    ChangeName,
    FinishTask,

    /// <summary>The first visit of the day to a friend's farm; the subject is the friend.</summary>
    VisitFriend,
    CallNight,

    /// <summary>An amount of diamonds was paid.</summary>
    SpendDiamonds,
}
