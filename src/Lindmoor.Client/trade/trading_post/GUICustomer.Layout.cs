/*
 * Builds the order board: a grid of customer elements above a row with the truck's state and the
 * buttons for the chosen order. Layout only creates and stores the widgets. Initialize fills the
 * elements, SelectActiveCustomerElement shows or hides the dismiss button, and OnFrame keeps the
 * trucks and the deliver button up to date.
 */
namespace Lindmoor.Client;

partial class GUICustomer
{
    // As many as the server lets the player buy.
    private const int SlotCount = 8;

    /// <summary>
    /// Position matters: element i shows customer i of TradingManager.Customers.
    /// </summary>
    internal GUICustomerElement[] customerElements = null!;
    /// <summary>
    /// OnFrame sets Enabled anew each time, so a value set elsewhere does not last.
    /// </summary>
    internal Button buttonDeliverCustomer = null!;
    internal Button buttonDismissCustomer = null!;
    /// <summary>
    /// Both leased trucks' buttons start hidden and appear once OnFrame finds the truck.
    /// </summary>
    private Button buttonYellowTruck = null!;
    private Button buttonRedTruck = null!;
    private Label labelTruckTime = null!;

    protected override Widget Layout()
    {
        // Made before the dialog, which places them in its grid: 8 slots in 4 columns give 2 rows.
        customerElements = Slots.Make(SlotCount, () => new GUICustomerElement());
        return Theme.Dialog(
            "trading_head",
            close: nameof(OnClickClose),
            TraderTabs.Layout(post: null, ship: nameof(OnClickWholesale), plane: nameof(OnClickPeriodicCustomerMenu)),
            Column(
                    Theme.Well(new Grid(columns: 4, cellWidth: 0, cellHeight: 0).Gap(12).With(customerElements)).Grow(),
                    Row(
                            Theme.Icon(TruckPictures.Own, 64),
                            labelTruckTime = Theme.Heading().Left().Wide(90),
                            buttonYellowTruck = Theme
                                .IconButton(TruckPictures.Yellow, nameof(OnClickYellowTruck))
                                .Sized(56)
                                .Hidden(),
                            buttonRedTruck = Theme
                                .IconButton(TruckPictures.Red, nameof(OnClickRedTruck))
                                .Sized(56)
                                .Hidden(),
                            Theme.Plain("trading_lease", nameof(OnClickLeaseTruck)).Small(),
                            Spacer(),
                            buttonDismissCustomer = Theme.Round("trash", nameof(OnClickDismiss), Tone.Red),
                            buttonDeliverCustomer = Theme.Confirm("trading_deliver", nameof(OnClickDeliver))
                        )
                        .Gap(10)
                )
                .AsPage()
        );
    }
}
