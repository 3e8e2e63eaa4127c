/*
 * Receives the answers of an IRewardedVideoNetwork, here for VideoAdsManager. A load ends in
 * OnAdLoaded or OnAdFailedToLoad, a show in OnShowComplete or OnShowFailure.
 */
namespace Lindmoor.Client;

internal interface IRewardedVideoListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);

    void OnAdLoaded(string placement);

    void OnAdFailedToLoad(string placement, string error, string message);

    void OnShowFailure(string placement, string error, string message);

    void OnShowStart(string placement);

    void OnShowClick(string placement);

    void OnShowComplete(string placement, VideoCompletionState state);
}
