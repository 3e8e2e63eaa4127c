/*
 * Builds the ride board: a well of slot cards above a row with the points, the time caption and
 * the buttons that act on the selected rider. Dismiss and accelerate start hidden because no card
 * is selected yet; SelectActiveCustomerElement then shows one or the other.
 */
namespace Lindmoor.Client;

partial class GUIPonyCustomer
{
    // As many as the server lets the player buy.
    private const int SlotCount = 5;

    internal GUIPonyCustomerElement[] customerElements = null!;
    internal Button buttonChoosePony = null!;
    internal Button buttonDismissRide = null!;
    internal Button buttonAccelerateRide = null!;
    private Label labelPonyTime = null!;
    private Label labelCollectedPoints = null!;

    protected override Widget Layout()
    {
        // The position in this array decides the slot number, as Initialize gives the card at
        // index 0 slot 1.
        customerElements = Slots.Make(SlotCount, () => new GUIPonyCustomerElement());
        // Of the width of 740, five cards of 136 and four gaps of 8 take 712. That leaves 28, so a
        // wider card or a sixth one needs a wider board.
        return Theme.Dialog(
            "ponyBoard_head",
            close: nameof(OnClickClose),
            Column(
                    Theme.Well(Row(customerElements).Gap(GUIPonyCustomerElement.CardGap)).Grow(),
                    Row(
                            Theme.Round("info", nameof(OnClickInfo), Tone.Plain),
                            Column(
                                    labelCollectedPoints = Theme.Heading().Left(),
                                    labelPonyTime = Theme.Caption().Left()
                                )
                                .Gap(2)
                                .Grow(),
                            buttonDismissRide = Theme.Round("trash", nameof(OnClickDismiss), Tone.Red).Hidden(),
                            buttonAccelerateRide = Theme.Round("time", nameof(OnClickAccelerate), Tone.Blue).Hidden(),
                            buttonChoosePony = Theme.Confirm("ponyBoard_choosePony", nameof(OnClickPlanRide))
                        )
                        .Gap(10)
                )
                .Aligned(x: Align.Stretch)
                .Gap(14)
                .Sized(740, 380)
        );
    }
}
