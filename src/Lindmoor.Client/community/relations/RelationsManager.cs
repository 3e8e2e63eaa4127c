namespace Lindmoor.Client;

/// <summary>
/// The player's friends, invitations and blocked players as the server last reported them, and every action that
/// changes them. Most answers load the lists again, which opens or refreshes the relations window.
/// </summary>
internal sealed partial class RelationsManager : Component
{
    private const string AddSlotSound = "add_slot";

    private static RelationsManager instance = null!;

    /// <summary>
    /// Friends whose friendship the player has ended, until a list without them comes: their rows, and a window about
    /// them that is still open, ask nothing more of the server about a friendship that is gone.
    /// </summary>
    private static readonly HashSet<long> endedFriendships = [];

    /// <summary>Invitations that the player has answered, until a list without them comes: they are answered once.</summary>
    private static readonly HashSet<long> answeredInvitations = [];

    /// <summary>
    /// Invitations that the player has withdrawn and players he has let in again, until a list without them comes: the
    /// row stays until then, and a second tap on it would ask the same again.
    /// </summary>
    private static readonly HashSet<long> withdrawnInvitations = [];

    private static readonly HashSet<long> unblockedPlayers = [];

    /// <summary>
    /// Friends on whose farm the player has tapped a mole since the list came: the first mole makes the day's visit, and
    /// the list does not know of it.
    /// </summary>
    private static readonly HashSet<long> visitedSinceList = [];

    // Played as the purchase is sent, before the server has said yes.
    private readonly string soundAddSlot = AddSlotSound;

    public static List<RelatedPlayer>? PlayersOwnInvite { get; private set; }
    public static List<RelatedPlayer>? PlayersInvite { get; private set; }
    public static List<RelatedPlayer>? PlayersBlock { get; private set; }

    /// <summary>In the server's order, which is the order in which the arrows step through friends.</summary>
    public static List<RelatedPlayer>? PlayersFriend { get; private set; }

    public static int Slots { get; private set; }
    public static int SlotPrice { get; private set; }
    public static int OpenFriendInvites { get; private set; }
    public static int FinishAllVisitsCost { get; set; }

    /// <summary>Whom the last action by id, or the information window, is about. Answers read it when they arrive.</summary>
    public static RelatedPlayer? ActualChosenRelatedPlayer { get; private set; }

    /// <summary>The name given to the last request or block by name.</summary>
    public static string ActualChosenPlayerName { get; private set; } = "";

    private static bool RelationsAreOpen => GameManager.ActualGameState == GameManager.GameState.Relations;

    public static void Initialize() => NetworkRequests.GetRelationList();

    public static void InitializeCallback(
        List<RelatedPlayer> ownInvites,
        List<RelatedPlayer> invites,
        List<RelatedPlayer> blocks,
        List<RelatedPlayer> friends,
        int slotPrice,
        bool silent
    )
    {
        if (!silent)
            GameManager.OpenRelationsMenu();

        (PlayersOwnInvite, PlayersInvite, PlayersBlock, PlayersFriend) = (ownInvites, invites, blocks, friends);
        endedFriendships.RemoveWhere(id => !friends.Exists(friend => friend.ID == id));
        answeredInvitations.RemoveWhere(id => !invites.Exists(invitation => invitation.ID == id));
        withdrawnInvitations.RemoveWhere(id => !ownInvites.Exists(invitation => invitation.ID == id));
        unblockedPlayers.RemoveWhere(id => !blocks.Exists(blocked => blocked.ID == id));
        visitedSinceList.IntersectWith(NetworkRequests.MolesTappedBehindAnswer);
        SlotPrice = slotPrice;
        SetOpenFriendInvites();
        if (!silent)
            GameManager.GetGUIElement<GUIRelations>().Initialize();
    }

    public static void SetSlots(int slots, int slotPrice)
    {
        (Slots, SlotPrice) = (slots, slotPrice);
        if (RelationsAreOpen)
            GameManager.GetGUIElement<GUIRelations>().Initialize();
    }

    public static void SetOpenFriendInvites(int count)
    {
        OpenFriendInvites = count;
        GameManager.GetGUIElement<GUIActionBar>().UpdateUserStatus();
    }

