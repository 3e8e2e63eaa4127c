namespace Lindmoor.Server;

/// <summary>
/// The friend reward cards: a set for each cycle, one free turn for each heart level reached, more for diamonds, and a
/// claim that pays every turned card and begins the next cycle with no hearts.
/// </summary>
internal sealed class FriendRewardRules(FriendVisitRules visits) : Rules
{
    private FriendVisitTerms Terms => visits.Terms;

    [Action("relations__getRewardData")]
    public Answer GetCards(Farm farm) =>
        new()
        {
            ["friendRewards"] = new[]
            {
                new Answer { ["rewards"] = CycleOf(farm).Cards.Select(Describe), ["amount"] = farm.Hearts },
            },
        };

    /// <summary>A turn past the free ones is refused with its price, unless the request pays it.</summary>
    [Action("relations__open")]
    public Answer Turn(Farm farm, TurnRequest request)
    {
        var (card, price) = CycleOf(farm).Turn(farm, FreeTurns(farm), Terms.Cards.TurnPrices, request.PaysDiamonds);
        return card is null
            ? throw new Refusal(new Answer("openFail") { ["cost"] = price })
            : new Answer { ["rewardID"] = card.Id };
    }

    [Action("relations__claim")]
    public Answer Claim(Farm farm)
    {
        RewardCycle.PayTurned(farm.FriendRewards, farm);
        farm.Hearts = 0;
        farm.FriendRewards = null;
        return new Answer();
    }

    /// <summary>One free turn for each heart level that the hearts have reached.</summary>
    public int FreeTurns(Farm farm) => Terms.HeartLevels.Count(level => farm.Hearts >= level);

    /// <summary>Cards are dealt, and turned, only once the hearts have reached the first level.</summary>
    private RewardCycle CycleOf(Farm farm)
    {
        Refusal.Unless(FreeTurns(farm) > 0, "too few hearts");
        return farm.FriendRewards ??= Deal(farm);
    }

    /// <summary>Experience, money, diamonds and goods that the player can make already, in an order of chance.</summary>
    private RewardCycle Deal(Farm farm)
    {
        var cards = Terms.Cards;
        var random = farm.Random;
        var goods = farm
            .Catalogue.Goods.Where(good => good.Level <= farm.Level && good.Category != GoodCategory.Tool)
            .OrderBy(_ => random.Next())
            .Take(cards.Goods)
            .ToList();
        List<(string Kind, int Amount, int Item)> deck =
        [
            ("points", cards.XpPerLevel * farm.Level, 0),
            ("money", cards.MoneyPerLevel * farm.Level, 0),
            ("coins", random.Next(cards.Diamonds[0], cards.Diamonds[1] + 1), 0),
            .. goods.Select(good => ("item", random.Next(cards.GoodAmount[0], cards.GoodAmount[1] + 1), good.Id)),
        ];
        return new RewardCycle
        {
            Cards =
            [
                .. deck.OrderBy(_ => random.Next())
                    .Select((card, index) => new RewardCard(index + 1, card.Kind, card.Amount, card.Item)),
            ],
        };
    }

    /// <summary>A card as the wire describes it.</summary>
    public static Answer Describe(RewardCard card) =>
        new()
        {
            ["id"] = card.Id,
            ["type"] = card.Kind,
            ["amount"] = card.Amount,
            ["item"] = card.Kind == "item" ? card.Item : null,
            ["opened"] = card.Opened ? 1 : null,
        };

    /// <param name="Coins">1 when the turn is to be paid for with diamonds; absent otherwise.</param>
    internal sealed record TurnRequest(int? Coins = null)
    {
        public bool PaysDiamonds => Flag.IsOn(Coins);
    }
}
