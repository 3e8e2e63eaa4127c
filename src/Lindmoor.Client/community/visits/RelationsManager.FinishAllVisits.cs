namespace Lindmoor.Client;

partial class RelationsManager
{
    /// <summary>Offers to visit every waiting friend at once; with nobody waiting, says so instead.</summary>
    public static void OfferToFinishAllVisits()
    {
        if (IsAnyoneWaitingOrSay())
            GameManager.GetGUIElement<GUIFinishAllVisits>().Open();
    }

    /// <summary>
    /// Visits at once every friend whom the player has not visited today, for diamonds. The last of them may have been
    /// visited while the offer was open.
    /// </summary>
    public static void FinishAllVisitsRequest()
    {
        if (IsAnyoneWaitingOrSay() && Purse.HasDiamondsOrHint(FinishAllVisitsCost))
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

    /// <summary>The visit of the day is made with the first mole, whose answer may still be on its way.</summary>
    public static void NoteVisit(long friendID) => visitedSinceList.Add(friendID);

    private static bool IsAnyoneWaitingOrSay()
    {
        if (PlayersFriend is { } friends && friends.Exists(IsWaitingForVisit))
            return true;

        var key = PlayersFriend is { Count: > 0 } ? "relations_playersAlreadyVisited" : "relations_noFriends";
        Popups.Notice(Texts.Get(key));
        return false;
    }

    /// <summary>
    /// A friend made today waits for his first visit. A friendship ended while its answer is on its way waits for no
    /// visit any more, nor does a friend visited since the list came.
    /// </summary>
    private static bool IsWaitingForVisit(RelatedPlayer friend) =>
        friend.Visit is VisitStatus.NoVisit or VisitStatus.FriendVisitedPlayer or VisitStatus.NewFriend
        && !HasEndedFriendship(friend.ID)
        && !visitedSinceList.Contains(friend.ID);
}
