namespace Lindmoor.Client;

/// <summary>One good of an order against the player's stock. A tap leads to where it is made.</summary>
internal sealed class GUIOrderedItem : View
{
    private GUIItemCost cost = null!;
    private GUIJumpToBuilding jump = null!;
    private Button button = null!;

    public bool Jumps
    {
        set => button.Tappable = value;
    }

    /// <summary>True when the player has enough.</summary>
    public bool Show(ProductionManager.Item ordered)
    {
        jump.Initialize(ordered);
        return cost.Initialize(ordered);
    }

    /// <summary>Drops its own card, for lying on a larger one.</summary>
    public void MergeIntoCard() => (cost.Content as Sprite)?.Key = null;

    protected override Widget Layout()
    {
        button = Tap(null, cost = new GUIItemCost());
        jump = button.Node.Add(new GUIJumpToBuilding());
        return button;
    }
}
