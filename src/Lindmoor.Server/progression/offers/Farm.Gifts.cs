namespace Lindmoor.Server;

partial class Farm
{
    public List<Gift> Gifts { get; init; } = [];

    /// <summary>The round in which each offer was last bought, by its id.</summary>
    public Dictionary<int, long> OffersBought { get; init; } = [];

    /// <summary>Whether this action has brought a gift box.</summary>
    internal bool HasNewGifts { get; private set; }

    public void Receive(Gift gift)
    {
        Gifts.Add(gift with { Id = NextId() });
        HasNewGifts = true;
    }
}
