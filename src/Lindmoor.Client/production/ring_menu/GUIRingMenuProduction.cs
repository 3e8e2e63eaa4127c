/*
 * Drives one slot from a building's production, a tree, a tavern dish or a bare state. The
 * overloads of Initialize that take data store it, set the icon through ShowBusy and end in the
 * one that takes a state, which picks the visible card. While the slot is busy, OnFrame calls
 * UpdateInfo once per RefreshInterval, and that reads the seconds anew from the stored object
 * through Times. Clicks send a request to the matching manager or open a menu; they do not change
 * the slot themselves.
 */
using State = Lindmoor.Client.GUIRingMenuProduction.GUIRingMenuProductionState;

namespace Lindmoor.Client;

/// <summary>One slot of a ring menu: what it is making and for how long, or that it is free, or that one more can be had.</summary>
internal sealed partial class GUIRingMenuProduction : View
{
    private const TimeAddon.TimeFormatOptions TimeFormat = TimeAddon.TimeFormatOptions.HoursMinutesSeconds;
    private const float RefreshInterval = 1;
    /// <summary>
    /// Shorter than RefreshInterval, so the run-down of an accelerated time is over before the next
    /// UpdateInfo writes to the same label.
    /// </summary>
    private const float CountDownSeconds = 0.75f;

    // Well above the managers' own limits, so that a button that can be tapped also works.
    private const double LeastSecondsToInterfere = 10;

    private ProductionManager.Production? dataProduction;
    private DecorationManager.TreeDecoration? dataTree;
    private TavernManager.TavernProduction? dataTavernProduction;
    private bool isEnabled = true;
    private float timer;
    private int slotID;

    public State CurrentState { get; private set; } = State.None;

    private bool IsBusy => CurrentState is State.Product or State.Decoration or State.Tavern;

    /// <summary>Seconds left and seconds gone; null while the server has not confirmed the production.</summary>
    private (double Left, double Gone)? Times =>
        CurrentState switch
        {
            State.Product when dataProduction is { IsConfirmed: true } production => (
                production.Duration,
                production.Started ?? 0
            ),
            State.Decoration when dataTree is { } tree => (tree.Duration, tree.Started),
            State.Tavern when dataTavernProduction is { } dish => (dish.Duration, dish.Started),
            _ => null,
        };

    /// <summary>The share of a production that is done.</summary>
    public static float Progress(double left, double gone) =>
        left + gone == 0 ? 1 : (float)Math.Clamp(1 - left / (left + gone), 0, 1);

    /// <summary>
    /// The object is stored before ShowBusy because that ends in UpdateInfo, which reads it through
    /// Times. The acceleration effect comes last, as UpdateInfo would otherwise overwrite the label
    /// it starts from.
    /// </summary>
    public void Initialize(ProductionManager.Production production, int slotID)
    {
        dataProduction = production;
        ShowBusy(State.Product, production.ItemID, slotID);
        CheckForServantAccelerationEffect(production);
    }

    public void Initialize(DecorationManager.TreeDecoration tree, int slotID)
    {
        dataTree = tree;
        ShowBusy(State.Decoration, tree.ItemID, slotID);
    }

    public void Initialize(TavernManager.TavernProduction dish, int slotID)
    {
        dataTavernProduction = dish;
        ShowBusy(State.Tavern, dish.ItemID, slotID);
    }

    public void Initialize(State state, int slotID)
    {
        (CurrentState, this.slotID, timer) = (state, slotID, RefreshInterval);
        Visible = state != State.None && (state != State.Upgrade || isEnabled);
        busyView.Visible = IsBusy;
        freeView.Visible = state is State.Empty or State.Next;
        ButtonUpgrade.Visible = state == State.Upgrade;
        ResetPreview();

        if (IsBusy)
        {
            UpdateInfo();
            return;
        }

        (dataProduction, dataTree, dataTavernProduction) = (null, null, null);
        if (freeView.Visible)
            ShowFreePlace();
    }

