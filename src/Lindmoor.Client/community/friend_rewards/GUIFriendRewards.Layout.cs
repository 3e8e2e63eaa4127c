/*
 * Builds the friend rewards window: the heart counter, two lines of hearts, the cards, the list of
 * possible prizes and the claim button. The arrays made here are what Initialize and ShowCards
 * later fill, show and hide.
 */
namespace Lindmoor.Client;

partial class GUIFriendRewards
{
    /// <summary>
    /// Laid out as the first three and the rest, so another count changes the second line only.
    /// </summary>
    private const int Cards = 6;
    private const int RewardRows = 6;
    /// <summary>
    /// Matches the highest of FriendRewardManager.RewardLevels, so a full display means that the
    /// last free turn is earned. Initialize lights the hearts whose index is below the amount: 18
    /// hearts fill the first line and two of the second.
    /// </summary>
    private const int Hearts = 32;
    private const int HeartsInLine = 16;
    private const float HeartSize = 18;

    private GUIFriendRewardCardElement[] cardElements = null!;
    private Sprite[] spriteHearts = null!;
    private FriendRewardPossibilities[] rewardPossibilities = null!;
    private Label labelHearts = null!;

    public IReadOnlyList<GUIFriendRewardCardElement> CardElements => cardElements;

    public IReadOnlyList<FriendRewardPossibilities> Rows => rewardPossibilities;

    public Button ButtonAccept { get; private set; } = null!;

    protected override Widget Layout()
    {
        // The arrays are filled before the dialog is composed, because the tree below places these
        // same instances, which later updates reach through the fields.
        cardElements = Slots.Make(Cards, () => new GUIFriendRewardCardElement());
        spriteHearts = Slots.Make(Hearts, () => Theme.Icon("heart", HeartSize));
        rewardPossibilities = Slots.Make(RewardRows, () => new FriendRewardPossibilities());
        return Theme.Dialog(
            "friendRewards_head",
            close: nameof(Close),
            Row(
                    Row(Theme.Icon("heart", 40), labelHearts = Theme.Number().FontSized(26)).Gap(4),
                    Theme.Well(
                        Column(
                                Row([.. spriteHearts.Take(HeartsInLine).Select(HeartPlace)]).Gap(2),
                                Row([.. spriteHearts.Skip(HeartsInLine).Select(HeartPlace)]).Gap(2)
                            )
                            .Gap(2)
                    )
                )
                .Gap(12),
            Theme.Note("friendRewards_desc").Wide(780),
            Row(
                    Column(Row([.. cardElements[..3]]).Gap(12), Row([.. cardElements[3..]]).Gap(12)).Gap(12),
                    Theme.Well(Column([.. rewardPossibilities]).Gap(4))
                )
                .Gap(22),
            ButtonAccept = Theme.Confirm("friendRewards_claim", nameof(OnClickAccept))
        );
    }

    // An empty heart stays in its place, so that the row shows how far there is to go.
    private static Widget HeartPlace(Sprite heart) =>
        Stack(Theme.Icon("heart", HeartSize).Tinted(Theme.Dimmed), heart).Sized(HeartSize);
}
