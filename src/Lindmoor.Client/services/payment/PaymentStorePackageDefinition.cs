namespace Lindmoor.Client.Services.Payment;

/// <summary>
/// What the store knows of a product, for the host. The full form has everything but the transaction; the slim form
/// that the purchase events carry has the product's id and the transaction's alone.
/// </summary>
internal sealed record PaymentStorePackageDefinition(
    string Identifier,
    string LocalizedPriceString,
    decimal LocalizedPrice,
    string LocalizedName,
    string LocalizedDescription,
    string TransactionID,
    string IsoCurrencyCode
)
{
    public static PaymentStorePackageDefinition Full(StoreProduct product) =>
        new(
            product.Id,
            product.LocalizedPriceString,
            product.LocalizedPrice,
            product.Title,
            product.Description,
            "",
            product.IsoCurrencyCode
        );

    public static PaymentStorePackageDefinition Slim(StoreProduct product) =>
        new(product.Id, "", 0, "", "", product.TransactionID ?? "", "");
}
