namespace Lindmoor.Client;

/// <summary>The production slots of the selected building, and its servant, along the bottom of a ring menu.</summary>
internal sealed class SlotTray : View
{
    private const int MostSlots = 6;

    private GUIRingMenuServant servant = null!;

    public List<GUIRingMenuProduction> Slots { get; } =
    [.. Enumerable.Range(0, MostSlots).Select(_ => new GUIRingMenuProduction())];

    /// <summary>Fills what follows the busy slots: the free ones, the offer of one more, and the servant.</summary>
    public void ShowFreeSlots(int busy)
    {
        var usable = GameManager.SelectedBuilding is { } building ? ProductionManager.GetAvailableSlots(building) : 0;
        for (var i = busy; i < Slots.Count; i++)
            Slots[i].Initialize(StateOf(i, busy, usable), i);
        servant.Initialize();
    }

    protected override Widget Layout() => Row(Row([.. Slots]).Gap(14), servant = new()).Gap(26).Pad(0, 0, 0, 34);

    private static GUIRingMenuProduction.GUIRingMenuProductionState StateOf(int slot, int busy, int usable)
    {
        if (slot < usable)
            return slot == busy
                ? GUIRingMenuProduction.GUIRingMenuProductionState.Next
                : GUIRingMenuProduction.GUIRingMenuProductionState.Empty;

        return slot == Math.Max(busy, usable) && UpgradeManager.SelectedUpgrade is not null
            ? GUIRingMenuProduction.GUIRingMenuProductionState.Upgrade
            : GUIRingMenuProduction.GUIRingMenuProductionState.None;
    }
}
