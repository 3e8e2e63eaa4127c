/*
 * Fills a card from the package at a given index and passes that same index on when the player
 * buys. ConvertPremiumRequest looks the package up again at the click, so the index must still fit
 * the list then.
 */
namespace Lindmoor.Client;

/// <summary>One package of the exchange.</summary>
internal sealed partial class GUICoinConvertItem : View
{
    private int packageIndex;

    public void Initialize(int index)
    {
        packageIndex = index;
        // With 4 packages, the cards for index 4 and 5 hide and read nothing.
        Visible = index < CoinConvertManager.CoinsPackages.Count;
        if (!Visible)
            return;

        var package = CoinConvertManager.CoinsPackages[index];
        labelName.Text = Texts.Get("coins_package_" + package.Id);
        labelAmount.Text = Texts.Number(package.Money);
        labelPrice.Text = Texts.Number(package.Coins);
        bonus.Visible = package.BonusAmount > 0;
        labelBonus.Text = "+" + Texts.Number(package.BonusAmount);
        labelDiscount.Visible = package.BonusPercent > 0;
        labelDiscount.Text = $"+{package.BonusPercent}%";
        bestPrice.Visible = package.Special > 0;
        // The picture follows the place in the list, not the package's Id.
        spritePile.Key = "coins_pile_" + index;
    }

    private void OnClickPurchase() => CoinConvertManager.ConvertPremiumRequest(packageIndex);
}
