namespace Lindmoor.Server;

/// <summary>The face-down cards that a player's hearts let him turn, from one claim to the next.</summary>
public sealed class RewardCycle
{
    public List<RewardCard> Cards { get; init; } = [];

    /// <summary>How many turns have been paid for with diamonds in this cycle.</summary>
    public int TurnsBought { get; set; }

    /// <summary>
    /// Turns a card at random: for free while fewer are turned than the free turns, past them for the next price, which
    /// is taken only when the player pays. A turn not paid for turns nothing and names its price.
    /// </summary>
    internal (RewardCard? Card, int Price) Turn(Farm farm, int freeTurns, IReadOnlyList<int> prices, bool pays)
    {
        var closed = Cards.FindAll(card => !card.Opened);
        Refusal.Unless(closed.Count > 0, "every card is turned");

        if (Cards.Count - closed.Count >= freeTurns)
        {
            var price = prices[Math.Min(TurnsBought, prices.Count - 1)];
            if (!pays)
                return (null, price);

            farm.PayDiamonds(price);
            TurnsBought++;
        }

        var card = closed[farm.Random.Next(closed.Count)];
        card.Opened = true;
        return (card, 0);
    }

    /// <summary>Pays what every turned card shows, and refuses when none is turned.</summary>
    internal static void PayTurned(RewardCycle? cycle, Farm farm)
    {
        var turned = cycle?.Cards.FindAll(card => card.Opened) ?? [];
        Refusal.Unless(turned.Count > 0, "no card turned");
        foreach (var card in turned)
            card.PayTo(farm);
    }
}

/// <summary>One card: experience, money, diamonds or a good, and whether it has been turned.</summary>
/// <param name="Kind">"points", "money", "coins" or "item", as the wire names them.</param>
/// <param name="Item">The good, for a card of kind "item".</param>
public sealed record RewardCard(int Id, string Kind, int Amount, int Item = 0)
{
    public bool Opened { get; set; }

    /// <summary>Pays what it shows at once, as a present: money that comes so does not count as earned.</summary>
    internal void PayTo(Farm farm)
    {
        switch (Kind)
        {
            case "points":
                farm.AddXp(Amount);
                break;
            case "money":
                farm.AddMoney(Amount);
                break;
            case "coins":
                farm.AddDiamonds(Amount);
                break;
            default:
                farm.Stock.Add(farm.Catalogue.Good(Item).Times(Amount));
                break;
        }
    }
}
