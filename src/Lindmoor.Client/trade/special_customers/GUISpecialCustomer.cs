/*
 * Fills the window that the ship's and the plane's customers share, reading the static state of
 * the manager given as TManager. A deriving window calls ShowCustomer with the order; from then on
 * OnFrame rewrites only the countdown. The click handlers change nothing here but hand on to the
 * manager. When the customer's state changes while this window's game state is current, the
 * manager opens the window again, and that is what refreshes the goods and buttons.
 */
namespace Lindmoor.Client;

/// <summary>The order of the ship's or the plane's customer, or the wait for it.</summary>
internal abstract partial class GUISpecialCustomer<TManager> : GUIBase
    where TManager : SpecialCustomerManager<TManager>
{
    protected abstract string ArrivalTextKey { get; }
    protected abstract string DismissQuestionKey { get; }

    /// <summary>
    /// StartTime counts down in the manager, so 12.5 means under way, and 0 or -0.3 means arrived.
    /// It is also true while there is no customer at all, because StartTime then rests at or below
    /// zero.
    /// </summary>
    private static bool IsAtFarm => SpecialCustomerManager<TManager>.StartTime <= 0;

    protected void ShowCustomer(List<ProductionManager.Item> order)
    {
        labelDescription.Text = Texts.Get(IsAtFarm ? "wholesale_activeDesc" : "wholesale_inactiveDesc");
        labelTimeRemainingDescription.Text = Texts.Get(IsAtFarm ? "wholesale_activeTimeRemainingDesc" : ArrivalTextKey);
        ShowTimeRemaining();

        goods.Visible = valueShift.Visible = buttonDeliver.Visible = buttonDismiss.Visible = IsAtFarm;
        buttonSkipCooldown.Visible = !IsAtFarm;
        buttonDeliver.Enabled = ShowGoods(IsAtFarm ? order : []);

        valueShift.BaseValue = SpecialCustomerManager<TManager>.RewardValue;
        valueShift.ExchangeRateLeft = SpecialCustomerManager<TManager>.RewardValueExchangeRatio;
        valueShift.ResetValues();
    }

    protected override void OnFrame() => ShowTimeRemaining();

    protected void OnClickDeliver() => SpecialCustomerManager<TManager>.ServeCustomerRequest(valueShift.ValueLeft);

    protected void OnClickDismiss() =>
        Popups.Confirm(Texts.Get(DismissQuestionKey), this, nameof(OnClickDismissConfirmation));

    /// <summary>
    /// Reached by name through the popup. The manager checks again that the customer is still
    /// waiting, since the answer may come late.
    /// </summary>
    protected void OnClickDismissConfirmation() => SpecialCustomerManager<TManager>.DismissCustomerRequest();

    protected void OnClickSkipCooldown() => SpecialCustomerManager<TManager>.OpenSkipCustomerCooldownWindowRequest();

    protected void OnClickClose() => GameManager.CloseOpenWindow();

    protected void OnClickCustomerMenu() => TradingManager.InitializeMenu();

    /// <summary>True when the player has all of them.</summary>
    private bool ShowGoods(List<ProductionManager.Item> order)
    {
        var hasAll = true;
        // The &= does not short-circuit, so view.Show still fills the views after the first
        // missing item; with && the rest would stay unfilled.
        itemList.Show(order, (view, item) => hasAll &= view.Show(item));
        return hasAll;
    }

    private void ShowTimeRemaining()
    {
        var seconds = IsAtFarm ? SpecialCustomerManager<TManager>.EndTime : SpecialCustomerManager<TManager>.StartTime;
        labelTimeRemaining.ShowDuration(seconds, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
    }
}
