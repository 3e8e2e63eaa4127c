/*
 * Opens the lease window for the state of the trucks at that moment: none leased, one leased or
 * both. Open decides which displays are visible and which truck is on offer, then fills the offer
 * rows, while OnFrame rewrites only the remaining times. A click finds its row by the pressed
 * button and passes the offer's ID to TradingManager.
 */
namespace Lindmoor.Client;

/// <summary>Offers the next truck for lease and shows how long the leased ones stay.</summary>
internal sealed partial class GUILeaseTruck : GUIBase
{
    /// <summary>
    /// The values are indexes into displays, so their order must match the array in Layout.
    /// </summary>
    private enum Display
    {
        FirstHeading,
        SecondHeading,
        Offers,
        OwnTruck,
        YellowLease,
        RedLease,
        BothLeased,
    }

    public override void Open()
    {
        base.Open();
        var hasYellow = TradingManager.FindTruck(TradingManager.Truck.Yellow) is not null;
        var hasRed = TradingManager.FindTruck(TradingManager.Truck.Red) is not null;
        var hasBoth = hasYellow && hasRed;

        var hasNone = !hasYellow && !hasRed;

        this[Display.FirstHeading].Visible = this[Display.OwnTruck].Visible = hasNone;
        // True when exactly one of the two is leased.
        this[Display.SecondHeading].Visible = hasYellow != hasRed;
        this[Display.Offers].Visible = !hasBoth;
        this[Display.YellowLease].Visible = hasYellow;
        this[Display.RedLease].Visible = hasRed;
        this[Display.BothLeased].Visible = hasBoth;

        // Yellow comes first: red is offered only once yellow is leased, so a player with just red
        // is offered yellow. With both leased the result does not matter, as the offers are
        // hidden.
        var offered = hasYellow ? TradingManager.Truck.Red : TradingManager.Truck.Yellow;
        spriteTruck.ShowIcon(TruckPictures.Of(offered));
        ShowLeasingCost(TradingManager.LeasingTypes.FindAll(offer => offer.TruckID == offered));
    }

    private Widget this[Display display] => displays[(int)display];

    protected override void OnFrame()
    {
        ShowLease(labelsTime[0], TradingManager.Truck.Yellow);
        ShowLease(labelsTime[1], TradingManager.Truck.Red);
    }

    private static void ShowLease(Label label, int truckID)
    {
        if (TradingManager.FindTruck(truckID) is { } truck)
            label.ShowDuration(truck.LeasingDuration, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
    }

    private void ShowLeasingCost(List<TradingManager.LeasingType> offers)
    {
        // ElementAtOrDefault gives null past the end, so with two offers the third row hides
        // itself.
        foreach (var (i, button) in leaseButtons.Index())
            button.Show(offers.ElementAtOrDefault(i));
    }

    private void OnClickLease()
    {
        TradingManager.LeaseTruckRequest(leaseButtons.First(button => button.ButtonLease == Button.Current).ID);
        Close();
    }
}
