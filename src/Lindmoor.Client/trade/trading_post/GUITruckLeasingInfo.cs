/*
 * Follows one truck by its place in the truck list and refreshes the remaining time every frame.
 * The truck is looked up anew each time because server answers replace the list, and the window
 * closes itself when that place is empty.
 */
namespace Lindmoor.Client;

/// <summary>Shows how long one leased truck stays.</summary>
internal sealed partial class GUITruckLeasingInfo : GUIBase
{
    private int truckIndex;

    public void Initialize(int truckIndex)
    {
        this.truckIndex = truckIndex;
        Open();
        ShowLease();
    }

    protected override void OnFrame() => ShowLease();

    private void ShowLease()
    {
        if (TradingManager.TruckAt(truckIndex) is not { } truck)
        {
            Close();
            return;
        }

        spriteTruck.Key = TruckPictures.Of(truck.ID);
        labelTime.ShowDuration(truck.LeasingDuration, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
    }
}
