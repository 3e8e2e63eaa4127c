namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>Applies the keys that nearly every answer may carry. An absent key changes nothing.</summary>
    /// <param name="pointsOnly">Takes only diamonds and experience.</param>
    public static void UpdateRepeatingData(JsonObject data, bool pointsOnly = false)
    {
        if (!pointsOnly)
            ReadEarnedAchievements(data);
        if (!pointsOnly && data.OptionalInt("money") is { } money)
            GameManager.SetMoney(money);
        if (data.OptionalInt("coins") is { } coins)
            GameManager.SetCoins(coins);
        if (data.OptionalObject("cashbackSpent") is { } cashback)
            EventManager.SetCashbackSpent(cashback.GetInt("eventID"), cashback.GetInt("amount"));
        ReadExperience(data);
        if (!pointsOnly)
            ReadTaskNews(data);
    }
}
