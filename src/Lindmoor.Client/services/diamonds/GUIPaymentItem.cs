/*
 * Fills one card of the shop from a package and the store's definition of it, and starts its
 * purchase. Initialize hides the card when the module is not ready, the package has no id or the
 * store has no definition for it; otherwise it shows price, amount, discount and bonus.
 * GUIPaymentPackageInfo reads the card's public properties to show the same package in more
 * detail.
 */
using Lindmoor.Client.Services.Payment;

namespace Lindmoor.Client;

/// <summary>One package of the diamond shop.</summary>
internal sealed partial class GUIPaymentItem : View
{
    private const float CentreDelay = 0.25f;
    private const float BonusWidth = 60;

    /// <summary>The base diamonds from which each picture of a larger pile is shown.</summary>
    private static readonly int[] PileSteps = [40, 90, 190, 450, 900];

    private GUIPayment? shop;

    public enum PaymentType
    {
        Money,
        Offerwall,
        Video,
    }

    public PaymentType paymentType { get; init; } = PaymentType.Money;

    public string PaymentItemId { get; private set; } = "";

    public UIPaymentItemHelper PaymentItem { get; private set; } = null!;

    public PaymentStorePackageDefinition? PaymentProduct { get; private set; }

    public SpecialOfferManager.PaymentBonus? PaymentBonus { get; private set; }

    /// <summary>The picture of a pile of the given number of base diamonds: "Diamond_1" to "Diamond_6".</summary>
    public static string PileOf(int baseDiamonds) => $"Diamond_{1 + PileSteps.Count(step => baseDiamonds >= step)}";

    public static string AmountText(int diamonds) => $"{Texts.Number(diamonds)} {Texts.Get("diamonds")}";

    public void Initialize(UIPaymentItemHelper item, GUIPayment? openIn)
    {
        shop = openIn;
        Visible = true;
        PaymentItem = item;
        PaymentItemId = item.PackageId;
        // The picture goes by Value, while the amount below it shows BonusValue. A Value of 200
        // reaches the steps 40, 90 and 190, which gives "Diamond_4"; one below 40 gives
        // "Diamond_1".
        spriteIcon.Key = PileOf(item.Value);

        var payment = GameManager.Payment;
        if (!(payment.IsInitialized && paymentType == PaymentType.Money && PaymentItemId != ""))
        {
            Visible = false;
            return;
        }

        labelName.Text = Texts.Get("PaymentItem_" + PaymentItemId);
        PaymentProduct = payment.GetStorePackageDefinition(PaymentItemId);
        if (PaymentProduct is null)
        {
            Visible = false;
            return;
        }

        // Takes the first bonus in list order whose minimum the package reaches, not the highest
        // one, so the order of the list decides. Null when none fits.
        PaymentBonus = SpecialOfferManager.ActualPaymentBonuses.Find(bonus => bonus.PackageMinimum <= item.Value);
        labelAmount.Text = AmountText(item.BonusValue);
        buttonBuy.Caption.Text = PaymentProduct.LocalizedPriceString;

        bestPrice.Visible = item.IsBestPrice;
        // Delayed because the shop resets its scroll position after it has initialized every card,
        // which would undo a centring made at once.
        if (item.IsBestPrice)
            CallLater(() => shop?.ScrollView.CenterOn(this), CentreDelay);

        discount.Visible = item.Discount > 0;
        labelDiscount.Text = $"+{item.Discount}%";
        ShowBonus();
    }

    private void ShowBonus()
    {
        var contents = PaymentBonus?.ContentID ?? [];
        bonusBackground.Visible = buttonInfo.Visible = contents.Count > 0;
        // Two bonuses make it 120 wide; with none it keeps the width of one, but is hidden.
        bonusBackground.Width = Math.Max(1, contents.Count) * BonusWidth;
        for (var slot = 0; slot < bonusIcons.Length; slot++)
        {
            // Slot and content share an index, so slots past the end of the list are hidden and
            // their keys left alone.
            bonusIcons[slot].Visible = slot < contents.Count;
            if (slot < contents.Count)
                bonusIcons[slot].Key =
                    PaymentBonus!.Type == SpecialOfferManager.PaymentBonus.PaymentBonusType.Servant
                        ? ServantKinds.Portrait(contents[slot]) + "_payment"
                        : AtlasManager.BuildingSymbolName + contents[slot];
        }
    }

    private void OnClickPurchase()
    {
        // PaymentProduct stays null on a card that Initialize gave up on, and there is then
        // nothing to buy.
        if (paymentType != PaymentType.Money || PaymentProduct is null)
            return;

        GameManager.Payment.Purchase(PaymentProduct.Identifier, "");
        shop?.Close();
    }

    private void OnClickInfo() => GameManager.GetGUIElement<GUIPaymentPackageInfo>().Initialize(this);
}
