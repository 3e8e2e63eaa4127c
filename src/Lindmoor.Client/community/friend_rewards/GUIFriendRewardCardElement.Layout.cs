/*
 * Builds a reward card as one tappable button holding a face and a back of equal size. TurnCard
 * fills the icon and count on the face, and Turn hides the back about halfway round so that the
 * prize shows.
 */
namespace Lindmoor.Client;

partial class GUIFriendRewardCardElement
{
    private const float CardWidth = 94;
    private const float CardHeight = 122;

    protected Sprite spriteBackground = null!;
    protected Sprite spriteFace = null!;
    private Sprite spriteIcon = null!;
    private Label labelCount = null!;
    private Button buttonCard = null!;

    public Button ButtonCard => buttonCard;

    protected override Widget Layout() =>
        buttonCard = Tap(
                nameof(OnClickCard),
                spriteFace = Theme
                    .Card(spriteIcon = Theme.Icon(null, 60), labelCount = Theme.Number().FontSized(26))
                    .Sized(CardWidth, CardHeight),
                spriteBackground = new Sprite("card_back").Sized(CardWidth, CardHeight)
            )
            .Sized(CardWidth, CardHeight);
}
