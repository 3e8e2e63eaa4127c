/*
 * Shows one decoration record and passes its buttons on to DecorationManager. Initialize keeps the
 * record and fills the dialog; after that OnFrame refreshes only the remaining time and the
 * collect button, reading the live record that the manager counts down. Both buttons hand the
 * record to a request method and close the window; after a refill, the manager's callback opens it
 * again with the new state.
 */
namespace Lindmoor.Client;

/// <summary>What a decoration yields and when, with a button to collect or to refill it.</summary>
internal sealed partial class GUIDecoration : GUIBase
{
    private const float RefreshSeconds = 1f;

    private DecorationManager.Decoration? data;
    private float timer;

    public void Initialize(
        DecorationManager.Decoration decoration,
        DecorationManager.DecorationType type,
        Building building
    )
    {
        data = decoration;
        Open();
        labelName.Text = Texts.Get(building.Data.Name);
        spriteIcon.ShowIcon(AtlasManager.BuildingIcon(building.Data.Type));
        labelExp.Text = Texts.Number(type.Exp);
        labelItemCount.Text = Texts.Number(type.Amount);
        ShowRefillState(decoration as DecorationManager.RefillableDecoration, type.RefillMoneyCost);

        drops.Visible = itemCount.Visible = type.DropChances.Count > 0;
        // Close clears the rows as well, but Initialize may run again without a Close before it,
        // and the old rows would then stay.
        table.Clear();
        foreach (var drop in type.DropChances)
            table.Add(new GUIItemCount()).Initialize(AtlasManager.ItemIcon(drop.ItemID), $"{drop.Chance}%");
        UpdateDisplay(decoration);
    }

    public override void Close()
    {
        table.Clear();
        base.Close();
    }

    protected override void OnFrame()
    {
        // Time adds up only once there is a record, as || stops at the null check.
        if (data is null || (timer += Time.Delta) < RefreshSeconds)
            return;

        timer = 0;
        UpdateDisplay(data);
    }

    private void ShowRefillState(DecorationManager.RefillableDecoration? refillable, int refillCost)
    {
        labelDescription.Text = Texts.Get(
            refillable is null ? "popup_decoration_desc" : "popup_decoration_descRefillable"
        );
        labelRefillableUsage.Visible = refillable is not null;
        // A null refillable fails this pattern, so plain decorations get the collect button. One
        // of the two buttons shows at a time: at 4/5 collect, at 5/5 refill.
        buttonRefill.Visible = refillable is { IsEmpty: true };
        buttonCollect.Visible = !buttonRefill.Visible;
        if (refillable is null)
            return;

        labelRefillableUsage.Text = Texts.With(
            "popup_decoration_refillCycles",
            $"{refillable.Cycles}/{refillable.CyclesMax}"
        );
        buttonRefill.Price.Text = Texts.Number(refillCost);
    }

    private void UpdateDisplay(DecorationManager.Decoration decoration)
    {
        labelTime.ShowDuration(decoration.Duration, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
        buttonCollect.Enabled = decoration.IsReady;
    }

    private void OnClickCollect()
    {
        DecorationManager.CollectDecorationItemRequest(data);
        Close();
    }

    private void OnClickRefill()
    {
        DecorationManager.RefillDecorationRequest(data);
        Close();
    }
}
