/*
 * Tells the player that a friendship has begun; AcceptFriendCallback opens it when the server's
 * answer holds no warning, and Open reads the chosen player for name and picture.
 */
namespace Lindmoor.Client;

/// <summary>Welcomes the new friend, with his picture.</summary>
internal sealed class GUIFriendRequestAccepted : GUIBase
{
    private Label labelDescription = null!;
    private Sprite spriteIcon = null!;

    public override void Open()
    {
        base.Open();
        var friend = RelationsManager.ActualChosenRelatedPlayer;
        labelDescription.Text = Texts.With("relations_popup_friendRequestAccepted", friend?.Name);
        // With no chosen player the window still opens: the text gets a null name and the picture
        // is that of avatar 0.
        spriteIcon.ShowIcon(AtlasManager.CustomerIcon(friend?.Avatar ?? 0));
    }

    protected override Widget Layout() =>
        Prompt.Dialog(
            "relations_friendRequestAccepted_head",
            spriteIcon = Prompt.Picture(),
            labelDescription = Theme.Body().Verbatim(),
            Theme.Confirm("Okay", nameof(Close))
        );
}
