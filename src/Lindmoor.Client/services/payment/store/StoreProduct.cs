namespace Lindmoor.Client.Services.Payment;

/// <summary>What the store knows of a product, and of the transaction in which it was bought, if there is one.</summary>
internal sealed record StoreProduct
{
    public required string Id { get; init; }
    public StoreProductType Type { get; init; }
    public bool AvailableToPurchase { get; init; }
    public decimal LocalizedPrice { get; init; }
    public string LocalizedPriceString { get; init; } = "";
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string IsoCurrencyCode { get; init; } = "";
    public string? TransactionID { get; init; }
    public string? Receipt { get; init; }
}
