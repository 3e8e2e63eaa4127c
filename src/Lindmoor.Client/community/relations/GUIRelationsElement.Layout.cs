/*
 * Lays out one tile that can serve as any kind of entry: widgets for all the modes are created
 * together, and Initialize and ShowPlayer in the other half of the class show those that fit. Most
 * mode-dependent widgets start hidden. This matters for the places to add someone, since
 * ShowPlayer does not run for them and would not hide the player's buttons. A new widget for
 * player entries outside DisplayPlayer should start hidden for the same reason.
 */
namespace Lindmoor.Client;

partial class GUIRelationsElement
{
    /// <summary>
    /// Shared by the player's picture, the question mark and the slot's plus, which take turns as
    /// the tile's main picture.
    /// </summary>
    private const float PictureSize = 96;

    /// <summary>
    /// Holds the player's name, or the caption of a place to add someone or buy a slot.
    /// </summary>
    private Label LabelName = null!;
    private Label LabelLevel = null!;
    /// <summary>
    /// The star and the level number on it, shown or hidden as one; only friends and received
    /// invitations have it.
    /// </summary>
    private Widget levelStar = null!;
    /// <summary>
    /// The price label inside ButtonAddSlot, not a widget of its own, so it shows and hides with
    /// that button.
    /// </summary>
    private Label LabelAddSlotPrice = null!;
    private Sprite SpriteIcon = null!;
    /// <summary>
    /// Not hidden at the start, unlike most: it lies inside DisplayPlayer, which is invisible for
    /// the places to add someone, and ShowPlayer sets it for the others. The same goes for
    /// SpriteRequest.
    /// </summary>
    private Sprite SpriteIgnore = null!;
    private Sprite SpriteRequest = null!;
    private Sprite SpriteQuestionMark = null!;
    /// <summary>
    /// Has no icon until ShowPlayer picks one from the visit status.
    /// </summary>
    private Sprite SpriteHeart = null!;
    private Sprite SpriteAddSlot = null!;
    private Button ButtonShowPlayerInfo = null!;
    private Button ButtonMessage = null!;
    /// <summary>
    /// Withdraws an invitation that the player has sent; ending a friendship is
    /// ButtonCancelFriendship.
    /// </summary>
    private Button ButtonCancelRequest = null!;
    /// <summary>
    /// Leads to the question whether to end the friendship, and does not end it by itself.
    /// </summary>
    private Button ButtonCancelFriendship = null!;
    private Button ButtonCancelIgnore = null!;
    /// <summary>
    /// Looks the same as ButtonSearchIgnore; the two differ in their handlers, which open the
    /// search in different modes.
    /// </summary>
    private Button ButtonSearchFriend = null!;
    private Button ButtonSearchIgnore = null!;
    private Button ButtonAddSlot = null!;
    /// <summary>
    /// Fills the whole tile, so a tap on the card itself starts the visit. Initialize enables it
    /// for friends only, and in the other modes it stays as a plain background.
    /// </summary>
    private Button ButtonVisitFriend = null!;
    /// <summary>
    /// The pair of buttons that decline or accept a received invitation, in one row so that a
    /// single flag shows both.
    /// </summary>
    private Widget DisplayRequest = null!;
    /// <summary>
    /// Groups the picture with its marks and the level star, so Initialize can hide them all at
    /// once for a place that holds no player.
    /// </summary>
    private Widget DisplayPlayer = null!;

    protected override Widget Layout()
    {
        // Made ahead of the stack so that its price label can be taken; the button joins the
        // bottom row further down.
        ButtonAddSlot = Theme.Premium(handler: nameof(OnClickAddSlot)).Small().Hidden();
        LabelAddSlotPrice = ButtonAddSlot.Price;
        return Stack(
                ButtonVisitFriend = Theme.CardButton(nameof(OnClickVisitFriend)).Filling(),
                DisplayPlayer = Stack(
                        Theme
                            .Slot(
                                SpriteIcon = Theme.Icon(null, PictureSize),
                                SpriteIgnore = Theme.Icon("blocked", 44).Anchored(Anchor.BottomRight, 6, -6),
                                SpriteRequest = Theme.Icon("invite_out", 44).Anchored(Anchor.BottomRight, 6, -6)
                            )
                            .Pad(2)
                            .Anchored(Anchor.Top, y: -8),
                        levelStar = Stack(Theme.Icon("Level", 42), LabelLevel = Theme.Number().FontSized(18))
                            .Anchored(Anchor.TopLeft, 6, -6)
                    )
                    .Filling(),
                SpriteQuestionMark = Theme.Icon("question", PictureSize).Hidden().Anchored(Anchor.Top, y: -12),
                SpriteAddSlot = Theme.Icon("slot_plus", PictureSize).Hidden().Anchored(Anchor.Top, y: -12),
                SpriteHeart = Theme.Icon(null, 42).Hidden().Anchored(Anchor.TopRight, -6, -6),
                ButtonMessage = Theme
                    .Round("mail", nameof(OnClickMessage))
                    .Small()
                    .Hidden()
                    .Anchored(Anchor.TopRight, -4, -74),
                ButtonShowPlayerInfo = Theme
                    .Round("info", nameof(OnClickShowInfo))
                    .Small()
                    .Hidden()
                    .Anchored(Anchor.TopLeft, 4, -74),
                // Two lines of the smallest letters fit between the picture and the buttons, room for the widest name a
                // player may have; a name of one line keeps its size.
                LabelName = Theme.Caption().Verbatim().Lines(2).Sized(168, 40).Anchored(Anchor.Top, y: -108),
                Row(
                        DisplayRequest = Row(
                                Theme.Round("cross", nameof(OnClickDeclineFriendship), Tone.Red).Small(),
                                Theme.Round("check", nameof(OnClickAcceptFriendship)).Small()
                            )
                            .Gap(24)
                            .Hidden(),
                        ButtonCancelFriendship = Theme
                            .Danger("friendInfo_endFriendship", nameof(OnClickCancelFriendshipRequest))
                            .Small()
                            .Hidden(),
                        ButtonCancelRequest = Theme
                            .Danger("relations_withdraw", nameof(OnClickCancelFriendRequest))
                            .Small()
                            .Hidden(),
                        ButtonCancelIgnore = Theme
                            .Plain("relations_unblock", nameof(OnClickCancelIgnore))
                            .Small()
                            .Hidden(),
                        ButtonSearchFriend = Theme
                            .Confirm("relations_search", nameof(OnClickSearchFriend))
                            .Small()
                            .Hidden(),
                        ButtonSearchIgnore = Theme
                            .Confirm("relations_search", nameof(OnClickSearchIgnore))
                            .Small()
                            .Hidden(),
                        ButtonAddSlot
                    )
                    .Anchored(Anchor.Bottom, y: 10)
            )
            .Sized(180, 206);
    }
}
