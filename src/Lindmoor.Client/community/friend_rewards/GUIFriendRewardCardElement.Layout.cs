namespace Lindmoor.Client;

partial class GUIFriendRewardCardElement
{
    private Sprite spriteBackground = null!;
    private Sprite spriteIcon = null!;
    private Label labelCount = null!;
    private Button buttonCard = null!;

    public Button ButtonCard => buttonCard;

    protected override Widget Layout() =>
        buttonCard = Tap(
                nameof(OnClickCard),
                Theme
                    .Card(spriteIcon = Theme.Icon(null, 70), labelCount = Theme.Number().FontSized(26))
                    .Sized(112, 148),
                spriteBackground = new Sprite("card_back").Sized(112, 148)
            )
            .Sized(112, 148);
}
