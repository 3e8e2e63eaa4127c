/*
 * Lets the player give away part of one item's stock, up to what MostToGive allows. OnChangeValue
 * keeps the reward in step with the input, and OnClickDonate sends silo goods off at once but
 * passes the rest to GUIDeleteTool, which asks again. Both ways lead to
 * ProductionManager.DonateItemRequest, which checks the amount itself.
 */
namespace Lindmoor.Client;

/// <summary>Gives goods away, to make room and earn a little experience.</summary>
internal sealed partial class GUIItemConvert : GUIBase
{
    private ProductionManager.Item Data { get; set; } = new();

    public void Initialize(ProductionManager.Item item)
    {
        Open();
        // Prefers the catalogue entry, whose amount is the player's stock, since the item passed
        // in may carry another amount.
        Data = ProductionManager.GetItem(item.ItemID) ?? item;

        var variant = Data.IsSilo ? "Silo" : "";
        labelHeader.TextKey = "itemConvert_head" + variant;
        labelInfoHead.TextKey = "itemConvert_info" + variant;
        labelConvertHead.TextKey = "itemConvert_convert" + variant;
        buttonDonate.Caption.TextKey = "itemConvert_btn" + variant;

        spriteInfoIcon.ShowIcon(AtlasManager.ItemIcon(Data.ItemID));
        spriteConvertIcon.ShowIcon(AtlasManager.ItemIcon(Data.ItemID));
        labelItemCount.Text = $"{Texts.Get(Data.Name)} ({Texts.Number(Data.Amount)}x)";
        labelInfoItemCount.Text = Texts.Number(Data.Amount) + "x";
        labelInfoValueOneItem.Text = RewardFor(1);
        labelInfoValueAllItems.Text = RewardFor(Data.Amount);

        // A crop of 5 that no field grows gives a spare of 4, so the note shows; with only 1 left,
        // spare is 0 and the button is off.
        var spare = ProductionManager.MostToGive(Data);
        labelLastSeed.Visible = spare < Data.Amount;
        buttonDonate.Enabled = spare > 0;

        // 1, or 0 when nothing can be spared, so it never exceeds spare.
        var least = Math.Min(spare, 1);
        inputItemAmount.Initialize(new Callback(this, nameof(OnChangeValue)), least, spare, least);
        OnChangeValue();
    }

    /// <summary>
    /// Rounds the total down, not each piece: at 0.5 a piece, one item earns 0 but three earn 1.
    /// </summary>
    private string RewardFor(int amount) => Texts.Number((int)MathF.Floor(Data.TrashReward * amount));

    private void OnChangeValue() => labelConvertExpCount.Text = RewardFor(inputItemAmount.ActualValue);

    private void OnClickDonate()
    {
        if (Data.IsSilo)
            ProductionManager.DonateItemRequest(Data.ItemID, inputItemAmount.ActualValue);
        else
            GameManager.GetGUIElement<GUIDeleteTool>().Initialize(Data.ItemID, inputItemAmount.ActualValue);
        Close();
    }
}
