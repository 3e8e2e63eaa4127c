/*
 * Builds the friend reward button and keeps it in step with the hearts. FriendRewardButton creates
 * it hidden and stores the button, label and beat in fields, so Layout must have run before
 * SetFriendRewardButton is called. After that, SetFriendRewardButton has to be called again
 * whenever the hearts or the visiting state change.
 */
namespace Lindmoor.Client;

partial class GUIPlayerData
{
    private static readonly Color HeartRed = ColorConverter.HexToColor("E8584A");

    private Button friendRewardButton = null!;
    private ScaleTween friendRewardBeat = null!;
    private Label labelFriendHearts = null!;

    public Button FriendRewardButtonWidget => friendRewardButton;

    /// <summary>Shown once the hearts reach the first level, on the own farm; it beats once they fill every level.</summary>
    public void SetFriendRewardButton()
    {
        friendRewardButton.Visible = FriendRewardManager.HasEnoughHearts && !GameManager.IsVisiting;
        labelFriendHearts.Text = Texts.Number(FriendRewardManager.HeartAmount);
        if (FriendRewardManager.HasFullHearts)
            friendRewardBeat.PlayForward();
        else
        {
            // Stopping in mid-beat could leave the button enlarged, up to 1.12 times, so its scale
            // is put back to one.
            friendRewardBeat.Reset();
            friendRewardButton.Node.LocalScale = Vector3.One;
        }
    }

    private void OnClickFriendReward() => FriendRewardManager.Initialize();

    private Button FriendRewardButton()
    {
        var rosette = Theme.Icon("rosette", 84).Tinted(HeartRed);
        // This component sets the sprite's colour on every frame, so it is given the same red as
        // the tint; a different one would replace it.
        rosette.Node.Add(new BrightUnderFinger(HeartRed));
        return friendRewardButton = Tap(
                nameof(OnClickFriendReward),
                rosette.At(0, 8),
                Theme.Icon("heart", 54).At(0, 9),
                Theme
                    .Plate(labelFriendHearts = Theme.Outlined().FontSized(16))
                    .Pad(10, 0)
                    .Tall(28)
                    .Anchored(Anchor.Bottom)
            )
            .Sized(96, 100)
            .Hidden()
            .Animated(
                friendRewardBeat = new ScaleTween
                {
                    From = Vector3.One,
                    To = new(1.12f),
                    Duration = 0.45f,
                    Style = TweenStyle.PingPong,
                }
            );
    }
}
