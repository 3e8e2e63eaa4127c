/*
 * Confirms a sent invitation; AddFriendCallback opens it when the answer holds no warning, and
 * Open puts the chosen name into the text.
 */
namespace Lindmoor.Client;

/// <summary>Says that the invitation is on its way.</summary>
internal sealed class GUIFriendRequestSent : GUIBase
{
    private Label labelDescription = null!;

    public override void Open()
    {
        base.Open();
        labelDescription.Text = Texts.With("relations_sentFriendRequest_desc", RelationsManager.ActualChosenPlayerName);
    }

    protected override Widget Layout() =>
        Prompt.Dialog(
            "relations_sentFriendRequest_head",
            Prompt.Picture("invite_out"),
            labelDescription = Theme.Body().Verbatim(),
            Theme.Confirm("Okay", nameof(Close))
        );
}
