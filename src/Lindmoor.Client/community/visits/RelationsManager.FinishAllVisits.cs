namespace Lindmoor.Client;

partial class RelationsManager
{
    /// <summary>Visits at once every friend whom the player has not visited today, for diamonds.</summary>
    public static void FinishAllVisitsRequest()
    {
        if (PlayersFriend is not { } friends || !friends.Exists(IsWaitingForVisit))
        {
            var key = PlayersFriend is { Count: > 0 } ? "relations_playersAlreadyVisited" : "relations_noFriends";
            Popups.Notice(Texts.Get(key));
            return;
        }

        if (!Purse.HasDiamondsOrHint(FinishAllVisitsCost))
            return;

        NetworkRequests.InstantFinishAllVisits();
    }

    /// <summary>
    /// The lists come again with the new visit states; on a friend's farm the player goes home, where the rewards then
    /// show.
    /// </summary>
    public static void FinishAllVisitsCallback(int money, double experience, List<ProductionManager.Item>? items)
    {
        Initialize();
        if (GameManager.IsVisiting)
            GameManager.GoBackToOwnFarm();
        GameManager.GetGUIElement<GUIFinishAllVisitsReward>().Initialize(money, experience, items);
    }

    /// <summary>A friendship ended while its answer is on its way waits for no visit any more.</summary>
    private static bool IsWaitingForVisit(RelatedPlayer friend) =>
        friend.Visit is VisitStatus.NoVisit or VisitStatus.FriendVisitedPlayer && !HasEndedFriendship(friend.ID);
}
