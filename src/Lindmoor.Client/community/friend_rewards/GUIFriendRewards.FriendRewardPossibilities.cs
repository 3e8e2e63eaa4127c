/*
 * A row in the list of possible prizes, showing an icon, an amount and a tick. ShowCards fills it
 * from a reward, and ShowRewardPossibility ticks it when a card turn wins that reward.
 */
namespace Lindmoor.Client;

partial class GUIFriendRewards
{
    /// <summary>One row of the rewards that the cards can win, ticked once a card has won it.</summary>
    public sealed class FriendRewardPossibilities : View
    {
        /// <summary>
        /// The reward's server id, by which a turn answer finds its row.
        /// </summary>
        public int ID { get; set; }

        public Label LabelAmount { get; private set; } = null!;
        public Sprite SpriteOpened { get; private set; } = null!;
        public Sprite SpriteIcon { get; private set; } = null!;
        public Sprite SpriteCheck { get; private set; } = null!;

        /// <summary>
        /// The highlighted background and the tick change together, so a row is either fully marked
        /// or plain.
        /// </summary>
        public void MarkWon(bool won) => SpriteOpened.Visible = SpriteCheck.Visible = won;

        protected override Widget Layout() =>
            Stack(
                    SpriteOpened = Theme.Card().Filling(),
                    Row(
                            SpriteIcon = Theme.Icon(null, 40),
                            LabelAmount = Theme.Caption().Lines(1).Wide(70).Left(),
                            SpriteCheck = Theme.Icon("check", 30)
                        )
                        .Gap(8)
                        .Pad(8, 2)
                )
                .Sized(190, 50);
    }
}
