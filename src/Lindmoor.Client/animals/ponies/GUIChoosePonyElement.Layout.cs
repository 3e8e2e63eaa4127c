/*
 * Stacks a hidden gold glow, the slot's background and the card button with its icon, quality
 * badge and name. SetAsSelected later shows the glow and tilts and enlarges the button alone, so
 * the background stays still.
 */
namespace Lindmoor.Client;

partial class GUIChoosePonyElement
{
    private static readonly Vector2 CardSize = new(150, 170);

    /// <summary>
    /// Carries the selected state: disabled, tilted and enlarged while its card is the chosen one.
    /// </summary>
    internal Button buttonSlot = null!;
    private Sprite spriteShadow = null!;
    private Sprite spriteIcon = null!;
    private Sprite spriteQualityBadge = null!;
    private Label labelName = null!;

    protected override Widget Layout()
    {
        buttonSlot = Theme.CardButton(
            nameof(OnClickActiveSlot),
            Stack(spriteIcon = Theme.Icon(size: 96), spriteQualityBadge = Theme.Icon(size: 34).At(44, -36)),
            labelName = Theme.Caption().Lines(1)
        );

        // Selecting it switches it off, which must not look as if it were out of reach.
        buttonSlot.Reacts = false;
        return Stack(
                spriteShadow = Theme.Icon("glow", 240).At(0, 0).Tinted(Palette.Gold).Hidden(),
                Theme.Slot().Filling(),
                buttonSlot.Filling()
            )
            .Sized(CardSize.X, CardSize.Y);
    }
}
