/*
 * Opens the purchase dialog for one collect event and hands each of its packages to a slot. The
 * dialog is reused between events, so texts and picture are set at each opening, while the slots
 * are refilled only when the event differs from the one held in collectEvent.
 */
namespace Lindmoor.Client;

/// <summary>Three packages of a collect event's points for diamonds.</summary>
internal sealed partial class GUIEventHalloweenPurchase : GUIBase
{
    public EventManager.CollectEvent? collectEvent { get; private set; }

    public void Initialize(EventManager.CollectEvent shown)
    {
        if (ProductionManager.GetItem(shown.ItemID) is null)
        {
            Log.Error("No item for collect event " + shown.Name);
            return;
        }

        Open();
        if (EventManager.GetEventAtlas(shown) is { } atlas)
            spriteCharacter.ShowIcon(atlas["Character"]);
        labelHeader.Text = Texts.Get(EventManager.GetEventTranslationIndex(shown) + "_overview_head");
        labelHead.TextKey = "collect_event_purchase_head";
        labelDescription.TextKey = "collect_event_purchase_desc";
        if (collectEvent == shown)
            return;

        collectEvent = shown;
        foreach (var (index, element) in elements.Index())
        {
            // With two packages, slots 0 and 1 are filled and slot 2 is hidden, still holding
            // whatever it had before.
            element.Visible = index < shown.DirectBuyElements.Count;
            if (element.Visible)
                element.Initialize(shown, shown.DirectBuyElements[index]);
        }
    }
}
