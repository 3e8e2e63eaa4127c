namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>As much as a purse holds of either currency; a guild's cash and a member's kudos keep no more.</summary>
    public const int MostHeld = 2_000_000_000;

    public int Money { get; set; }

    /// <summary>The premium currency, which the wire calls "coins".</summary>
    public int Diamonds { get; set; }

    public Stock Stock { get; init; } = new();

    /// <summary>Adds money that counts as earned, which refunds, presents and exchanged diamonds do not.</summary>
    public void Earn(int money)
    {
        AddMoney(money);
        Did(DeedKind.EarnMoney, amount: money);
    }

    public void AddMoney(long money) => Money = AddCapped(Money, money);

    public void AddDiamonds(long diamonds) => Diamonds = AddCapped(Diamonds, diamonds);

    /// <summary>What is held with more added, stopping at <see cref="MostHeld"/> instead of wrapping round.</summary>
    public static int AddCapped(int held, long more) => (int)Math.Min(MostHeld, held + more);

    /// <summary>Takes the whole price, or refuses the action.</summary>
    public void Pay(Price price)
    {
        Refusal.Unless(Lacks(price).IsNothing, "cannot afford it");
        Money -= price.Money;
        Diamonds -= price.Diamonds;
        if (price.Diamonds > 0)
            Did(DeedKind.SpendDiamonds, amount: price.Diamonds);
        Stock.Take(price.Goods);
    }

    public void PayMoney(int money) => Pay(new Price(money));

    public void PayDiamonds(int diamonds) => Pay(new Price(Diamonds: diamonds));

    public Price Lacks(Price price) =>
        new(Math.Max(0, price.Money - Money), Math.Max(0, price.Diamonds - Diamonds))
        {
            Goods = Stock.Lacks(price.Goods),
        };

    /// <summary>Takes the money and goods that are there, and diamonds in place of the rest.</summary>
    public void PayTheRestInDiamonds(Price price)
    {
        var lacking = Lacks(price);
        Pay(
            new Price(price.Money - lacking.Money, price.Diamonds + DiamondPrices.ForLacking(lacking, Catalogue))
            {
                Goods = [.. price.Goods.Select(lot => lot with { Amount = Math.Min(lot.Amount, Stock[lot.ItemID]) })],
            }
        );
    }

    /// <summary>Takes the whole price, or refuses with the given answer, to which it adds the offer to pay in diamonds.</summary>
    internal void PayOrOffer(Price price, Answer refusal)
    {
        if (Lacks(price) is { IsNothing: false } lacking)
        {
            refusal["missing"] = new { items = lacking.Goods, money = lacking.Money };
            refusal["coinsCost"] = price.Diamonds + DiamondPrices.ForLacking(lacking, Catalogue);
            throw new Refusal(refusal);
        }

        Pay(price);
    }

    /// <summary>The same for the ingredients of a good, whose offer the wire spells differently.</summary>
    internal void TakeIngredientsOrOffer(Good good, Answer refusal)
    {
        if (Stock.Lacks(good.Ingredients) is [_, ..] lacking)
        {
            refusal["missing"] = lacking;
            refusal["coinsCost"] = DiamondPrices.ForLacking(Price.Of(lacking), Catalogue);
            throw new Refusal(refusal);
        }

        Stock.Take(good.Ingredients);
    }
}
