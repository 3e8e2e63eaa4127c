/*
 * Builds the window of a friend's visits: picture and name between two arrows, a header over seven
 * day rows, and buttons to end the friendship, write or visit. Layout keeps the widgets that
 * change in fields, and Initialize in the other half of the class fills them after opening the
 * window. The buttons name their handlers in that half through nameof.
 */
namespace Lindmoor.Client;

partial class GUIFriendInfo
{
    /// <summary>Today, yesterday and the five days before.</summary>
    private const int Days = 7;

    private DateInfo[] dateInfos = null!;
    private Label playerName = null!;
    private Sprite spritePlayerIcon = null!;

    protected override Widget Layout()
    {
        // The rows are made ahead of the dialog because the well spreads them in below the header.
        // The same objects stay in this array, so Initialize can fill them by position.
        dateInfos = Slots.Make(Days, () => new DateInfo());
        return Theme.Dialog(
            "friendInfo_head",
            close: nameof(Close),
            Row(
                    Theme.Round("Arrow_Left", nameof(OnClickToPreviousFriend)),
                    Column(
                            Theme.Card(spritePlayerIcon = Theme.Icon(null, 150)).Sized(170),
                            playerName = Theme.Heading().Verbatim().Lines(2).Wide(220)
                        )
                        .Gap(8),
                    Theme.Well(Column([Header(), .. dateInfos]).Gap(2).Aligned(x: Align.Stretch)).Wide(380),
                    Theme.Round("Arrow_Right", nameof(OnClickToNextFriend))
                )
                .Gap(16),
            Row(
                    Theme.Danger("friendInfo_endFriendship", nameof(OnClickCancelFriendship)),
                    Theme.Plain("friendInfo_write", nameof(OnClickSendMessage)),
                    Theme.Confirm("friendInfo_visit", nameof(OnClickVisitFarm))
                )
                .Gap(20)
        );
    }

    /// <summary>
    /// The widths 150, 90 and 90 repeat those of a DateInfo row, so the captions stand over their
    /// icons; change both together. The empty first note holds the place above the dates.
    /// </summary>
    private static Widget Header() =>
        Row(
            Theme.Note().Wide(150),
            Theme.Note("friendInfo_yourVisit").Lines(1).Wide(90),
            Theme.Note("friendInfo_friendsVisit").Lines(1).Wide(90)
        );

    /// <summary>One day of the log: who visited whom.</summary>
    private sealed class DateInfo : View
    {
        public Label labelDate { get; private set; } = null!;
        public Sprite spriteYourVisit { get; private set; } = null!;
        public Sprite spriteFriendsVisit { get; private set; } = null!;

        protected override Widget Layout() =>
            Row(
                labelDate = Theme.Caption().Lines(1).Left().Wide(150),
                Stack(spriteYourVisit = Theme.Icon(null, 34)).Wide(90),
                Stack(spriteFriendsVisit = Theme.Icon(null, 34)).Wide(90)
            );
    }
}