    public static void SetOpenFriendInvites()
    {
        if (PlayersInvite is { } invites)
            SetOpenFriendInvites(invites.Count);
    }

    public static void AddFriendRequestPopup(string playerName)
    {
        ActualChosenPlayerName = playerName;
        GameManager.GetGUIElement<GUIFriendRequest>().Open();
    }

    public static void AddFriendRequest() => NetworkRequests.RequestFriend(ActualChosenPlayerName);

    public static void AddIgnoreRequest(string playerName)
    {
        ActualChosenPlayerName = playerName;
        NetworkRequests.BlockPlayer(playerName, blockRequests: true, blockMessages: true);
    }

    public static void AcceptFriendRequest(long playerID)
    {
        if (Choose(PlayersInvite, playerID) && answeredInvitations.Add(playerID))
            NetworkRequests.AcceptFriendRequest(playerID);
    }

    public static void DeclineFriendRequest(long playerID)
    {
        if (Choose(PlayersInvite, playerID) && answeredInvitations.Add(playerID))
            NetworkRequests.DeclineFriendRequest(playerID);
    }

    public static void ShowCancelFriendshipPopup(RelatedPlayer player)
    {
        if (HasEndedFriendship(player.ID))
            return;

        ActualChosenRelatedPlayer = player;
        GameManager.GetGUIElement<GUICancelFriendship>().Initialize(player);
    }

    public static void CancelFriendshipRequest(long playerID, bool blockRequests, bool blockMessages)
    {
        if (endedFriendships.Add(playerID))
            NetworkRequests.CancelFriendship(playerID, blockRequests, blockMessages);
    }

    /// <summary>Whether the player has ended the friendship, though the list may still show the friend.</summary>
    public static bool HasEndedFriendship(long playerID) => endedFriendships.Contains(playerID);

    public static void CancelFriendRequestRequest(long playerID)
    {
        Choose(PlayersOwnInvite, playerID);
        if (withdrawnInvitations.Add(playerID))
            NetworkRequests.CancelFriendRequest(playerID, blockRequests: false, blockMessages: false);
    }

    public static void UnblockPlayerRequest(long playerID)
    {
        if (Choose(PlayersBlock, playerID) && unblockedPlayers.Add(playerID))
            NetworkRequests.UnblockPlayer(playerID, blockRequests: true, blockMessages: true);
    }

    public static void AddFriendSlotRequest() => GameManager.GetGUIElement<GUIAddFriendSlot>().Open();

    public static void AddFriendSlotConfirmation()
    {
        if (!Purse.HasDiamondsOrHint(SlotPrice))
            return;

        NetworkRequests.AddFriendSlot();
        AudioManager.PlaySound(instance.soundAddSlot, 1f);
    }

    public static void ClickSearchPlayer(SearchManager.SearchMode mode)
    {
        GameManager.GetGUIElement<GUIBottom>().OnClickClose();
        SearchManager.Initialize(mode);
    }

    public static void InitializeFriendInfoWindowRequest(RelatedPlayer player)
    {
        if (HasEndedFriendship(player.ID))
            return;

        ActualChosenRelatedPlayer = player;
        NetworkRequests.GetFriendVisitLog(player.ID);
    }

    /// <param name="playerID">The friend whose visits these are.</param>
    public static void InitializeFriendInfoWindowCallback(List<VisitStatusPerDate> log, long playerID)
    {
        // The window names and acts on the player chosen now. One chosen since, by answering his invitation or by
        // stepping on, is not given this friend's visits.
        if (ActualChosenRelatedPlayer?.ID != playerID)
            return;

        log.Sort((a, b) => StringComparer.OrdinalIgnoreCase.Compare(b.Date, a.Date));
        GameManager.GetGUIElement<GUIFriendInfo>().Initialize(log);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Remembers the listed player with that id, or no one; tells whether there was one.</summary>
    private static bool Choose(List<RelatedPlayer>? list, long playerID)
    {
        ActualChosenRelatedPlayer = list?.Find(player => player.ID == playerID);
        return ActualChosenRelatedPlayer is not null;
    }
}
