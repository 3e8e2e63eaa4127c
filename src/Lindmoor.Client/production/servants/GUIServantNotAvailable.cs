/*
 * Open fetches the servant types for the selected building and fills a row for each, longest rent
 * first. A row shows its rent button, or the payment button while a payment bonus brings a servant
 * of that kind. The clicks then lead to ServantManager or to the payment window.
 */
namespace Lindmoor.Client;

/// <summary>Offers to rent a servant for the selected building.</summary>
internal sealed partial class GUIServantNotAvailable : GUIServantWindow
{
    private List<ServantManager.ServantConfig> actualServantType = [];

    public override void Open()
    {
        // Null and an empty list both leave the window shut, so ShowOffer can rely on a first
        // type.
        if (ServantManager.GetServantsConfigForBuilding(GameManager.SelectedBuilding) is not { Count: > 0 } types)
            return;

        actualServantType = LongestFirst(types);
        for (var row = 0; row < offers.Length; row++)
            ShowOffer(row, actualServantType.ElementAtOrDefault(row));
        base.Open();
    }

    private void ShowOffer(int row, ServantManager.ServantConfig? type)
    {
        offers[row].Visible = type is not null;
        if (type is null)
            return;

        labelButtonDesc[row].Text = RentTimeText(type.FullRentTime);
        var first = actualServantType[0];
        // A bonus without content compares as -1, which is none of the numbers in ServantKinds.
        var comesWithDiamonds = SpecialOfferManager.ActualPaymentBonuses.Exists(bonus =>
            bonus.Type == SpecialOfferManager.PaymentBonus.PaymentBonusType.Servant
            && bonus.ContentID.FirstOrDefault(-1) == type.TypeID
        );
        buttonBuy[row].Visible = !comesWithDiamonds;
        buttonPayment[row].Visible = comesWithDiamonds;
        if (comesWithDiamonds)
        {
            Introduce(
                first,
                $"servant_notAvailable{first.TypeID}_head",
                $"servant_notAvailable{first.TypeID}_paymentDesc"
            );
            return;
        }

        // All rows write to the same heading and description, so the last visible row decides what
        // is read there. With two rents and no bonus, that is the second one's percentage.
        Introduce(type, $"servant_notAvailable{first.TypeID}_head", $"servant_notAvailable{type.TypeID}_buyDesc");
        buttonBuy[row].Price.Text = Texts.Number(type.DiamondCost);
    }

    private void OnClickPayment()
    {
        Close();
        GameManager.OpenPaymentWindow();
    }

    private void OnClickBuy01() => Buy(row: 0);

    private void OnClickBuy02() => Buy(row: 1);

    /// <summary>
    /// Closing leaves actualServantType filled, so the row can still be looked up afterwards.
    /// </summary>
    private void Buy(int row)
    {
        Close();
        ServantManager.BuyServant(actualServantType[row]);
    }
}
