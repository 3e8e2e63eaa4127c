/*
 * Builds the card whose icon and caption the Initialize overloads fill; the icon starts without an
 * image.
 */
namespace Lindmoor.Client;

partial class GUIItemCount
{
    private Sprite spriteIcon = null!;
    private Label labelCount = null!;

    protected override Widget Layout() =>
        Theme
            .Card(Column(spriteIcon = Theme.Icon(null, 60), labelCount = Theme.Caption().Lines(1)).Gap(2))
            .AtLeast(96, 104);
}
