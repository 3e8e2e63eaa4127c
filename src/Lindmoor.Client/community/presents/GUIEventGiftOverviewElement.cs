/*
 * Fills one row of the present list and carries its purchase through to the request. Initialize
 * resolves the present's name and icon, then writes the price in the currency the present costs. A
 * click on the pay button runs OnClickBuy, which asks for confirmation and names BuyPresent as the
 * method to run next; BuyPresent checks the purse and sends the present's ID. Both steps read
 * friendFarmPresent, so Initialize has to run before the button is used.
 */
namespace Lindmoor.Client;

/// <summary>One present: what it is, how many, and its price beside the price it would be without the discount.</summary>
internal sealed class GUIEventGiftOverviewElement : View
{
    private Sprite spriteIcon = null!;
    private Label labelName = null!;
    private Label labelAmount = null!;
    private Label labelOldPrice = null!;
    private Sprite spriteOldPriceIcon = null!;
    private Button buttonBuy = null!;

    public VisitFriendManager.FriendFarmPresent friendFarmPresent { get; private set; } = null!;

    public Button ButtonBuy => buttonBuy;

    /// <summary>A present whose good or shop entry this game does not know is left out.</summary>
    public void Initialize(VisitFriendManager.FriendFarmPresent present, float priceMulti)
    {
        friendFarmPresent = present;
        // The pattern fails when NameAndIcon returns null, and the row is hidden before any label
        // or price is touched.
        if (NameAndIcon(present) is not var (name, icon))
        {
            Visible = false;
            return;
        }

        labelName.Text = name;
        spriteIcon.ShowIcon(icon);
        // A single present shows no count, so "x1" is never visible; two or more show "x2" and so
        // on.
        labelAmount.Visible = present.RewardAmount > 1;
        labelAmount.Text = "x" + Texts.Number(present.RewardAmount);

        var price = PriceOf(present);
        // A money cost above zero decides the currency, even if a diamond cost is set too.
        // PriceOf, the button's tone and the word in the confirmation use the same test, so all of
        // them must change together.
        var currency = present.CostMoney > 0 ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName;
        buttonBuy.Price.Text = Texts.Number(price);
        buttonBuy.Recolor(present.CostMoney > 0 ? Tone.Green : Tone.Blue);
        buttonBuy.Icon.ShowIcon(currency);
        spriteOldPriceIcon.ShowIcon(currency);
        // The charged price is already the discounted one, so the old price is worked back by
        // division: 50 at a multiplier of 0.75 gives 66.67, shown as 67. The [s] tags wrap the
        // number for the label.
        labelOldPrice.Text = "[s]" + Texts.Number(OldPrice(price, priceMulti)) + "[/s]";
    }

    /// <summary>Only a friend's farm takes presents; the giver confirms the price first.</summary>
    public void OnClickBuy()
    {
        // A missing friend list and a visited farm whose owner is not in the list both give null,
        // and the click then does nothing.
        var friend = RelationsManager.PlayersFriend?.Find(entry => entry.ID == GameManager.ActualVisitedFriendID);
        if (friend is null)
            return;

        // Name and price are taken from the row's own labels, so the question repeats exactly what
        // the player saw there.
        Popups.Confirm(
            Texts
                .Get("friendPresent_confirm")
                .Replace("%%VARIABLE1%%", friend.Name)
                .Replace("%%VARIABLE2%%", labelName.Text)
                .Replace("%%VARIABLE3%%", buttonBuy.Price.Text)
                .Replace("%%VARIABLE4%%", Texts.Get(friendFarmPresent.CostMoney > 0 ? "money" : "diamonds")),
            this,
            nameof(BuyPresent),
            verbatim: true
        );
    }

    public void BuyPresent()
    {
        // Both costs are checked, including one that is zero. The diamond check comes first, and
        // the money check runs only if it passes, so at most one of them fails per click.
        if (
            Purse.HasDiamondsOrHint(friendFarmPresent.CostDiamonds)
            && Purse.HasMoneyOrExchange(friendFarmPresent.CostMoney)
        )
            VisitFriendManager.instance.GiveFriendPresentRequest(friendFarmPresent.ID);
    }

    protected override Widget Layout() =>
        Theme
            .Card(
                Row(
                        spriteIcon = Theme.Icon(null, 64),
                        Column(labelName = Theme.Caption().Lines(1).Left(), labelAmount = Theme.Note().Left())
                            .Aligned(x: Align.Stretch)
                            .Wide(230),
                        Row(spriteOldPriceIcon = Theme.Icon(null, 26), labelOldPrice = Theme.Caption().Lines(1))
                            .Gap(4)
                            .Wide(100),
                        buttonBuy = Theme.Pay(null, nameof(OnClickBuy)).Wide(150)
                    )
                    .Gap(10)
            )
            .Pad(4)
            .Wide(600);

    /// <summary>What the present would cost without the discount.</summary>
    public static int OldPrice(int price, float priceMulti) =>
        (int)MathF.Round(price / priceMulti, MidpointRounding.ToEven);

    private static int PriceOf(VisitFriendManager.FriendFarmPresent present) =>
        present.CostMoney > 0 ? present.CostMoney : present.CostDiamonds;

    /// <summary>
    /// Each lookup sits in the case's guard, so an ID that is not found falls through to the last
    /// arm and gives null, just like an unknown reward type. Diamonds need no lookup.
    /// </summary>
    private static (string Name, string Icon)? NameAndIcon(VisitFriendManager.FriendFarmPresent present) =>
        present.RewardType switch
        {
            "items" when ProductionManager.GetItem(present.RewardID) is { } item => (
                Texts.Get(item.Name),
                AtlasManager.ItemIcon(item.ItemID)
            ),
            "structure" when ShopEntry(present.RewardID, ShopTabsOfStructures) is { } entry => (
                Texts.Get(entry.Name),
                AtlasManager.BuildingIcon(entry.BuildingID)
            ),
            "toolbox" when ShopEntry(present.RewardID, [ShopManager.ShopTab.Tools]) is { } entry => (
                Texts.Get(entry.Name),
                AtlasManager.ToolboxSymbolName + entry.BuildingID
            ),
            "diamonds" => (Texts.Get("diamonds"), AtlasManager.DiamondSymbolName),
            _ => null,
        };

    /// <summary>
    /// A "structure" is looked for in these tabs only; an ID that exists just under Tools does not
    /// match here and is reached through "toolbox" instead.
    /// </summary>
    private static readonly ShopManager.ShopTab[] ShopTabsOfStructures =
    [
        ShopManager.ShopTab.Fields,
        ShopManager.ShopTab.Buildings,
        ShopManager.ShopTab.Decoration,
    ];

    /// <summary>
    /// RewardID is matched against BuildingID within the given tabs, and the first match wins; null
    /// means there is none.
    /// </summary>
    private static ShopManager.ShopEntry? ShopEntry(int buildingID, ShopManager.ShopTab[] tabs) =>
        ShopManager.ShopEntries.Find(entry => entry.BuildingID == buildingID && tabs.Contains(entry.Category));
}
