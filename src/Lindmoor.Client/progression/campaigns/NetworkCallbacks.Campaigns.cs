/*
 * Turns the campaign part of a status answer into the campaign manager's records. A list of
 * running campaigns takes precedence over the time until the next one, and a status with neither
 * key leaves the manager as it was.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>Campaigns have no action of their own: every status answer tells of them.</summary>
    public static void GetCampaignsCallback(JsonObject status)
    {
        if (status.ContainsKey("periodicEvents"))
            CampaignManager.Initialize([.. status.Objects("periodicEvents").Select(ReturnCampaign)]);
        else if (status.ContainsKey("nextPeriodicEvent"))
            CampaignManager.Initialize(status.GetInt("nextPeriodicEvent"));
    }

    /// <summary>
    /// A campaign without "eventdata" gets an empty list of modifiers; only the value 1 brings the
    /// customer.
    /// </summary>
    private static CampaignManager.Campaign ReturnCampaign(JsonObject data) =>
        new()
        {
            WithCustomer = data.GetInt("aeroflot") == 1,
            TimeRemaining = data.GetInt("end"),
            ItemModifiers = [.. data.ObjectsOrEmpty("eventdata").Select(ReturnItemModifier)],
        };

    private static CampaignManager.ItemModifier ReturnItemModifier(JsonObject data)
    {
        // All four factors are set from this block, so the record's defaults of 1 do not apply
        // here.
        var factors = data.GetObject("modifiers");
        return new()
        {
            ItemID = data.GetInt("itemID"),
            ModifierTime = factors.GetFloat("time"),
            ModifierMoney = factors.GetFloat("worth"),
            ModifierExperience = factors.GetFloat("xp"),
            ModifierAmount = factors.GetFloat("amount"),
        };
    }
}
