namespace Lindmoor.Client;

partial class GUIRingMenu
{
    private RecipeRing ring = null!;
    private SlotTray tray = null!;

    protected override Widget Layout() =>
        Stack(
            Theme.Backdrop(nameof(OnClickClose)),
            tray = new SlotTray().Anchored(Anchor.Bottom),
            ring = new RecipeRing(previous: Handler(nameof(PageDown)), next: Handler(nameof(PageUp)))
        );
}
