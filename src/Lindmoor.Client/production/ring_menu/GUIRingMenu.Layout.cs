/*
 * Builds the menu's widgets and keeps the ring and the tray for Initialize to fill; both fields
 * are null until Layout has run, so it must come first.
 */
namespace Lindmoor.Client;

partial class GUIRingMenu
{
    private RecipeRing ring = null!;
    private SlotTray tray = null!;

    protected override Widget Layout()
    {
        var fade = new AlphaTween { From = 0, Duration = 0.15f };
        OpensAndClosesWith(fade);
        return Stack(
                Theme.Backdrop(nameof(OnClickClose)),
                new RingShade(),
                tray = new SlotTray().Anchored(Anchor.Bottom),
                ring = new RecipeRing(previous: Handler(nameof(PageDown)), next: Handler(nameof(PageUp)))
            )
            .Animated(fade);
    }
}
