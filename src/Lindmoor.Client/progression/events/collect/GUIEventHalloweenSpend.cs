/*
 * Lets the player choose an amount between zero and maxAmount and sends it to the event.
 * Initialize sets the limit and a starting amount; every later change goes through Step into
 * UpdateDisplay, which clamps the amount before showing it. OnClickSpend then sends that clamped
 * value.
 */
namespace Lindmoor.Client;

/// <summary>Moves event goods from the silo into the event, as many as the player chooses.</summary>
internal sealed partial class GUIEventHalloweenSpend : GUIBase
{
    public EventManager.CollectEvent? collectEvent { get; private set; }

    public int amount { get; private set; }

    public int maxAmount { get; private set; }

    public void Initialize(EventManager.CollectEvent shown)
    {
        if (ProductionManager.GetItem(shown.ItemID) is not { } item)
            return;

        collectEvent = shown;
        // Initialize may be called again while the dialog is showing, to refresh its figures
        // without a second opening.
        if (!IsOpen)
            Open();
        foreach (var icon in itemIcons)
            icon.ShowIcon(AtlasManager.ItemIcon(item.ItemID));
        var itemName = Texts.Get(item.Name);
        labelHeader.Text = Texts.Get("eventCollect_spend_head", ("VARIABLE3", itemName));
        labelDescription.Text = Texts.Get("eventCollect_spend_desc", ("VARIABLE3", itemName));
        labelSilo.Text =
            Texts.Get("eventCollect_spend_silo", ("VARIABLE3", itemName)) + " " + Texts.Number(item.Amount);
        labelSpentAmount.Text = Texts.Number(shown.AmountCollected);
        // The limit is taken once here, so a later change in stock counts only after another
        // Initialize.
        maxAmount = ProductionManager.MostToGive(item);
        amount = maxAmount > 0 ? 1 : 0;
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        // The upper limit is applied last and wins: with a maxAmount of 12, typing 15 gives 12,
        // and with 0 every choice gives 0.
        amount = Math.Min(Math.Max(amount, 0), maxAmount);
        inputSiloAmount.Text = Texts.Plain(amount);
        buttonSpend.Enabled = amount > 0;
        // One is the lowest amount the buttons reach; zero comes only from the input or an empty
        // stock.
        buttonDecrease.Enabled = buttonFirst.Enabled = amount > 1;
        buttonIncrease.Enabled = buttonLast.Enabled = amount < maxAmount;
    }

    // What is typed is held to the silo's stock at once, and the input shows what will be sent.
    private void OnChangeInput() => Step(int.TryParse(inputSiloAmount.Text, out var typed) ? typed : 0);

    private void IncreaseValue() => Step(amount + 1);

    private void DecreaseValue() => Step(amount - 1);

    private void OnClickFirst() => Step(1);

    private void OnClickLast() => Step(maxAmount);

    private void Step(int value)
    {
        amount = value;
        UpdateDisplay();
    }

    private void OnClickSpend()
    {
        // Nothing is sent for zero, but the dialog closes either way.
        if (collectEvent is not null && amount > 0)
            EventManager.SpendCollectEventItemsRequest(collectEvent, amount);
        Close();
    }
}
