/*
 * Asks the player to confirm an invitation: Open writes the chosen name into the text, and the
 * button hands over to RelationsManager and closes the window.
 */
namespace Lindmoor.Client;

/// <summary>Asks before an invitation goes out to the player named.</summary>
internal sealed class GUIFriendRequest : GUIBase
{
    private Label labelDescription = null!;

    public override void Open()
    {
        base.Open();
        // Written at each opening and not in Layout, since the chosen name can differ from one
        // opening to the next.
        labelDescription.Text = Texts.With("relations_sendFriendRequest_desc", RelationsManager.ActualChosenPlayerName);
    }

    protected override Widget Layout() =>
        Prompt.Dialog(
            "relations_sendFriendRequest_head",
            Prompt.Marked("hud_friends", "invite_out"),
            labelDescription = Theme.Body().Verbatim(),
            Theme.Confirm("relations_sendFriendRequest_btn", nameof(OnClickSend))
        );

    private void OnClickSend()
    {
        RelationsManager.AddFriendRequest();
        Close();
    }
}
