namespace Lindmoor.Client;

partial class RelationsManager
{
    private const string NameVariable = "VARIABLE";

    public static void AddFriendCallback(string warning)
    {
        if (warning.Length > 0)
            WarnAbout(warning, ActualChosenPlayerName);
        else
            GameManager.GetGUIElement<GUIFriendRequestSent>().Open();
    }

    public static void AddIgnoreCallback(string warning) =>
        Tell(warning.Length > 0 ? WarningKey(warning) : "relations_popup_playerIgnoreAdded", ActualChosenPlayerName);

    public static void AcceptFriendCallback(string warning)
    {
        if (warning.Length > 0)
        {
            WarnAbout(warning, ActualChosenName);
            return;
        }

        GameManager.GetGUIElement<GUIFriendRequestAccepted>().Open();
        ReloadOnTab(GUIRelations.InvitesTab);
    }

    public static void DeclineFriendCallback(string warning)
    {
        if (warning.Length > 0)
        {
            WarnAbout(warning, ActualChosenName);
            return;
        }

        Tell("relations_popup_friendRequestDeclined", ActualChosenName);
        ReloadOnTab(GUIRelations.InvitesTab);
    }

    /// <summary>What the server answers for a friend who has ended the friendship, which he may do at any moment.</summary>
    public const string NoLongerFriends = "relations_noLongerFriends";

    /// <summary>Ending any friendship during a visit ends the visit too.</summary>
    public static void CancelFriendshipCallback(string warning)
    {
        if (warning.Length > 0)
        {
            WarnAbout(warning, ActualChosenName);
            return;
        }

        Tell("relations_popup_friendshipCanceled", ActualChosenName);
        Initialize();
        CloseFriendsWindows();
        if (GameManager.IsVisiting)
            GameManager.GoBackToOwnFarm();
    }

    /// <summary>
    /// The other player ended the friendship before the player's action reached the server, which changed nothing: the
    /// player hears it in the words he would have seen had he ended it himself, at home if he was on that farm, and the
    /// lists learn it without opening.
    /// </summary>
    public static void FriendshipEndedByFriend(long? friendID)
    {
        var name = PlayersFriend?.Find(friend => friend.ID == friendID)?.Name ?? "";
        if (ActualChosenRelatedPlayer?.ID == friendID)
            CloseFriendsWindows();
        if (GameManager.IsVisiting)
            GameManager.GoBackToOwnFarm();
        NetworkRequests.GetRelationListSilent();
        GameManager.OnceShown(() => Tell("relations_popup_friendshipCanceled", name));
    }

    /// <summary>
    /// The friend's visits and the question whether to end the friendship, which a slow line may have let the player
    /// open again while the friendship was ending: once it has ended, neither has a friend to show.
    /// </summary>
    private static void CloseFriendsWindows()
    {
        GameManager.GetGUIElement<GUIFriendInfo>().Close();
        GameManager.GetGUIElement<GUICancelFriendship>().Close();
    }

    public static void UnblockPlayerCallback(string warning)
    {
        if (warning.Length > 0)
        {
            WarnAbout(warning, ActualChosenName);
            return;
        }

        Tell("relations_popup_playerIgnoreRemoved", ActualChosenName);
        Initialize();
    }

    /// <summary>The invitation may have been answered in the meantime, which the list that follows shows.</summary>
    public static void CancelFriendRequestCallback(string warning)
    {
        if (warning.Length > 0)
            WarnAbout(warning, ActualChosenName);
        Initialize();
    }

    /// <summary>A popup whose text names the player. His name is shown as he wrote it, markup and all.</summary>
    public static void Tell(string key, string playerName) =>
        Popups.Notice(Texts.Get(key, (NameVariable, playerName)), verbatim: true);

    private static string ActualChosenName => ActualChosenRelatedPlayer?.Name ?? "";

    private static string WarningKey(string warning) => "popup_" + warning;

    private static void WarnAbout(string warning, string playerName) => Tell(WarningKey(warning), playerName);

    private static void ReloadOnTab(int tab)
    {
        GameManager.GetGUIElement<GUIRelations>().OpenTab = tab;
        Initialize();
    }
}
