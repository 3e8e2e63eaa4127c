/*
 * Requests around the guild's donations: giving money or coins, the donation target and its buff,
 * and the rewards for kudos. Donating and picking a reward go through SendAndHoldTaps, the rest
 * through plain Send. Aborting a target can also be watched while it is under way, through a query
 * on the request queue.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GuildDonateMoney(int amount) =>
        SendAndHoldTaps("guild__donateMoney", NetworkCallbacks.GuildDonateMoneyCallback, ("amount", amount));

    public static void GuildDonateCoins(int amount) =>
        SendAndHoldTaps("guild__donateCoins", NetworkCallbacks.GuildDonateCoinsCallback, ("amount", amount));

    public static void SetGuildDonationTarget(int targetID) =>
        Send("guild__setDonationTarget", NetworkCallbacks.SetGuildDonationTargetCallback, ("targetID", targetID));

    /// <summary>
    /// Shared by the request and the queue query below: with two differing names the query would
    /// never find the request.
    /// </summary>
    private const string AbortDonationTargetAction = "guild__abortDonationTarget";

    /// <summary>
    /// Asks the queue afresh on each read, so no flag has to be reset when the request ends.
    /// </summary>
    public static bool IsAbortingDonationTarget => NetworkManager.IsQueued(AbortDonationTargetAction);

    public static void GuildAbortDonationTarget() =>
        Send(AbortDonationTargetAction, NetworkCallbacks.GuildAbortDonationTargetCallback);

    public static void ActivateGuildDonationBuff() =>
        Send("guild__activateDonationBuff", NetworkCallbacks.ActivateGuildDonationBuffCallback);

    public static void GetGuildDonationTargets() =>
        Send("guild__getDonationTargets", NetworkCallbacks.GetDonationTargetsCallback);

    public static void GetGuildDonationKudosRate() =>
        Send("guild__getDonationKudosRate", NetworkCallbacks.GetDonationKudosRateCallback);

    public static void GetGuildKudosRewards() =>
        Send("guild__getRewardOverview", NetworkCallbacks.GetGuildKudosRewardsCallback);

    public static void PickGuildKudosReward(int rewardID) =>
        SendAndHoldTaps("guild__pickReward", NetworkCallbacks.PickGuildKudosRewardCallback, ("rewardId", rewardID));
}
