namespace Lindmoor.Client;

/// <summary>A good that the player is short of. Where the farm can make it, a tap leads there.</summary>
internal sealed class GoodToMake : View
{
    private Button button = null!;
    private GUIItemCount count = null!;
    private Sprite signpost = null!;
    private GUIJumpToBuilding jump = null!;

    /// <param name="window">Closes on the jump.</param>
    public void Initialize(int itemID, int? amount, GUIBase window)
    {
        count.Initialize(AtlasManager.ItemIcon(itemID), amount);
        jump.Initialize(GUIJumpToBuilding.JumpType.Item, itemID);
        jump.PopupToClose = window;
        button.Tappable = signpost.Visible = ProductionManager.GetItem(itemID) is { IsSilo: true };
    }

    protected override Widget Layout()
    {
        button = new Button().With(
            count = new(),
            signpost = Theme.Icon("slot_jump", 36).Anchored(Anchor.TopRight, 10, 10)
        );
        jump = button.Node.Add(new GUIJumpToBuilding());
        return button;
    }
}
