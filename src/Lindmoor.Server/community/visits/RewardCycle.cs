namespace Lindmoor.Server;

/// <summary>The face-down cards that a player's hearts let him turn, from one claim to the next.</summary>
public sealed class RewardCycle
{
    public List<RewardCard> Cards { get; init; } = [];

    /// <summary>How many turns have been paid for with diamonds in this cycle.</summary>
    public int TurnsBought { get; set; }
}

/// <summary>One card: experience, money, diamonds or a good, and whether it has been turned.</summary>
/// <param name="Kind">"points", "money", "coins" or "item", as the wire names them.</param>
/// <param name="Item">The good, for a card of kind "item".</param>
public sealed record RewardCard(int Id, string Kind, int Amount, int Item = 0)
{
    public bool Opened { get; set; }
}