    /// <summary>The tutorial's lock, not visibility.</summary>
    public void SetActive(bool active)
    {
        // Initialize runs again below to apply the new lock. A tavern dish takes the last branch:
        // its state is busy, so the dish and its icon stay as they are.
        isEnabled = active;
        if (dataTree is not null)
            Initialize(dataTree, 0);
        else if (dataProduction is not null)
            Initialize(dataProduction, 0);
        else
            Initialize(CurrentState, 0);
    }

    protected override void OnFrame()
    {
        if (CurrentState == State.Next)
            CheckForChosenRecipe();
        if (!IsBusy)
            return;

        timer -= Time.Delta;
        if (timer >= 0)
            return;

        timer = RefreshInterval;
        UpdateInfo();
    }

    private void ShowBusy(State state, int itemID, int slot)
    {
        icon.ShowIcon(AtlasManager.ItemIcon(itemID));
        Initialize(state, slot);
    }

    /// <summary>
    /// Without confirmed times each comparison with null is false: no time, no collecting, no abort
    /// or instant finish, an empty bar. With 8 seconds left and 52 gone, the time shows, the bar
    /// stands at 52/60 or about 0.87, and neither abort nor instant finish can be used, since 8 is
    /// not above LeastSecondsToInterfere. At 0 left, the rays, the collect label and the button
    /// over the card take over.
    /// </summary>
    private void UpdateInfo()
    {
        var times = Times;
        var finished = times?.Left <= 0;
        var canInterfere = times?.Left > LeastSecondsToInterfere;

        timeDisplay.Visible = times?.Left > 0;
        particleFinish.Visible = labelCollect.Visible = finished;
        buttonAbortProduction.Visible = canInterfere && CurrentState == State.Product;
        buttonAbortProduction.Enabled = buttonInstantFinish.Enabled = canInterfere && isEnabled;
        buttonProgressBar.Enabled = finished && isEnabled;
        progressBar.Value = times is var (left, gone) ? Progress(left, gone) : 0;
        if (times is { Left: > 0 } running)
            timeText.ShowDuration(running.Left, TimeFormat);
    }

    /// <summary>Lets the time of a production that has just started run down to what the bonuses have made of it.</summary>
    private void CheckForServantAccelerationEffect(ProductionManager.Production production)
    {
        // The pattern fails for a Started of null just as for a positive one, so neither sets off
        // the effect.
        if (
            production is not { Started: <= 0, ID: > 0 }
            || ProductionManager.GetRecipe(production.ItemID) is not { } recipe
            || !ProductionBonuses.Shortened(production, recipe)
        )
            return;

        // The cast drops the fraction: a recipe of 120 seconds shortened to 90.7 runs down from
        // 120 to 90.
        timeCountDown.Initialize(recipe.Duration, (int)production.Duration, CountDownSeconds, TimeFormat);
        tweenServantAccelerated.Restart();
    }

    private void OnClickCollect()
    {
        if (dataTavernProduction is not null)
            TavernManager.CashTavernCustomerRequest(dataTavernProduction);
        else if (dataTree is not null)
            DecorationManager.CollectDecorationItemRequest(dataTree);
        else if (dataProduction is not null)
            ProductionManager.CollectItemRequest(dataProduction, null);
    }

    private void OnClickFinishInstant()
    {
        // UpdateInfo enables the button with more than ten seconds left, and so with confirmed
        // times, which means that one of the three objects is set.
        if (dataTavernProduction is not null)
            TavernManager.GetInstantFinishTavernProductionCostRequest(dataTavernProduction);
        else if (dataTree is not null)
            DecorationManager.GetInstantFinishProductionCostRequest(dataTree);
        else
            ProductionManager.GetInstantFinishProductionCostRequest(dataProduction);
    }

    private void OnClickAbort()
    {
        if (dataProduction is not null)
            GameManager.GetGUIElement<GUICancelProduction>().Initialize(dataProduction);
    }

    private void OnClickUpgrade() => UpgradeManager.InitializeMenu();
}
