/*
 * Fills one tile according to its mode and passes its taps on. Initialize stores the player, sets
 * what depends on the mode alone, and calls ShowPlayer for the modes that hold a player. The click
 * handlers read the stored player and turn to RelationsManager, MessageManager or GameManager.
 * GUIRelations creates a new element for each entry, so Initialize is called once on each.
 */
using static Lindmoor.Client.RelationsManager;

namespace Lindmoor.Client;

/// <summary>One entry of the relations window: a friend, an invitation, a blocked player, or a place to add one.</summary>
internal sealed partial class GUIRelationsElement : View
{
    /// <summary>
    /// Null for the places to add someone or buy a slot. Handlers that read it belong to buttons
    /// which are shown or enabled only for modes with a player.
    /// </summary>
    private RelatedPlayer? data;

    public enum RelationsElementMode
    {
        Friend = 0,
        Ignore = 1,
        AddFriend = 2,
        AddIgnore = 3,
        Invite = 4,
        OwnInvite = 5,
        AddSlot = 6,
    }

    public RelatedPlayer? Data => data;

    /// <summary>
    /// The player must be given for Friend, Invite, OwnInvite and Ignore, whose name and details
    /// are read without a null check; the other three modes get null.
    /// </summary>
    public void Initialize(RelationsElementMode mode, RelatedPlayer? player)
    {
        data = player;
        if (player is not null)
            SpriteIcon.ShowIcon(AtlasManager.CustomerIcon(player.Avatar));

        // A new mode that shows a player has to be listed here, or ShowPlayer is skipped and its
        // buttons stay hidden.
        var holdsPlayer =
            mode
            is RelationsElementMode.Friend
                or RelationsElementMode.Invite
                or RelationsElementMode.OwnInvite
                or RelationsElementMode.Ignore;
        DisplayPlayer.Visible = holdsPlayer;
        if (holdsPlayer)
            ShowPlayer(mode, player!);

        ButtonSearchFriend.Visible = mode == RelationsElementMode.AddFriend;
        ButtonSearchIgnore.Visible = mode == RelationsElementMode.AddIgnore;
        ButtonAddSlot.Visible = SpriteAddSlot.Visible = mode == RelationsElementMode.AddSlot;
        SpriteQuestionMark.Visible = mode is RelationsElementMode.AddFriend or RelationsElementMode.AddIgnore;
        LabelName.Text = mode switch
        {
            RelationsElementMode.AddFriend => Texts.Get("relations_addNewFriend"),
            RelationsElementMode.AddIgnore => Texts.Get("relations_addNewIgnore"),
            RelationsElementMode.AddSlot => Texts.Get("relations_addSlot"),
            _ => player!.Name,
        };
        if (mode == RelationsElementMode.AddSlot)
            LabelAddSlotPrice.Text = Texts.Number(SlotPrice);

        // Only a friend's farm can be visited from here; on the other tiles a tap on the card does
        // nothing.
        ButtonVisitFriend.Enabled = mode == RelationsElementMode.Friend;
    }

    // The places to add someone keep what the player rows set, since they never show it.
    private void ShowPlayer(RelationsElementMode mode, RelatedPlayer player)
    {
        // A friend with ID 0 gets neither the visit log nor the button to end the friendship, but
        // can still be visited and written to.
        ButtonShowPlayerInfo.Visible = ButtonCancelFriendship.Visible =
            mode == RelationsElementMode.Friend && player.ID != 0;
        ButtonMessage.Visible = mode == RelationsElementMode.Friend;
        DisplayRequest.Visible = mode == RelationsElementMode.Invite;
        ButtonCancelRequest.Visible = SpriteRequest.Visible = mode == RelationsElementMode.OwnInvite;
        ButtonCancelIgnore.Visible = SpriteIgnore.Visible = mode == RelationsElementMode.Ignore;
        levelStar.Visible = mode is RelationsElementMode.Friend or RelationsElementMode.Invite;
        LabelLevel.Text = Texts.Plain(player.Level);
        SpriteHeart.Visible = mode == RelationsElementMode.Friend;
        // The number of the status ends the icon's name, so a value of 2 gives heart2. Renumbering
        // VisitStatus would change the pictures, and the server sends these numbers too.
        SpriteHeart.ShowIcon("heart" + (int)player.Visit);
    }

    private void OnClickSearchFriend() => ClickSearchPlayer(SearchManager.SearchMode.Friends);

    private void OnClickSearchIgnore() => ClickSearchPlayer(SearchManager.SearchMode.Ignores);

    private void OnClickMessage() => MessageManager.Initialize(data!.Name);

    private void OnClickShowInfo() => InitializeFriendInfoWindowRequest(data!);

    private void OnClickAcceptFriendship() => AcceptFriendRequest(data!.ID);

    private void OnClickDeclineFriendship() => DeclineFriendRequest(data!.ID);

    /// <summary>
    /// Only opens the question; nothing is sent from here.
    /// </summary>
    private void OnClickCancelFriendshipRequest() => ShowCancelFriendshipPopup(data!);

    private void OnClickCancelIgnore() => UnblockPlayerRequest(data!.ID);

    /// <summary>Withdraws a sent invitation.</summary>
    private void OnClickCancelFriendRequest() => CancelFriendRequestRequest(data!.ID);

    private void OnClickAddSlot() => AddFriendSlotRequest();

    private void OnClickVisitFriend()
    {
        // The friend may have ended the friendship since the list was loaded, so this is asked
        // first, and no visit is requested if he has.
        if (!HasEndedFriendship(data!.ID))
            GameManager.VisitFriendFarmRequest(data.ID, null);
    }
}
