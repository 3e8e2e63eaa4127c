/*
 * Asks for confirmation before a friendship is ended. Initialize stores the player, opens the
 * dialog and puts the name into the question. Confirming sends the player's ID with both block
 * choices to RelationsManager, while keeping the friend just closes the dialog.
 */
namespace Lindmoor.Client;

/// <summary>Asks before a friendship ends, and whether the former friend may still invite or write.</summary>
internal sealed class GUICancelFriendship : GUIBase
{
    /// <summary>
    /// Neither check has a handler; their values are read once, when the player confirms.
    /// </summary>
    private Toggle toggleBlockFriendshipRequests = null!;
    private Toggle toggleBlockMessages = null!;
    private Label labelDescription = null!;

    /// <summary>
    /// Null until the first Initialize, and kept after the dialog closes.
    /// </summary>
    public RelationsManager.RelatedPlayer? Data { get; private set; }

    public void Initialize(RelationsManager.RelatedPlayer player)
    {
        Data = player;
        Open();
        labelDescription.Text = Texts.Get("popup_cancelFriendship_desc", ("USERNAME", player.Name));
    }

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_cancelFriendship_head",
            close: nameof(OnClickBack),
            Prompt.Illustrated(Prompt.Marked("hud_friends", "cross"), labelDescription = Theme.Body().Verbatim()),
            Column(
                    toggleBlockFriendshipRequests = Theme.Check("popup_cancelFriendship_blockRequests"),
                    toggleBlockMessages = Theme.Check("popup_cancelFriendship_blockMessages")
                )
                .Aligned(x: Align.Start)
                .Gap(6),
            Row(
                Theme.Plain("popup_cancelFriendship_keep", nameof(OnClickBack)),
                Theme.Danger("popup_cancelFriendship_btn", nameof(OnClickAbandon))
            )
        );

    private void OnClickBack() => Close();

    private void OnClickAbandon()
    {
        // Relies on Initialize having set Data, so the dialog must be opened through it and not
        // through Open alone.
        RelationsManager.CancelFriendshipRequest(
            Data!.ID,
            toggleBlockFriendshipRequests.Value,
            toggleBlockMessages.Value
        );
        Close();
    }
}
