using static Lindmoor.Client.TimeAddon;

namespace Lindmoor.Client;

/// <summary>One slot of the ride board: a rider, a rider on the way, the next slot for sale, or nothing yet.</summary>
internal sealed partial class GUIPonyCustomerElement : View
{
    private const float SelectedScale = 1.075f;
    private const string Waiting = "FFFFFF";
    private const string Riding = "FFF456";

    private SecondTicker ticker;

    public PonyManager.Customer? Customer { get; private set; }

    public bool HasPonyForTour { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int slotID { get; private set; }

    /// <summary>Without a customer the slot offers itself for sale, or stays locked while it is paid for already.</summary>
    public void Initialize(PonyManager.Customer? customer, int slot)
    {
        Run(CardTaps.Settle(buttonDisplayActiveSlot));
        (Customer, slotID, HasPonyForTour) = (customer, slot, false);
        ticker.Reset();
        Tint(Waiting);
        if (customer is null)
            ShowSlotForSale();
        else if (customer.IsOnTheWay)
            ShowCountdown(customer);
        else
            ShowRide(customer);
    }

    /// <summary>A slot that is open, but whose rider the server has not named yet, as just after buying it.</summary>
    public void InitializeLocked(int slot)
    {
        (Customer, slotID, HasPonyForTour) = (null, slot, false);
        ShowOnly(buttonDisplayEmptySlot);
    }

    public void InitializeEmpty() => InitializeLocked(0);

    public void SetAsSelected(bool selected)
    {
        faces.Select(selected, SelectedScale);
        if (Customer is { Ponytour.Return: > 0 })
            Tint(Riding);
    }

    protected override void OnFrame()
    {
        switch (Customer)
        {
            case { IsOnTheWay: true } arriving when ticker.Changed(arriving.Cooldown):
                labelCooldownDesc.Text = Texts.With(
                    "ponyBoard_skipCooldown",
                    ConvertSecondsToTimeString((int)arriving.Cooldown, TimeFormatOptions.MinutesSeconds, true)
                );
                break;
            // A rider who has arrived while the board is open takes the card once.
            case { IsOnTheWay: false } arrived when buttonDisplayInactiveSlot.Visible:
                Initialize(arrived, arrived.Slot);
                break;
            case { IsRiding: true } riding when ticker.Changed(riding.Ponytour.Return):
                labelTime.ShowDuration(riding.Ponytour.Return, TimeFormatOptions.HoursMinutesSeconds, tokens: true);
                break;
            case { OnTour: true, Ponytour.Return: <= 0 } done when spriteOnTour.Visible:
                Initialize(done, done.Slot);
                break;
        }
    }

    private void ShowSlotForSale()
    {
        ShowOnly(buttonDisplayFirstEmptySlot);
        labelBuyNewSlotCost.Text = Texts.Number(PonyManager.NextSlotCost);
    }

    private void ShowCountdown(PonyManager.Customer customer)
    {
        ShowOnly(buttonDisplayInactiveSlot);
        labelCooldownCost.Text = Texts.Plain(customer.SkipCooldown);
        ShowBadges(customer.Ponytour);
    }

    private void ShowRide(PonyManager.Customer customer)
    {
        ShowOnly(buttonDisplayActiveSlot);
        var tour = customer.Ponytour;
        var running = tour.Return > 0;
        HasPonyForTour = ProductionManager.Ponys.Exists(pony =>
            running ? pony.Fits(tour.TourLevel) && !pony.IsRiding : pony.CanRide(tour.TourLevel)
        );
        spriteIcon.ShowIcon(PonyPictures.Ride(tour.TourLevel));
        labelTime.ShowDuration(running ? tour.Return : tour.Duration, TimeFormatOptions.HoursMinutes, tokens: true);
        spriteValid.Visible = !running && HasPonyForTour;
        spriteOnTour.Visible = running;
        if (running)
            Tint(Riding);
        labelMoneyReward.Text = Texts.Number(tour.Money);
        labelPointsReward.Text = Texts.Plain(tour.Points);
        ShowBadges(tour);
    }

    /// <summary>Badge n is lit from the ride's id up, so a first ride lights all three.</summary>
    private void ShowBadges(ProductionManager.Ponytour tour)
    {
        foreach (var (index, badge) in spriteQualityBadge.Index())
            badge.Visible = index + 1 >= tour.ID;
    }

    private void Tint(string hex) => buttonDisplayActiveSlot.Color = ColorConverter.HexToColor(hex);

    private void ShowOnly(Widget face) => faces.ShowOnly(face);

    private void OnClickActiveSlot() => GameManager.GetGUIElement<GUIPonyCustomer>().SelectActiveCustomerElement(this);

    private void OnClickEmptySlot() => GameManager.GetGUIElement<GUIAddQuestSlot>().Initialize();

    private void OnClickSkipCooldown() => NetworkRequests.GetPonySkipCooldownCost(slotID);
}
