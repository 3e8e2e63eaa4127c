namespace Lindmoor.Client;

partial class GUIServantNotAvailable
{
    private Label[] labelButtonDesc = null!;
    private Button[] buttonBuy = null!;
    private Widget[] offers = null!;

    protected override Widget Layout()
    {
        labelButtonDesc = [Theme.Heading(), Theme.Heading()];
        buttonBuy =
        [
            Theme.Premium("servant_rent_btn", nameof(OnClickBuy01)),
            Theme.Premium("servant_rent_btn", nameof(OnClickBuy02)),
        ];
        offers = [.. labelButtonDesc.Zip(buttonBuy, (time, buy) => Offer(time, buy))];
        return Frame(offers);
    }
}
