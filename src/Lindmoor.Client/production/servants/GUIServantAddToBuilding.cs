/*
 * Initialize takes the servants that can be assigned, reads their kind from the first, and lists
 * the rents of that kind, longest first, in up to two rows. A row offers to assign when the player
 * has a servant of that very rent, and to buy otherwise. The clicks end in Assign or Buy, which
 * pass the choice to ServantManager and close the window.
 */
namespace Lindmoor.Client;

/// <summary>Puts an idle servant to work at the selected building, or rents one for the length the player lacks.</summary>
internal sealed partial class GUIServantAddToBuilding : GUIServantWindow
{
    // The server numbers the long rents first, one for each kind of servant.
    private const int LastLongRent = 4;

    private List<ServantManager.Servant> servantsOwned = [];
    private List<ServantManager.ServantConfig> servantsToBuy = [];

    public void Initialize(List<ServantManager.Servant> servants)
    {
        // With an empty list, or a first servant of unknown type, the window stays shut.
        if (servants is not [var first, ..] || ServantManager.TypeOf(first) is not { TypeID: var kind })
            return;

        // The order decides whom Assign picks: Find takes the first match, hence the lowest
        // ConfigID.
        servantsOwned = [.. servants.OrderBy(servant => servant.ConfigID)];
        servantsToBuy = LongestFirst(ServantManager.ServantTypes!.Where(type => type.TypeID == kind));
        Introduce(servantsToBuy[0], $"servant_add{kind}_head", $"servant_add{kind}_desc");
        for (var row = 0; row < offers.Length; row++)
            ShowOffer(row, servantsToBuy.ElementAtOrDefault(row));
        Open();
    }

    /// <summary>
    /// Emptying servantsToBuy makes the row check in Buy fail, so a second tap on a closing window
    /// buys nothing more.
    /// </summary>
    public override void Close()
    {
        servantsOwned = [];
        servantsToBuy = [];
        base.Close();
    }

    private void ShowOffer(int row, ServantManager.ServantConfig? type)
    {
        offers[row].Visible = type is not null;
        if (type is null)
            return;

        // Compares the exact rent, not just the kind: an owned servant with ConfigID 2 turns only
        // the row of type 2 into an assignment.
        var isOwned = servantsOwned.Exists(servant => servant.ConfigID == type.ID);
        labelsTime[row].Text = RentTimeText(type.FullRentTime);
        buttonsAdd[row].Visible = isOwned;
        buttonsBuy[row].Visible = !isOwned;
        buttonsBuy[row].Price.Text = Texts.With("servant_buy", type.DiamondCost.ToString());
    }

    /// <summary>
    /// ConfigID 4 still belongs to the first row and 5 to the second, which matches the
    /// longest-first order of the rows.
    /// </summary>
    private void OnClickAssign01() => Assign(servant => servant.ConfigID <= LastLongRent);

    private void OnClickAssign02() => Assign(servant => servant.ConfigID > LastLongRent);

    private void OnClickBuyAndAssign01() => Buy(row: 0);

    private void OnClickBuyAndAssign02() => Buy(row: 1);

    private void Assign(Predicate<ServantManager.Servant> fits)
    {
        ServantManager.AssignServantToBuilding(servantsOwned.Find(fits));
        Close();
    }

    private void Buy(int row)
    {
        // The offers are gone while the window fades out.
        if (row < servantsToBuy.Count)
            ServantManager.BuyServant(servantsToBuy[row]);
        Close();
    }
}
