/*
 * Lays out the event page: points and level bar on top, the cards beside the table of possible
 * rewards, and the claim button below. Cards and reward rows are fixed slots, while level markers
 * are added on demand by Marker, because their number depends on the event. The page is built once
 * and refilled by Initialize.
 */
namespace Lindmoor.Client;

partial class GUIEventFriendRewards
{
    /// <summary>
    /// The layout splits the cards after the third into two rows, so another count changes the
    /// lower row only.
    /// </summary>
    private const int Cards = 6;
    private const int RewardRows = 6;

    /// <summary>The bar's whole width, along which the levels are spread.</summary>
    private const float BarWidth = 560;

    /// <summary>
    /// MarkerLine is half of this, 13, which puts the foot of a star 34 high at -4 and its middle
    /// on the bar's.
    /// </summary>
    private const float BarHeight = 26;

    /// <summary>The level markers' stars sit on this line, the bar's middle, counted up from its foot.</summary>
    private const float MarkerLine = BarHeight / 2;

    private GUIEventFriendRewardCardElement[] cardElements = null!;
    private GUIFriendRewards.FriendRewardPossibilities[] rewardPossibilities = null!;
    private Widgets.Bar bar = null!;
    /// <summary>
    /// Empty until ShowPoints asks for markers; it fills the same stack as the bar, so markers lie
    /// over it.
    /// </summary>
    private Widget markers = null!;
    private Label labelPoints = null!;
    private Sprite spriteIcon = null!;

    public IReadOnlyList<GUIEventFriendRewardCardElement> CardElements => cardElements;

    public IReadOnlyList<GUIFriendRewards.FriendRewardPossibilities> Rows => rewardPossibilities;

    public IReadOnlyList<GUIEventFriendRewardsMilestoneElement> Milestones => instantiatedMilestoneElements;

    public Button ButtonCollect { get; private set; } = null!;

    /// <summary>
    /// The stack around the bar is half a marker wider than the bar, 560 + 32 = 592, because the
    /// last level's marker is centred on the bar's end and reaches past it.
    /// </summary>
    protected override Widget Layout()
    {
        cardElements = Slots.Make(Cards, () => new GUIEventFriendRewardCardElement());
        rewardPossibilities = Slots.Make(RewardRows, () => new GUIFriendRewards.FriendRewardPossibilities());
        return Theme.Dialog(
            "eventFriendRewards_head",
            close: nameof(Close),
            Row(
                    Row(spriteIcon = Theme.Icon(null, 56), labelPoints = Theme.Number().FontSized(28)).Gap(6).Wide(150),
                    Stack(
                            bar = Theme.Bar(Tone.Blue).Sized(BarWidth, BarHeight).Aligned(y: Align.End),
                            markers = Stack().Filling()
                        )
                        .Sized(BarWidth + GUIEventFriendRewardsMilestoneElement.MarkerWidth / 2, 84)
                )
                .Gap(12),
            Theme.Note("eventFriendRewards_desc").Wide(780),
            Row(
                    Column(Row([.. cardElements[..3]]).Gap(12), Row([.. cardElements[3..]]).Gap(12)).Gap(12),
                    Theme.Well(Column([.. rewardPossibilities]).Gap(4))
                )
                .Gap(22),
            ButtonCollect = Theme.Confirm("eventFriendRewards_collect", nameof(OnClickCollect))
        );
    }

    /// <summary>
    /// Returns the marker at this index, adding one if the list ends there. Indexes must come in
    /// rising order from zero, as ShowPoints passes them, since only one marker is added per call.
    /// Markers are kept for reuse, and ShowPoints hides those beyond the event's levels.
    /// </summary>
    private GUIEventFriendRewardsMilestoneElement Marker(int index)
    {
        if (index < instantiatedMilestoneElements.Count)
            return instantiatedMilestoneElements[index];

        var marker = markers.Add(new GUIEventFriendRewardsMilestoneElement());
        instantiatedMilestoneElements.Add(marker);
        return marker;
    }
}
