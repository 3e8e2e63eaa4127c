/*
 * Turns the JSON answers about the daily login bonus into plain data for DailyLoginBonusManager.
 * Loading yields the prizes, the multipliers and the days till the coin in one InitializeCallback.
 * Claiming updates the repeating data and adds the items first, so that GetRewardCallback runs
 * when the player's state already holds the reward.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void LoadDailyLoginBonusCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!data.Has("priceList"))
            return;

        var prizes = data.Objects("priceList").Select(ReturnLoginBonusPrize).ToList();
        var chosen = data.Has("prizeBasicFactor") ? data.GetString("prizeBasicFactor") : null;
        // Factors are compared raw, before ShownFactor puts in the point: if "15" is chosen, the
        // entry "15" is marked and shown as "1.5". Comparing the shown value would never match.
        var multipliers = data.ArrayOrEmpty("possibleBaseFactors")
            .Select(value => Caster.ParseString(value, "possibleBaseFactors"))
            .Select(factor => new DailyLoginBonusManager.Multiplier
            {
                Value = ShownFactor(factor),
                IsFinalReward = factor == chosen,
            })
            .ToList();
        DailyLoginBonusManager.InitializeCallback(prizes, multipliers, data.GetInt("daysTillCoin"));
    }

    public static void ClaimDailyLoginBonusCallback(IJsonResult response)
    {
        var data = response.ToObject();
        UpdateRepeatingData(data);
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        DailyLoginBonusManager.GetRewardCallback();
    }

    /// <summary>Factors come in tenths, as two digits: 15 is shown as 1.5.</summary>
    public static string ShownFactor(string factor) => factor.Length > 0 ? factor.Insert(1, ".") : factor;

    /// <summary>
    /// RewardID carries the kind as well as the item: -1 is a coin, 0 is a missing or unknown type,
    /// and for an item it is the item's own id.
    /// </summary>
    private static DailyLoginBonusManager.Prize ReturnLoginBonusPrize(JsonObject data) =>
        new()
        {
            Amount = data.GetInt("amount"),
            IsFinalReward = data.GetBool("isPrize"),
            RewardID = data.GetString("type", "") switch
            {
                "coin" => -1,
                "item" => data.GetInt("itemId"),
                _ => 0,
            },
        };
}
