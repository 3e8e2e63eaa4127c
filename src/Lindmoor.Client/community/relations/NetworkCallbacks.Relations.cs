/*
 * Turns the server's answers about friends, invitations and blocked players into calls on
 * RelationsManager. The answers to simple actions are reduced to a warning text, where an empty
 * one means success, and RelationsManager decides what to show. The relation list, the visit log
 * and the slot purchase carry data, which is read into its types here. NetworkRequests names these
 * methods as the receivers of its answers.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetRelationListCallback(IJsonResult response) => ReadRelationList(response, silent: false);

    /// <summary>
    /// The same request and the same reading as the loud version; only the flag handed to
    /// InitializeCallback differs. FriendshipEndedByFriend uses it to refresh the lists without
    /// opening them.
    /// </summary>
    public static void GetRelationListSilentCallback(IJsonResult response) => ReadRelationList(response, silent: true);

    public static void RequestFriendCallback(IJsonResult response) =>
        RelationsManager.AddFriendCallback(WarningOf(response));

    public static void BlockPlayerCallback(IJsonResult response) =>
        RelationsManager.AddIgnoreCallback(WarningOf(response));

    public static void AcceptFriendRequestCallback(IJsonResult response) =>
        RelationsManager.AcceptFriendCallback(WarningOf(response));

    public static void DeclineFriendRequestCallback(IJsonResult response) =>
        RelationsManager.DeclineFriendCallback(WarningOf(response));

    public static void CancelFriendshipCallback(IJsonResult response) =>
        RelationsManager.CancelFriendshipCallback(WarningOf(response));

    public static void UnblockPlayerCallback(IJsonResult response) =>
        RelationsManager.UnblockPlayerCallback(WarningOf(response));

    public static void CancelFriendRequestCallback(IJsonResult response) =>
        RelationsManager.CancelFriendRequestCallback(WarningOf(response));

    /// <summary>A refused purchase carries no slots, and leaves those that the player has.</summary>
    public static void AddFriendSlotCallback(IJsonResult response)
    {
        // A warning is looked at first, so slots are not set from a refused answer. If maxFriends
        // is 12 and slotPrice is missing, 12 slots are set and the present price stays.
        var data = response.ToObject();
        if (data.GetString("warning", "") is { Length: > 0 } warning)
            RelationsManager.Tell("popup_" + warning, playerName: "");
        else if (data.Has("maxFriends"))
            RelationsManager.SetSlots(data.GetInt("maxFriends"), data.GetInt("slotPrice", RelationsManager.SlotPrice));
        // Runs after a refusal as well as after a purchase.
        UpdateRepeatingData(data);
    }

    /// <param name="playerID">The friend whose visits were asked for.</param>
    public static void GetFriendVisitLogCallback(IJsonResult response, long playerID)
    {
        // An object with the date as key and the two visit flags as value. Nothing is sorted here,
        // so the window's rows for today and yesterday rely on the order in which the entries
        // come.
        var days = response.ToObject().GetObject("list");
        RelationsManager.InitializeFriendInfoWindowCallback(
            [.. days.Select(day => new RelationsManager.VisitStatusPerDate(day.Key, VisitOf(AsObject(day))))],
            playerID
        );
    }

    private static void ReadRelationList(IJsonResult response, bool silent)
    {
        var data = response.ToObject();
        var blocks = ReadRelatedPlayers(data, "blocks");
        // Only the friends are read with a visit status; players in the other lists get NoVisit.
        var friends = ReadRelatedPlayers(data, "friends", withVisit: true);
        var invites = ReadRelatedPlayers(data, "invites");
        var ownInvites = ReadRelatedPlayers(data, "ownInvites");
        // The four lists have the same type and go in another order than they were read, so the
        // compiler would not notice two of them swapped.
        RelationsManager.InitializeCallback(ownInvites, invites, blocks, friends, data.GetInt("slotPrice"), silent);
    }

    /// <summary>
    /// A missing list gives an empty one, so the tabs need no special case for it.
    /// </summary>
    private static List<RelationsManager.RelatedPlayer> ReadRelatedPlayers(
        JsonObject data,
        string key,
        bool withVisit = false
    ) =>
        [
            .. data.ObjectsOrEmpty(key)
                .Select(entry => new RelationsManager.RelatedPlayer
                {
                    ID = entry.GetLong("userID"),
                    Name = entry.GetString("userName", ""),
                    Avatar = entry.GetInt("userAvatar"),
                    Level = entry.GetInt("userLevel"),
                    Visit = withVisit
                        ? (RelationsManager.VisitStatus)entry.GetInt("visitStatus")
                        : RelationsManager.VisitStatus.NoVisit,
                }),
        ];

    /// <summary>
    /// The user flag stands for the player's own visit and the friend flag for the friend's. User
    /// true and friend false gives PlayerVisitedFriend, which ShowDay turns back into one full
    /// heart and one empty.
    /// </summary>
    private static RelationsManager.VisitStatus VisitOf(JsonObject day) =>
        (day.GetBool("user"), day.GetBool("friend")) switch
        {
            (true, true) => RelationsManager.VisitStatus.CompletedVisit,
            (true, false) => RelationsManager.VisitStatus.PlayerVisitedFriend,
            (false, true) => RelationsManager.VisitStatus.FriendVisitedPlayer,
            _ => RelationsManager.VisitStatus.NoVisit,
        };

    private static JsonObject AsObject(KeyValuePair<string, object?> entry) =>
        Caster.ParseObject(entry.Value, entry.Key);

    /// <summary>
    /// An answer without a warning gives the empty text, which the callbacks in RelationsManager
    /// take as success by its length.
    /// </summary>
    private static string WarningOf(IJsonResult response) => response.ToObject().GetString("warning", "");
}
