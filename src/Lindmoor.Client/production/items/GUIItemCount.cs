namespace Lindmoor.Client;

/// <summary>An icon with a number.</summary>
internal sealed partial class GUIItemCount : View
{
    public void Initialize(ProductionManager.Item? item) =>
        Initialize(item is null ? "" : AtlasManager.ItemIcon(item.ItemID), item?.Amount);

    public void Initialize(string iconName, int? amount) =>
        Initialize(iconName, amount is { } number ? Texts.Number(number) : "");

    /// <param name="iconName">Empty keeps the icon that is shown.</param>
    public void Initialize(string iconName, string text)
    {
        if (iconName != "")
            spriteIcon.ShowIcon(iconName);
        labelCount.Text = text;
        labelCount.Visible = text != "";
    }
}
