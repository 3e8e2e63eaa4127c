/*
 * Builds the tavern's ring menu: a backdrop whose tap closes it, the tip bar and the tray of
 * dishes in one column, and the ring of orders, whose previous and next run PageDown and PageUp.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuTavern
{
    private RecipeRing ring = null!;
    private SlotTray tray = null!;
    private Bar tipBar = null!;

    protected override Widget Layout() =>
        Stack(
            Theme.Backdrop(nameof(OnClickClose)),
            new RingShade(),
            Column(
                    Theme.Plate(
                        Theme.Icon(AtlasManager.MoneySymbolName, 32),
                        Theme.Outlined("tavern_tip"),
                        tipBar = Theme.Bar().Wide(FullTipBarWidth)
                    ),
                    tray = new SlotTray()
                )
                .Anchored(Anchor.Bottom),
            ring = new RecipeRing(previous: Handler(nameof(PageDown)), next: Handler(nameof(PageUp)))
        );
}
