/*
 * Builds the lease window as one array of displays, which the other half of the class shows or
 * hides by index. The offers sit in three LeaseButton rows inside one well, and each leased truck
 * has a strip with its own time label. In labelsTime, index 0 belongs to the yellow truck and
 * index 1 to the red one.
 */
namespace Lindmoor.Client;

partial class GUILeaseTruck
{
    private const float PanelWidth = 680;

    private LeaseButton[] leaseButtons = null!;
    private Label[] labelsTime = null!;
    private Widget[] displays = null!;
    private Sprite spriteTruck = null!;

    protected override Widget Layout()
    {
        // Must exist before displays is built, which takes each row's Card. Three rows mean that
        // at most three offers can be seen.
        leaseButtons = [new(), new(), new()];
        labelsTime = [Theme.Heading(), Theme.Heading()];

        // In the order of the displays, which is the order they stand in.
        displays =
        [
            Theme.Heading("trading_lease_first"),
            Theme.Heading("trading_lease_second"),
            Theme
                .Well(
                    Row(
                        spriteTruck = Theme.Icon(size: 170),
                        Column([.. leaseButtons.Select(button => button.Card)]).Gap(8)
                    )
                )
                .Wide(PanelWidth),
            Strip(TruckPictures.Own, Theme.Body("trading_lease_desc").Left().Grow()),
            Lease(TruckPictures.Yellow, "trading_lease_yellow", labelsTime[0]),
            Lease(TruckPictures.Red, "trading_lease_red", labelsTime[1]),
            Theme.Body("trading_lease_both").Wide(PanelWidth),
        ];

        return Theme.Dialog("trading_lease_head", close: nameof(Close), displays);
    }

    private static Widget Lease(string picture, string textKey, Label time) =>
        Strip(picture, Theme.Body(textKey).Left().Grow(), Theme.Icon("time", 40), time);

    /// <summary>
    /// The content is 680 - 48 = 632 wide within a card of 680.
    /// </summary>
    private static Widget Strip(string picture, params Widget[] content) =>
        Theme.Card(Row([Theme.Icon(picture, 96), .. content]).Gap(14).Wide(PanelWidth - 48)).Sized(PanelWidth, 120);
}
