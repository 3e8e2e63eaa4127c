/*
 * Builds the card for one cost: icon above caption, with a check and a cross in the same corner.
 * Initialize, which fills these widgets, shows exactly one of the two marks.
 */
namespace Lindmoor.Client;

partial class GUIItemCost
{
    private Sprite spriteIcon = null!;
    private Sprite spriteValid = null!;
    private Sprite spriteInvalid = null!;
    private Label labelCost = null!;

    protected override Widget Layout() =>
        Theme
            .Card(
                Column(spriteIcon = Theme.Icon(null, 64), labelCost = Theme.Caption().Lines(1)).Gap(4),
                spriteValid = Theme.Icon("check", 30).Anchored(Anchor.TopRight, 6, 6),
                spriteInvalid = Theme.Icon("cross", 26).Tinted(Theme.Bad).Anchored(Anchor.TopRight, 4, 4)
            )
            .AtLeast(108, 116);
}
