/*
 * Stores guild prices, donation rates, donation targets and achievements in GuildManager. None of
 * these handlers runs the membership check.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetGuildCreationCostCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // The present value is the default, so an answer without a price leaves the known one
        // standing.
        GuildManager.CreationCostMoney = answer.GetInt("guildCreationMoney", GuildManager.CreationCostMoney);
        GuildManager.CreationCostPremium = answer.GetInt("guildCreationCoins", GuildManager.CreationCostPremium);
    }

    public static void GetDonationKudosRateCallback(IJsonResult result)
    {
        if (result.ToObject().OptionalObject("DonationKudosrate") is not { } rates)
            return;

        // Once the rates object is there, a missing rate becomes 0 instead of keeping its old
        // value.
        GuildManager.MoneyToKudosValue = rates.GetInt("money", 0);
        GuildManager.PremiumToKudosValue = rates.GetInt("coins", 0);
    }

    public static void GetDonationTargetsCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        if (answer.Has("donationTargets"))
            GuildManager.DonationTargets = [.. answer.Objects("donationTargets").Select(ReturnDonationTarget)];
    }

    public static void GetGuildAchievementsCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        // Achievements hang on the guild, so an answer that arrives when MyGuild is null is
        // dropped.
        if (GuildManager.MyGuild is not { } guild || !answer.Has("guildAchievements"))
            return;

        guild.Achievements = [.. answer.Objects("guildAchievements").Select(ReturnGuildAchievement)];
        GUIGuildRanks.UpdateAchievements();
    }
}
