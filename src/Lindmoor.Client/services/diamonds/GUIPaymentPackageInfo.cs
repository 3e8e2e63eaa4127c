/*
 * Shows the package of the shop card whose info button was pressed, and can buy it from here.
 * Initialize copies what the card has already worked out, fits the dialog to the number of bonuses
 * and opens it.
 */
namespace Lindmoor.Client;

/// <summary>What a package brings besides its diamonds.</summary>
internal sealed partial class GUIPaymentPackageInfo : GUIBase
{
    private const float WidthPerBonus = 150;
    private const float BaseWidth = 400;

    /// <summary>
    /// Kept from Initialize for OnClickBuy, which reads the product from the card at the time of
    /// the click.
    /// </summary>
    private GUIPaymentItem item = null!;

    public void Initialize(GUIPaymentItem entry)
    {
        item = entry;
        spriteIcon.Key = GUIPaymentItem.PileOf(entry.PaymentItem.Value);
        labelHead.Text = Texts.Get("PaymentItem_" + entry.PaymentItemId);
        labelDiamonds.Text = GUIPaymentItem.AmountText(entry.PaymentItem.BonusValue);
        buttonBuy.Caption.Text = entry.PaymentProduct?.LocalizedPriceString ?? "";

        var bonuses = entry.PaymentBonus?.ContentID ?? [];
        labelDescription.Visible = bonuses.Count > 1;
        // One bonus gives 550, two give 700.
        background.Width = bonuses.Count * WidthPerBonus + BaseWidth;
        for (var slot = 0; slot < bonusIcons.Length; slot++)
        {
            bonusIcons[slot].Visible = slot < bonuses.Count;
            if (slot < bonuses.Count)
                bonusIcons[slot].Key = AtlasManager.BuildingIcon(bonuses[slot]);
        }
        // A separator shows only if the icon after it does: with two bonuses the first passes (1 <
        // 2) and the second does not (2 < 2).
        for (var gap = 0; gap < separators.Length; gap++)
            separators[gap].Visible = gap + 1 < bonuses.Count;
        Open();
    }

    private void OnClickBuy()
    {
        if (item.PaymentProduct is { } product)
            GameManager.Payment.Purchase(product.Identifier, "");
        // Both windows close even when there is no product and no purchase was started.
        Close();
        GameManager.GetGUIElement<GUIPayment>().Close();
    }
}
