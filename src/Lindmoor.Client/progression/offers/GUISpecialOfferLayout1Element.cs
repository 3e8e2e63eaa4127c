/*
 * Lays out an icon over a one-line caption in sizes set by the constructor, while Initialize
 * replaces just the content, so a card can be filled again for another offer.
 */
namespace Lindmoor.Client;

/// <summary>A card with one thing of an offer.</summary>
internal sealed class GUISpecialOfferLayout1Element(float width, float iconSize) : View
{
    private Sprite spriteIcon = null!;
    private Label label = null!;

    public void Initialize(OfferContent content)
    {
        spriteIcon.ShowIcon(content.Icon);
        label.Text = content.Text;
    }

    protected override Widget Layout() =>
        Theme.Card(spriteIcon = Theme.Icon(null, iconSize), label = Theme.Caption().Wide(width).Lines(1));
}
