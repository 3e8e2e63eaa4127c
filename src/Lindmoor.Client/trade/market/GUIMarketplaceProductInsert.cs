using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

/// <summary>How many of the chosen goods go into the slot, and for how much, a little below or above their worth.</summary>
internal sealed partial class GUIMarketplaceProductInsert : GUIBase
{
    /// <summary>The toggle for the plain worth; each toggle beside it is five percent more or less.</summary>
    private const int StartingToggle = 2;
    private const float PercentStep = 0.05f,
        LowestShare = -0.10f;

    private ProductionManager.Item? data;
    private int price;

    public void Initialize(ProductionManager.Item item)
    {
        if (ActualMarketplaceSlot is not { } slot)
            return;

        Open();
        data = item;
        var wish = slot.IsWishSlot;
        labelHeadline.TextKey = wish ? "marketplace_insert_wish_product_header" : "marketplace_insert_header";
        labelInfo.TextKey = wish ? "marketplace_insert_wish_product_pricingDesc" : "marketplace_insert_pricingDesc";
        labelMainButton.TextKey = wish ? "marketplace_insert_wish_product_btn" : "marketplace_insert_btn";
        labelItem.Text = $"{Texts.Get(item.Name)} ({Texts.Number(item.Amount)}x)";
        spriteItem.ShowIcon(AtlasManager.ItemIcon(item.ItemID));

        var (start, largest, smallest) = AmountRange(item, slot);
        inputItemAmount.Initialize(new Callback(this, nameof(OnChangeValues)), start, largest, smallest);
        togglePrices[StartingToggle].Value = true;
        OnChangeValues();
    }

    /// <summary>Rounds halves up, as the price is shown everywhere else.</summary>
    public static int PriceFor(int itemPrice, int amount, int toggle)
    {
        var worth = itemPrice * amount;
        var exact = (toggle * PercentStep + LowestShare) * worth + worth;
        var floor = MathF.Floor(exact);
        return (int)(exact - floor >= 0.5f ? floor + 1 : floor);
    }

    /// <returns>The first, the largest and the smallest amount. A crop whose last seed would go cannot be offered.</returns>
    private static (int Start, int Largest, int Smallest) AmountRange(ProductionManager.Item item, MarketplaceSlot slot)
    {
        if (slot.IsWishSlot)
            return (1, slot.Capacity, 1);
        var most = Math.Min(ProductionManager.MostToGive(item), slot.Capacity);
        return most > 0 ? (1, most, 1) : (0, 0, 0);
    }

    private void OnChangeValues()
    {
        if (data is null)
            return;

        var toggle = Math.Max(0, togglePrices.FindIndex(price => price.Value));
        price = PriceFor(data.ItemPrice, inputItemAmount.ActualValue, toggle);
        labelPrice.Text = Texts.Number(price);
        labelChargeAmount.Text = Texts.Number(FeeFor(price));
    }

    private void OnClickInsert()
    {
        InsertProductRequest(data, inputItemAmount.ActualValue, price);
        Close();
        GameManager.GetGUIElement<GUIMarketplaceProductSelection>().Close();
    }
}
