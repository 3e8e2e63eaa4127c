namespace Lindmoor.Client.Services.Payment;

/// <summary>One package of premium currency, as the game server configures it.</summary>
internal class PaymentItem
{
    private const float Percent = 100f;

    /// <summary>The premium currency before the bonus.</summary>
    public int Value { get; init; }

    /// <summary>The premium currency with the bonus.</summary>
    public int BonusValue { get; init; }

    public string Tier { get; init; } = "";
    public bool IsBonusOffer { get; init; }
    public bool IsBestPrice { get; init; }

    /// <summary>The product's id in the store.</summary>
    public string PackageId { get; init; } = "";

    public StoreProductType Type { get; init; }
    public List<int> BonusItems { get; init; } = [];
    public int IngameCurrency { get; init; }

    /// <summary>By how many percent the bonus raises the package; 0 for a package without a base amount.</summary>
    public int Discount =>
        Value == 0 ? 0 : (int)MathF.Round(((float)BonusValue / Value - 1f) * Percent, MidpointRounding.ToEven);

    public int DiscountValue => BonusValue - Value;
}
