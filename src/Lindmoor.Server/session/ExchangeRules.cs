/*
 * Sells money for diamonds, either in fixed packages or by the amount at a flat rate, both read
 * from a data file. In each action the diamonds are paid before the money is added.
 * AddToConfiguration tells the client the rate and the packages, with the bonus of each package
 * worked out against that rate.
 */
namespace Lindmoor.Server;

/// <summary>Turning diamonds into money.</summary>
internal sealed class ExchangeRules(DataFiles files) : Rules
{
    private readonly Exchange exchange = files.Load<Exchange>("exchange.yaml");

    [Action("user__exchangeCoinsPackage")]
    public Answer BuyPackage(Farm farm, PackageRequest request)
    {
        var package = exchange.Packages.Find(package => package.Id == request.PackageID)
            ?? throw new Refusal("no such package");
        farm.PayDiamonds(package.Diamonds);
        farm.AddMoney(package.Money);
        return new Answer("exchangeCoins");
    }

    [Action("user__exchangeCoins")]
    public Answer ExchangeDiamonds(Farm farm, AmountRequest request)
    {
        // Zero would buy nothing, and a negative amount would pass negative figures to both calls
        // below.
        Refusal.Unless(request.Amount > 0, "nothing to exchange");
        farm.PayDiamonds(request.Amount);
        // Widened before multiplying, since the product can outgrow an int: 3,000,000 diamonds at
        // 1,000 each make 3,000,000,000.
        farm.AddMoney((long)request.Amount * exchange.MoneyPerDiamond);
        return new Answer("exchangeCoins");
    }

    public override void AddToConfiguration(Farm farm, Answer answer)
    {
        answer["moneyPerCoin"] = exchange.MoneyPerDiamond;
        answer["coinsPackages"] = exchange.Packages.Select(Describe);
    }

    private object Describe(Package package)
    {
        // What the diamonds would fetch at the flat rate. At 10 money per diamond, a package of
        // 100 diamonds for 1,250 money has a plain value of 1,000, a bonus of 250 and a
        // bonus_percent of 25, rounded towards zero. Diamonds and rate must not be zero, or the
        // division below throws.
        var plain = package.Diamonds * exchange.MoneyPerDiamond;
        return new
        {
            id = package.Id,
            coins = package.Diamonds,
            money = package.Money,
            bonus_amount = package.Money - plain,
            bonus_percent = 100 * (package.Money - plain) / plain,
            special = package.Best ? 1 : 0,
        };
    }

    internal sealed record PackageRequest(int PackageID);

    internal sealed record AmountRequest(int Amount);

    private sealed class Exchange
    {
        public required int MoneyPerDiamond { get; init; }
        public required List<Package> Packages { get; init; }
    }

    private sealed class Package
    {
        public required int Id { get; init; }
        public required int Diamonds { get; init; }
        public required int Money { get; init; }
        public bool Best { get; init; }
    }
}
