/*
 * Shows the price of another friend slot and passes a click on to RelationsManager.
 */
namespace Lindmoor.Client;

/// <summary>Offers one more place among the friends, for diamonds.</summary>
internal sealed class GUIAddFriendSlot : GUIBase
{
    private Button buttonBuy = null!;

    public override void Open()
    {
        base.Open();
        // Read at each opening and not in Layout, so the button follows a changed SlotPrice.
        buttonBuy.Price.Text = Texts.Number(RelationsManager.SlotPrice);
    }

    protected override Widget Layout() =>
        Prompt.Dialog(
            "relations_addSlot_head",
            Prompt.Marked("hud_friends", "slot_plus"),
            Theme.Body("relations_addSlot_desc"),
            buttonBuy = Theme.Premium("relations_addSlot_btn", nameof(OnClickAddQuestSlot))
        );

    private void OnClickAddQuestSlot()
    {
        // The purchase is handed over first, then the dialog closes without waiting for an
        // outcome.
        RelationsManager.AddFriendSlotConfirmation();
        Close();
    }
}
