namespace Lindmoor.Client;

/// <summary>Says which building came with a purchase, and how many diamonds.</summary>
internal sealed partial class GUIPaymentInfo : GUIBase
{
    public void Initialize(int diamonds, ShopManager.ShopEntry entry)
    {
        Open();
        spriteIcon.Key = AtlasManager.BuildingIcon(entry.BuildingID);
        labelDescription.Text = Texts.Get(
            "popup_paymentInfo_desc",
            ("VARIABLE1", diamonds),
            ("VARIABLE2", Texts.Get(entry.Name))
        );
    }
}
