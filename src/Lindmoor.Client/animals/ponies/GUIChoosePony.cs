/*
 * Initialize opens the chooser, deals the ponies that can carry this customer's tour out to the
 * cards and clears the selection. A tapped card comes back through SelectActivePonyElement, and
 * the start button follows that selection frame by frame.
 */
namespace Lindmoor.Client;

/// <summary>The ponies that could carry a rider now, one of which the player picks for the ride.</summary>
internal sealed partial class GUIChoosePony : GUIBase
{
    private GUIChoosePonyElement? selectedPonyElement;

    public void Initialize(PonyManager.Customer customer)
    {
        Open();
        var available = ProductionManager.Ponys.FindAll(pony => pony.CanRide(customer.Ponytour.TourLevel));
        // Cards beyond the last available pony get null and hide their button. Ponies beyond the
        // last card are left out, so of seven only six show.
        foreach (var (i, element) in ponyElements.Index())
            element.Initialize(customer, available.ElementAtOrDefault(i));
        SelectActivePonyElement(null);
    }

    public void SelectActivePonyElement(GUIChoosePonyElement? element)
    {
        selectedPonyElement?.SetAsSelected(false);
        element?.SetAsSelected(true);
        selectedPonyElement = element;
    }

    protected override void OnFrame() => buttonStartRide.Enabled = selectedPonyElement?.Pony is not null;

    private void OnClickStartRide()
    {
        // Must come before the close, which clears the selection read here.
        PonyManager.ServeCustomerRequest(selectedPonyElement?.Customer, selectedPonyElement?.Pony);
        OnClickClose();
    }

    private void OnClickClose()
    {
        SelectActivePonyElement(null);
        Close();
    }
}
