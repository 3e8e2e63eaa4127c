/*
 * Works out unit prices and the currency symbol from the store's product data, and can load the
 * package list from a package server. Prices rest on GetProduct, so they are 0 while the store
 * does not know the product. For the server route, SetSaveGameServer must run before
 * InitializePreloaded, which reads the address and key as they stand at the call; its routine then
 * fills the shared package list and calls Initialize.
 */
using System.Text;
using System.Text.Json;
using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client.Services.Payment;

partial class PaymentModule
{
    private const string PackagesPath = "api/payment/mobilepackages";
    private const float PackageServerPatience = 3f;
    private const decimal Hundredth = 0.01m;

    public virtual float GetPricePerCoin() => GetPricePerPremium();

    /// <summary>The first package's price for one unit of premium currency, to the cent.</summary>
    public virtual float GetPricePerPremium()
    {
        if (GetFirstPaymentItem() is not { } definition)
            return 0;

        // GetFirstPaymentItem gives a definition only after matching a non-empty list, so the
        // first entry exists here.
        var first = paymentItems![0];
        // Decimal division by zero throws, so a package without units yields 0. Otherwise 1.00 for
        // 8 units is 0.125, which rounds to the even cent, 0.12.
        return first.Value == 0
            ? 0
            : (float)Math.Round(definition.LocalizedPrice / first.Value, 2, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Not rounded, unlike GetPricePerPremium, so small unit prices survive: 4.99 for 1000 units
    /// stays 0.00499.
    /// </summary>
    public decimal GetPricePerIngameUnit(PaymentItem item) =>
        GetProduct(item.PackageId) is { } product && item.IngameCurrency != 0
            ? product.LocalizedPrice / item.IngameCurrency
            : 0;

    /// <summary>
    /// Scales the amount, not the price: 4.99 for 500 units is 4.99 / 5 = 0.998.
    /// </summary>
    public decimal GetPricePer100IngameUnit(PaymentItem item) =>
        GetProduct(item.PackageId) is { } product && item.IngameCurrency != 0
            ? product.LocalizedPrice / (item.IngameCurrency * Hundredth)
            : 0;

    public virtual string GetLocalizedCurrencySymbol() =>
        GetFirstPaymentItem() is { } definition ? CurrencyList.GetSymbol(definition.IsoCurrencyCode) : "";

    public virtual void SetSaveGameServer(bool use, string url, string apiKey) =>
        (SaveGameServer, SaveGameUrl, SaveGameApi) = (use, url, apiKey);

    /// <summary>Takes the package list from the package server instead of from the host, then initialises.</summary>
    public virtual void InitializePreloaded() => Run(ServerPayPackagesRequest(SaveGameUrl, SaveGameApi));

    public string GetPayloadJson() =>
        JsonSerializer.Serialize(
            new PaymentPayload(
                GameId,
                PlayerId.ToString(System.Globalization.CultureInfo.InvariantCulture),
                (PurchasingModule ?? PlayMoneyStore.Instance).SelectedAndroidStore.ToString()
            )
        );

    protected virtual PaymentStorePackageDefinition? GetFirstPaymentItem()
    {
        if (!IsInitialized)
        {
            ModuleLogger.LogWarning(this, "Payment not initialzed yet! Cannot return price per coin");
            return null;
        }
        // A null list and an empty one both fail this pattern, and the result is null without a
        // log entry.
        if (paymentItems is not [var first, ..])
            return null;
        if (GetStorePackageDefinition(first.PackageId) is { } definition)
            return definition;

        ModuleLogger.LogWarning(this, $"Product with id {first.PackageId} not found! Cannot return price per coin");
        return null;
    }

    protected virtual IEnumerable<Wait> ServerPayPackagesRequest(string url, string apiKey)
    {
        // Declared outside the try because C# allows no yield return inside a try that has a
        // catch. It stays null when the address is malformed.
        Transfer? sent = null;
        try
        {
            // The path is appended as it is, so the url must end with a slash.
            sent = Transfer.Start(
                new WebRequest(HttpMethod.Get, new Uri(url + PackagesPath))
                {
                    Headers = new Dictionary<string, string> { ["apiKey"] = apiKey },
                    Timeout = TimeSpan.FromSeconds(PackageServerPatience),
                }
            );
        }
        catch (UriFormatException failure)
        {
            ModuleLogger.LogError(this, $"Got a WWW error ({failure.Message}) when contacting savegame server.");
        }
        if (sent is null)
            yield break;

        yield return sent;
        if (sent.Error is not null)
        {
            ModuleLogger.LogError(this, $"Got a WWW error ({sent.Error}) when contacting savegame server.");
            yield break;
        }

        SaveGameServerResponse? answer;
        try
        {
            answer = JsonSerializer.Deserialize<SaveGameServerResponse>(Encoding.UTF8.GetString(sent.Body));
        }
        catch (JsonException failure)
        {
            ModuleLogger.LogError(this, $"Got a WWW error ({failure.Message}) when contacting savegame server.");
            yield break;
        }
        if (answer is null || answer.Maintenance)
        {
            ModuleLogger.Log(this, "SaveGameServer is offline...");
            yield break;
        }

        // Each failure above ends the routine earlier, which leaves the old list in place and
        // Initialize uncalled. IsBonusOffer follows BonusPremium, not Bonus. The list is replaced
        // first so that initialisation starts with the server's packages.
        SetPaymentItems([
            .. answer.Packages.Select(package => new PaymentItem
            {
                Value = package.Base,
                BonusValue = package.Bonus,
                Tier = package.Tier,
                PackageId = package.PackageName,
                IsBonusOffer = package.BonusPremium != 0,
                Type = StoreProductType.Consumable,
            }),
        ]);
        Initialize();
    }
}
