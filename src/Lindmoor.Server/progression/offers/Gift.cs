namespace Lindmoor.Server;

/// <summary>An unopened gift box. The client can place one structure at a time, so a box holds no more.</summary>
public sealed record Gift
{
    public int Id { get; init; }
    public List<Lot> Goods { get; init; } = [];
    public int Money { get; init; }

    /// <summary>The premium currency, as a guild's kudos step may give it.</summary>
    public int Diamonds { get; init; }

    public int? Structure { get; init; }
    public int? Skin { get; init; }
    public int? Servant { get; init; }

    /// <summary>A lucky pig, which comes to the farm as a visitor when the box is opened.</summary>
    public bool Pig { get; init; }
}
