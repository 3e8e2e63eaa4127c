/*
 * Lays out the bar shown on a friend's farm, with home and friends at the bottom left and the two
 * arrows at the bottom right.
 */
namespace Lindmoor.Client;

partial class GUIVisitFriendBar
{
    public Button ButtonHome => buttons[0];
    public Button ButtonRelations => buttons[1];
    public Button ButtonPrevious => buttons[2];
    public Button ButtonNext => buttons[3];

    protected override Widget Layout()
    {
        // The properties above and the rows below pick buttons by position, so a new order here
        // has to be followed in both.
        buttons =
        [
            Theme.Square("hud_home", nameof(OnClickHome)),
            Theme.Square("hud_friends", nameof(OnClickRelations)),
            Theme.Square("Arrow_Left", nameof(OnClickChangeFarmBackwards)),
            Theme.Square("Arrow_Right", nameof(OnClickChangeFarmForward)),
        ];
        return Stack(
                Row(buttons[0], buttons[1]).Gap(12).Anchored(Anchor.BottomLeft, 22, 20),
                Row(buttons[2], buttons[3]).Gap(12).Anchored(Anchor.BottomRight, -22, 20)
            )
            .Filling()
            .Animated(tween = GUIActionBar.SlideUp());
    }
}
