namespace Lindmoor.Client;

partial class RelationsManager
{
    /// <summary>The arrows of the visit bar. Without friends there is nowhere to go.</summary>
    public static void VisitNextFarm() => VisitFarm(step: +1);

    public static void VisitPreviousFarm() => VisitFarm(step: -1);

    public static void InitializeNextFriendInfoWindow() => ShowFriendInfo(step: +1);

    public static void InitializePreviousFriendInfoWindow() => ShowFriendInfo(step: -1);

    /// <summary>From the friend at the index (-1 for none) one friend on, wrapping at both ends.</summary>
    internal static int Step(int index, int step, int count) =>
        step > 0 ? (index + 1 < count ? index + 1 : 0)
        : index <= 0 ? count - 1
        : index - 1;

    private static void VisitFarm(int step)
    {
        if (PlayersFriend is not { Count: > 0 } friends)
            return;

        var here = friends.FindIndex(friend => friend.ID == GameManager.ActualVisitedFriendID);
        GameManager.VisitFriendFarmRequest(friends[Step(here, step, friends.Count)].ID, null);
    }

    // A friend without an id has no window of his own, and is passed over.
    private static void ShowFriendInfo(int step)
    {
        if (PlayersFriend is not { Count: > 0 } friends)
            return;

        var here = friends.FindIndex(friend => friend.ID == ActualChosenRelatedPlayer?.ID);
        var next = Step(here, step, friends.Count);
        if (friends[next].ID == 0)
            next = Step(next, step, friends.Count);
        InitializeFriendInfoWindowRequest(friends[next]);
    }
}
