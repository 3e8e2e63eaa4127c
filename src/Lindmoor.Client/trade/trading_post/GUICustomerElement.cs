/*
 * Shows one customer slot and chooses its face from the customer: null puts the slot up for sale,
 * a positive Duration shows a countdown, and anything else shows the order. OnFrame keeps the
 * countdown current and runs Initialize again once the time is up. Clicks pass the slot or its
 * customer on to other windows found through GameManager.
 */
namespace Lindmoor.Client;

/// <summary>One slot of the trading post: an order, a customer on the way, the next slot for sale, or nothing yet.</summary>
internal sealed partial class GUICustomerElement : View
{
    private const float SelectedScale = 1.1f;

    private SecondTicker ticker;

    public TradingManager.Customer? Data { get; private set; }

    /// <summary>
    /// Written only by ShowOrder, so it keeps its last value while another face is showing.
    /// </summary>
    public bool HasEnoughItems { get; private set; }

    /// <summary>Without a customer the slot offers itself for sale.</summary>
    public void Initialize(TradingManager.Customer? customer)
    {
        Run(CardTaps.Settle(buttonDisplayActiveSlot));
        Data = customer;
        if (customer is null)
            ShowSlotForSale();
        else if (customer.IsOnTheWay)
            ShowCountdown(customer);
        else
            ShowOrder(customer);
    }

    public void InitializeEmpty()
    {
        Data = null;
        ShowOnly(buttonDisplayEmptySlot);
    }

    public void SetAsSelected(bool selected)
    {
        faces.Select(selected, SelectedScale);
        displayItemCost.Jumps = selected;
    }

    protected override void OnFrame()
    {
        // TradingManager counts Duration down on this same object. When it reaches zero the
        // countdown face is still visible, so Initialize swaps in the order; that hides the
        // countdown face and ends the condition.
        if (Data is { IsOnTheWay: true })
            ShowTimeLeft(Data);
        else if (Data is not null && buttonDisplayInactiveSlot.Visible)
            Initialize(Data);
    }

    private void ShowSlotForSale()
    {
        ShowOnly(buttonDisplayFirstEmptySlot);
        labelBuyNewSlotCost.Text = Texts.Number(TradingManager.SlotCost);
    }

    private void ShowCountdown(TradingManager.Customer customer)
    {
        ShowOnly(buttonDisplayInactiveSlot);
        labelSkipCustomerCost.Text = $"{customer.SkipCost}";
        ShowTimeLeft(customer);
    }

    private void ShowTimeLeft(TradingManager.Customer customer)
    {
        // Rounded up, so 0.4 seconds still reads as 1 and zero appears only on arrival. The ticker
        // skips the text work while the whole second stays the same.
        var seconds = (int)Math.Ceiling(customer.Duration);
        if (!ticker.Changed(seconds))
            return;

        var time = TimeAddon.ConvertSecondsToTimeString(
            seconds,
            TimeAddon.TimeFormatOptions.HoursMinutesSeconds,
            false
        );
        labelCustomerTime.Text = $"{Texts.Get("trading_nextCustomer")}\n\n{time}";
    }

    private void ShowOrder(TradingManager.Customer customer)
    {
        ShowOnly(buttonDisplayActiveSlot);
        // Reads the first item, so an order must hold at least one.
        HasEnoughItems = displayItemCost.Show(customer.Items[0]);
        displayItemCost.Jumps = false;
        labelMoneyReward.Text = Texts.Number(customer.Money);
    }

    private void ShowOnly(Widget face) => faces.ShowOnly(face);

    private void OnClickActiveSlot() => GameManager.GetGUIElement<GUICustomer>().SelectActiveCustomerElement(this);

    /// <summary>
    /// The countdown face is shown only for a customer, so Data is set here.
    /// </summary>
    private void OnClickInactiveSlot() => GameManager.GetGUIElement<GUISkipCustomerCooldown>().Initialize(Data!);

    private void OnClickEmptySlot() => GameManager.GetGUIElement<GUIAddQuestSlot>().Initialize();
}
