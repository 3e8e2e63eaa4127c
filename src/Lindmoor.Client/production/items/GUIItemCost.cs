namespace Lindmoor.Client;

/// <summary>What the player has of something against what is asked for.</summary>
internal sealed partial class GUIItemCost : View
{
    /// <returns>Whether the amount covers the cost.</returns>
    public bool Initialize(string iconName, int amount, int cost)
    {
        var covered = amount >= cost;
        spriteIcon.ShowIcon(iconName);
        spriteValid.Visible = covered;
        spriteInvalid.Visible = !covered;
        labelCost.Color = covered ? Theme.Ink : Theme.Bad;
        labelCost.Text = $"{Texts.Number(amount)}/{Texts.Number(cost)}";
        return covered;
    }

    /// <summary>A cost in goods, against the player's stock of them.</summary>
    public bool Initialize(ProductionManager.Item cost) =>
        Initialize(AtlasManager.ItemIcon(cost.ItemID), ProductionManager.Owned(cost.ItemID), cost.Amount);
}
