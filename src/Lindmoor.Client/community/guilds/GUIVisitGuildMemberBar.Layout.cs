/*
 * Builds the bar shown on a guild member's farm, with its single home button at the bottom left.
 * Layout fills buttons, so ButtonHome can be read only after it has run.
 */
namespace Lindmoor.Client;

partial class GUIVisitGuildMemberBar
{
    public Button ButtonHome => buttons[0];

    protected override Widget Layout()
    {
        buttons = [Theme.Square("hud_home", nameof(OnClickHome)).Named("GuildMemberHome")];
        return Stack(Row(buttons).Anchored(Anchor.BottomLeft, 22, 20))
            .Filling()
            .Animated(tween = GUIActionBar.SlideUp());
    }
}
