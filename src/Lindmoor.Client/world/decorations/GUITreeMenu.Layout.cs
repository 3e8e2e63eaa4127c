/*
 * Builds the tree's ring menu and keeps in fields the three widgets whose content changes with the
 * tree. Open writes to those fields before it calls base.Open, so Layout must have run by then or
 * they are still null.
 */
namespace Lindmoor.Client;

partial class GUITreeMenu
{
    private GUIRingMenuProduction productionGUI = null!;
    private Label labelHead = null!;
    private Label labelDescription = null!;

    protected override Widget Layout() =>
        Stack(
                Theme.Backdrop(nameof(OnClickClose)),
                new RingShade(),
                Theme
                    .Sheet(
                        Row(
                                Column(productionGUI = new GUIRingMenuProduction(), Spacer(22)),
                                Column(labelHead = Theme.Heading(), labelDescription = Theme.Body())
                            )
                            .Gap(24)
                    )
                    .Anchored(Anchor.Bottom, 0, 16)
            )
            .Filling();
}
