/*
 * Fills one package card and handles its purchase. Initialize must run before a tap can work,
 * because OnClickBuy reads the event and package stored there.
 */
namespace Lindmoor.Client;

/// <summary>One package of event points: how many, for how many diamonds, and how much it saves.</summary>
internal sealed partial class GUIEventHalloweenPurchaseElement : View
{
    private const int Popular = 2;
    private const int Best = 3;

    public EventManager.CollectEvent collectEvent { get; private set; } = null!;

    public EventManager.CollectEventDirectBuy CollectEventDirectBuy { get; private set; } = null!;

    public void Initialize(EventManager.CollectEvent shown, EventManager.CollectEventDirectBuy package)
    {
        (collectEvent, CollectEventDirectBuy) = (shown, package);
        labelAmount.Text = Texts.Number(package.Amount);
        buttonBuy.Price.Text = Texts.Number(package.Price);
        // A package of any other rank gets neither rosette nor glow, though its discount label can
        // still show.
        discountOrange.Visible = package.Rank == Popular;
        discountRed.Visible = highlight.Visible = package.Rank == Best;
        labelDiscount.Text = package.Discount > 0 ? package.Discount + "%" : "";
        labelDiscount.Visible = package.Discount > 0;
        collectIcon.ShowIcon(AtlasManager.ItemIcon(shown.ItemID));
    }

    private void OnClickBuy()
    {
        // Holding exactly the price is enough: 50 coins buy a package priced 50, while 49 open the
        // currency dialog and send nothing.
        if (GameManager.Player.Coins < CollectEventDirectBuy.Price)
        {
            GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
            return;
        }

        // Popups close before the request goes out, so this dialog does not wait for the answer.
        GameManager.ForceCloseAllPopups();
        EventManager.DirectBuyEventItemsRequest(collectEvent, CollectEventDirectBuy.ID);
    }
}
