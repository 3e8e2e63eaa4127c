/*
 * Draws a reward as an item icon with its amount on a round background, whose picture tells
 * whether it has been received. The advert window calls Show again on each refresh, so Show sets
 * all three parts and leaves nothing of the previous reward.
 */
namespace Lindmoor.Client;

/// <summary>One of the day's rewards, green once an advert has earned it.</summary>
internal sealed class VideoAdsReward : View
{
    private const string ReceivedKey = "Tool_Green_Round_Icon";
    private const string WaitingKey = "Tool_Green_Gray_Icon";

    public Sprite Background { get; private set; } = null!;
    private Sprite icon = null!;
    private Label labelAmount = null!;

    public void Show(VideoAdsManager.VideoReward reward)
    {
        icon.ShowIcon(AtlasManager.ItemIcon(reward.ItemID));
        labelAmount.Text = Texts.Number(reward.Amount);
        Background.Key = reward.Received ? ReceivedKey : WaitingKey;
    }

    /// <summary>
    /// Starts with the waiting background and no icon, which is what a slot shows until it is given
    /// a reward.
    /// </summary>
    protected override Widget Layout() =>
        (Background = new Sprite(WaitingKey).Sized(84)).With(
            icon = Theme.Icon(null, 56),
            labelAmount = Theme.Number().FontSized(22).Anchored(Anchor.BottomRight, 2, 0)
        );
}
