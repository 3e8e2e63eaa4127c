/*
 * Offers the deer quest and passes the player's choice to WildlifeQuestManager: each button sends
 * its request and then closes the window. The dialog's own close goes straight to Close, without
 * either request.
 */
namespace Lindmoor.Client;

/// <summary>A wild deer has come: the player takes on feeding it, or lets it go.</summary>
internal sealed class GUIWildlifeQuestStart : GUIBase
{
    private ModelView preview = null!;

    public override void Open()
    {
        // The preview is put on stage at each opening, because the pet windows show their animals
        // on the same shared stage.
        base.Open();
        PetPreview.Show(preview, PetPreview.Deer);
    }

    protected override Widget Layout() =>
        Theme.Dialog(
            "wildlifeQuestStart_head",
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), Theme.Body("wildlifeQuestStart_desc")),
            Row(
                    Theme.Plain("wildlifeQuestStart_abandon", nameof(OnClickAbandon)),
                    Theme.Confirm("wildlifeQuestStart_start", nameof(OnClickStart))
                )
                .Gap(24)
        );

    private void OnClickStart()
    {
        WildlifeQuestManager.StartWildlifeQuestRequest();
        Close();
    }

    private void OnClickAbandon()
    {
        WildlifeQuestManager.AbortQuestRequest();
        Close();
    }
}
