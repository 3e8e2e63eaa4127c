/*
 * Shows a shop entry as a tile in one of four states: level too low, limit reached, buyable, or
 * lacking a required structure. Initialize stores the entry, then tests for the states in that
 * order. All but the first go through ShowPrice, where a null obstacle means buyable and any text,
 * even an empty one, means blocked.
 */
namespace Lindmoor.Client;

/// <summary>One tile of the shop: an entry with its price, or with the reason why it cannot be bought.</summary>
internal sealed partial class GUIShopElement : View
{
    /// <summary>
    /// The order counts: a name's position plus one is its quality.
    /// </summary>
    private static readonly string[] PoniesByQuality = ["old_pony", "normal_pony", "riding_pony"];

    public ShopManager.ShopEntry Data { get; private set; } = null!;

    public Button ButtonBuy => buttonBuy;

    /// <summary>
    /// The arms are tried in order. A limit that still rises names the level for it, so the
    /// "maximum" texts are left for final limits, and only animals reach the test for a shared
    /// limit.
    /// </summary>
    private string MaximumText =>
        Data switch
        {
            { NextLevel: not 0 } => RequiredLevelText(Data.NextLevel),
            { Category: not ShopManager.ShopTab.Animals } => Texts.Get("shop_maximum"),
            { MaxEntryAmount: > 0 } => Texts.Get("shop_maximumPony"),
            _ => Texts.Get("shop_maximumAnimal"),
        };

    public void Initialize(ShopManager.ShopEntry entry, bool isNew)
    {
        Data = entry;
        labelName.Text = Texts.Get(entry.Name);
        spriteIcon.ShowIcon(AtlasManager.ItemSymbolName + entry.ID);
        labelNewItem.Visible = isNew;
        ShowQuality();
        ShowDiscount();

        // Owning one lifts the level lock: at level 5 with a required level of 8 and a count of 1,
        // the entry goes on to the limit check. A null count compares as false and is not locked
        // either.
        if (GameManager.Player.Level < entry.RequiredLevel && entry.CurrentCount <= 0)
            ShowLevelLock();
        else if (entry.IsAtLimit)
            ShowPrice(obstacle: MaximumText);
        else if (entry.RequiredBuilding < 1 || BuildingManager.FindByType(entry.RequiredBuilding) is not null)
            ShowPrice(obstacle: null);
        else
            ShowMissingStructure();
    }

    private static string RequiredLevelText(int? level) => Texts.Get("shop_requiredLevel") + level;

    private void ShowQuality()
    {
        // "normal_pony" is at index 1 and gives 2; a name not in the list gives -1 + 1 = 0, which
        // hides the sprite.
        var quality = Array.IndexOf(PoniesByQuality, Data.Name) + 1;
        spriteQualityLevel.Visible = quality > 0;
        if (quality > 0)
            spriteQualityLevel.Key = $"QualityLevel_{quality}";
    }

    private void ShowDiscount()
    {
        spriteDiscountBackground.Visible = Data.Discount > 0;
        if (Data.Discount is not { } discount)
            return;

        labelDiscount.Text = $"{discount}%";
        // Size and sprite have separate thresholds: 40 gives size 26 on "rabatt_3", while 30 gives
        // size 18 on the same sprite.
        labelDiscount.FontSize = discount > 35 ? 26 : 18;
        spriteDiscountBackground.Key = discount switch
        {
            <= 9 => "rabatt_1",
            <= 24 => "rabatt_2",
            <= 49 => "rabatt_3",
            _ => "rabatt_4",
        };
    }

    private void ShowLevelLock()
    {
        // The price label carries the required level here, so both currency icons are hidden.
        labelPrice.Text = RequiredLevelText(Data.RequiredLevel);
        spriteIcon.Color = spriteIconBackground.Color = colorBackgroundInvalid;
        spriteLock.Visible = buttonLevelMissing.Visible = true;
        labelCount.Visible = spriteDiamond.Visible = spriteMoney.Visible = false;
        buttonBuy.Visible = obstacleTag.Visible = false;
        buttonLevelMissing.Enabled = false;
    }

    private void ShowMissingStructure()
    {
        var required = ShopManager.FindEntry(Data.RequiredBuilding);
        // With no entry to name, the empty text still blocks the purchase, but ShowPrice hides the
        // tag.
        ShowPrice(obstacle: required is null ? "" : $"{Texts.Get(required.Name)} {Texts.Get("shop_buildingRequired")}");
        labelNewItem.Visible &= required is null;
    }

    /// <param name="obstacle">Why it cannot be bought now; null when it can.</param>
    private void ShowPrice(string? obstacle)
    {
        var canBuy = obstacle is null;
        labelCount.Visible = !canBuy || Data.MaxCount.HasValue;
        // With MaxCount 10, MaxEntryAmount 7 and CurrentCount 4, Limit is 10 - 7 + 4 = 7 and the
        // label reads "4 / 7".
        labelCount.Text = $"{(canBuy ? Texts.Number(Data.CurrentCount ?? 0) : Data.CurrentCount)} / {Data.Limit}";

        labelPrice.Text = Texts.Number(Data.Price);
        spriteMoney.Visible = Data.PurchaseableWithMoney;
        spriteDiamond.Visible = !Data.PurchaseableWithMoney;
        spriteLock.Visible = false;
        spriteIcon.Color = Color.White;
        spriteIconBackground.Color = Data.EventID >= 1 ? colorBackgroundEvent : Color.White;

        buttonBuy.Visible = canBuy;
        buttonLevelMissing.Visible = !canBuy;
        obstacleTag.Visible = obstacle is { Length: > 0 };
        // Undoes the disabling in ShowLevelLock, so that a tap on a blocked tile can open the
        // popup.
        buttonLevelMissing.Enabled = true;
        labelNextLevelMissing.Text = obstacle ?? "";
    }

    private void OnClickBuy()
    {
        labelNewItem.Visible = false;
        ShopManager.ShowInfo(Data);
    }

    private void OnClickNotEnoughLevel() => ShopManager.ShowNotEnoughLevelPopup(Data);
}
