/*
 * Fills and shows the dialog for the entry in ShopManager.ActualShopEntry, which must be set
 * before either Initialize is called. Both overloads reset the window with UpdateOuterWindow, add
 * icons to the table and finish with Open, which sets the click block. Close lifts the block and
 * empties the table. One overload takes ids of animals or goods, the other takes items with
 * amounts and falls back to a decoration's yield.
 */
namespace Lindmoor.Client;

/// <summary>What the chosen shop entry makes, holds or yields, and the button that really buys it.</summary>
internal sealed partial class GUIShopInfo : GUIBase
{
    private static readonly Vector3 AboveList = new(-99, 120, 0);
    private static readonly Vector3 WithoutList = new(-99, 60, 0);

    public Button ButtonBuy => buttonBuy;

    private static ShopManager.ShopEntry Entry => ShopManager.ActualShopEntry!;

    /// <param name="ids">The animals of a stable, or else the goods that are made.</param>
    public void Initialize(List<int>? ids, bool isStable)
    {
        UpdateOuterWindow();
        // The cast chooses the overload that takes a number, since a bare null would fit the text
        // one too.
        foreach (var id in ids ?? [])
            AddWidget().Initialize(isStable ? AtlasManager.AnimalIcon(id) : AtlasManager.ItemIcon(id), (int?)null);

        // One id gives an icon with a caption, two give two icons and no caption, and null or an
        // empty list gives a single blank widget.
        if (ids is [var only])
            AddCaption(Describe(only, isStable));
        if (ids is not [_, ..])
            AddWidget().Initialize("", (int?)null);
        Open();
    }

    public void Initialize(List<ProductionManager.Item>? items)
    {
        UpdateOuterWindow();

        if (items is [_, ..])
            items.ForEach(item => AddWidget().Initialize(item));
        else if (DecorationManager.FindType(Entry.BuildingID) is { } decoration)
            ShowYield(decoration);
        else
            ShowList(false);

        if (items is [var only])
            AddCaption(Texts.With("shop_pack", only.Amount));
        Open();
    }

    public override void Open()
    {
        GameManager.SetClickBlock(true);
        base.Open();
        scrollView.ResetPosition();
    }

    public override void Close()
    {
        // The level hint shares the click block, and may be showing it when the shop moves on.
        if (!IsOpen)
            return;

        GameManager.SetClickBlock(false);
        table.Clear();
        base.Close();
    }

    private static string Describe(int id, bool isAnimal) =>
        isAnimal
            ? Texts.With("shop_houses", Texts.Get(ShopManager.FindEntry(id)?.Name ?? ""))
            : Texts.With("shop_gives", Texts.Get(ProductionManager.GetItemName(id)));

    private void UpdateOuterWindow()
    {
        // The level hint shares the click block, so it is closed before Open sets the block for
        // this window.
        GameManager.GetGUIElement<GUINotEnoughLevel>().Close();
        spriteIcon.ShowIcon(AtlasManager.ItemSymbolName + Entry.ID);
        labelHeader.Text = Texts.Get(Entry.Name);
        labelDescription.Text = Texts.Get(Entry.Description);
        buttonBuy.ShowPrice(Entry.Price, Entry.PurchaseableWithMoney);

        // Initialize may run while the window is still open, with no Close between, so the last
        // entry's icons are removed here as well.
        table.Clear();
        decorationYield.Visible = false;
        ShowList(true);
    }

    private void ShowList(bool shown)
    {
        scrollViewGO.Visible = scrollView.Visible = shown;
        labelDescription.Node.LocalPosition = shown ? AboveList : WithoutList;
    }

    private void ShowYield(DecorationManager.DecorationType decoration)
    {
        // A decoration that drops nothing yields only experience, shown as a lone icon with a
        // caption; decorationYield stays hidden, as UpdateOuterWindow left it.
        if (decoration.DropChances.Count == 0)
        {
            AddWidget().Initialize(AtlasManager.ExperienceSymbolName, (int?)null);
            AddCaption(Texts.With("shop_givesExperience", Texts.Number(decoration.Exp)));
            return;
        }

        foreach (var drop in decoration.DropChances)
            AddWidget().Initialize(AtlasManager.ItemIcon(drop.ItemID), $"{drop.Chance}%");

        decorationYield.Visible = true;
        labelDecorationAmount.Text = Texts.Number(decoration.Amount);
        labelDecorationExperience.Text = Texts.Number(decoration.Exp);
    }

    private GUIItemCount AddWidget() => table.Add(new GUIItemCount());

    /// <summary>Says beside a lone icon what it stands for.</summary>
    private void AddCaption(string text) => table.Add(Theme.Heading().Showing(text));

    private void OnClickBuy()
    {
        // Entry is read at the tap, so ActualShopEntry must still be the entry on display.
        ShopManager.BuyItem(Entry);
        Close();
    }
}
