/*
 * Builds a store cell from two layers, the empty slot and the card with icon, amount and name.
 * GUIStorageMenuItem.Show makes just one of them visible, and a tap on the card runs OnClickTrash.
 */
namespace Lindmoor.Client;

partial class GUIStorageMenuItem
{
    private Widget displayEmpty = null!;
    private Button card = null!;
    private Sprite icon = null!;
    private Label labelAmount = null!;
    private Label labelName = null!;

    protected override Widget Layout() =>
        Stack(
            displayEmpty = Theme.Slot().Filling(),
            card = Theme
                .CardButton(
                    nameof(OnClickTrash),
                    icon = Theme.Icon(null, 72).Anchored(Anchor.Top, 0, -6),
                    labelAmount = Theme.Number().FontSized(29).Anchored(Anchor.BottomRight, -12, 28),
                    labelName = Theme.Caption().FontSized(17).Lines(1).Wide(138).Anchored(Anchor.Bottom, 0, 10)
                )
                .Filling()
        );
}
