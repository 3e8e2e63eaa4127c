/*
 * Lays out the prompt that sells one more slot. Both pictures share one stack; Initialize shows
 * the one that fits the current game state and sets the text and price to match.
 */
namespace Lindmoor.Client;

partial class GUIAddQuestSlot
{
    /// <summary>
    /// Layout assigns these widgets, so it must have run before Initialize touches them.
    /// </summary>
    private Button buttonBuy = null!;
    private Widget spriteCharacterTrade = null!;
    private Widget spriteCharacterPony = null!;
    private Label labelDescription = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_addQuestslot_head",
            Stack(
                spriteCharacterTrade = Prompt.Marked(AtlasManager.CustomerIcon(2), "slot_plus"),
                spriteCharacterPony = Prompt.Marked(AtlasManager.PonySymbolName + 2, "slot_plus").Hidden()
            ),
            labelDescription = Theme.Body("popup_addQuestslot_desc"),
            buttonBuy = Theme.Premium("popup_addQuestslot_btn", nameof(OnClickAddQuestSlot))
        );
}
