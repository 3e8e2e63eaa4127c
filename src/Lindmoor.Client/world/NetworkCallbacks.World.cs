namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private static bool HasWarning(JsonObject answer, string warning) => answer.GetString("warning", null) == warning;

    private static void AddItemChanges(JsonObject answer) => AddItems(answer.ArrayOrEmpty("itemChanges"));

    /// <summary>Turns a refusal into the offer to pay for the missing goods and money with diamonds.</summary>
    private static void OfferToPayMissing(
        JsonObject refusal,
        string idKey,
        GUIProduceWithPremium.PremiumProductionType type
    )
    {
        var missing = refusal.GetObject("missing");
        ProductionManager.GetProduceWithPremiumCostCallback(
            ReturnItemList(missing.ArrayOrEmpty("items")),
            missing.GetInt("money"),
            refusal.GetLong(idKey),
            refusal.GetInt("coinsCost"),
            type
        );
    }
}
