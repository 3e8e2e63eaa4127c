/*
 * Sends the two login bonus requests, each paired with the NetworkCallbacks method that reads its
 * answer.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void LoadDailyLoginBonus() =>
        Send("user__loadDailyLoginBonus", NetworkCallbacks.LoadDailyLoginBonusCallback);

    public static void ClaimDailyLoginBonus() =>
        Send("user__claimDailyLoginBonus", NetworkCallbacks.ClaimDailyLoginBonusCallback);
}
