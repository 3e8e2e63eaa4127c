/*
 * Sends the story's two requests, for the overview and for a claim, each paired with the callback
 * that handles its answer.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetStoryQuestOverview() =>
        Send("task__storyOverview", NetworkCallbacks.GetStoryQuestOverviewCallback);

    public static void GetStoryQuestReward(long storyQuestID) =>
        Send("task__storyClaimReward", NetworkCallbacks.GetStoryQuestRewardCallback, ("id", storyQuestID));
}
