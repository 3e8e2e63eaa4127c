/*
 * Builds the row of square buttons, with hidden count badges on three of them. The slide is kept
 * in a field because Open plays it forward and Close in reverse, and the array lets both switch
 * all the buttons at once.
 */
namespace Lindmoor.Client;

partial class GUIActionBar
{
    private SlideTween tween = null!;
    private Button[] buttons = null!;
    private Badge badgeNewBuildings = null!;
    private Badge badgeFriendInvites = null!;
    private Badge badgeUnreadMessages = null!;
    private Button buttonCrossPromotion = null!;

    /// <summary>
    /// Relies on the shop button standing first in the array, so a reordering in Layout must keep
    /// it there or change this index.
    /// </summary>
    public Button ButtonShop => buttons[0];

    protected override Widget Layout()
    {
        buttons =
        [
            Theme
                .Square("hud_shop", nameof(OnClickShop))
                .With(badgeNewBuildings = Theme.Badge().Anchored(Anchor.TopRight, 8, 8).Hidden()),
            Theme.Square("hud_build", nameof(OnClickBuild)),
            Theme
                .Square("hud_friends", nameof(OnClickRelations))
                .With(badgeFriendInvites = Theme.Badge().Anchored(Anchor.TopRight, 8, 8).Hidden()),
            Theme
                .Square("hud_messages", nameof(OnClickMessages))
                .With(badgeUnreadMessages = Theme.Badge().Anchored(Anchor.TopRight, 8, 8).Hidden()),
            Theme.Square("hud_profile", nameof(OnClickSettings)),
            buttonCrossPromotion = Theme.Square("hud_crosspromo", nameof(OnClickCrossPromotion)),
        ];
        // The row rests 20 units above the bottom edge; the slide starts 130 units below that
        // place.
        return Row(buttons).Gap(12).Anchored(Anchor.BottomLeft, 22, 20).Animated(tween = SlideUp());
    }

    /// <summary>How a bar of buttons along the bottom edge comes into view, and goes.</summary>
    internal static SlideTween SlideUp() =>
        new()
        {
            From = new(0, -130),
            To = Vector2.Zero,
            Duration = 0.25f,
            Ease = Ease.Overshoot,
        };
}
