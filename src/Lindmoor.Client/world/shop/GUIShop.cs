using static Lindmoor.Client.ShopManager;

namespace Lindmoor.Client;

/// <summary>The shop's row of tabs, above the bottom panel that holds its tiles.</summary>
internal sealed partial class GUIShop : GUIBase
{
    /// <param name="TabActiveOverlay">Shown while this is the open tab.</param>
    /// <param name="NewCount">Counts the tab's new entries; null for a tab that does not.</param>
    public sealed record GUIShopTabs(ShopTab Identifier, Widget Tab, Widget TabActiveOverlay, Badge? NewCount);

    public List<GUIShopTabs> Tabs { get; } = [];

    public override void Open()
    {
        GameManager.GetGUIElement<GUIBottom>().ChangeHeader(Texts.Get("shop_head"));
        TabOf(ShopTab.Event).Tab.Visible = EventManager.Events.Exists(e =>
            e is EventManager.FriendRewardEvent { TimeRemaining: >= 0 }
        );
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        Tabs.ForEach(tab => tab.TabActiveOverlay.Visible = false);
    }

    public GUIShopTabs TabOf(ShopTab identifier) => Tabs.First(tab => tab.Identifier == identifier);

    public void UpdateTabs()
    {
        Tabs.ForEach(tab => tab.TabActiveOverlay.Visible = tab.Identifier == ActualShopTab);

        // No button leads to the outside structures, so their tab shows only while they are on display.
        TabOf(ShopTab.Outside).Tab.Visible = ActualShopTab == ShopTab.Outside;
    }

    public void UpdateNewItemsCount()
    {
        foreach (var tab in Tabs)
        {
            var count = NewShopEntries.Count(marker => marker.Type == tab.Identifier);
            tab.NewCount?.Label.Text = Texts.Number(count);
            tab.NewCount?.Visible = count > 0;
        }
    }

    public void OnClickFields() => ShowTab(ShopTab.Fields);

    public void OnClickBuildings() => ShowTab(ShopTab.Buildings);

    public void OnClickDecoration() => ShowTab(ShopTab.Decoration);

    public void OnClickAnimals() => ShowTab(ShopTab.Animals);

    public void OnClickTools() => ShowTab(ShopTab.Tools);

    public void OnClickEvent() => ShowTab(ShopTab.Event);

    private void ShowTab(ShopTab tab)
    {
        ChangeShopTab(tab);
        UpdateTabs();
        ActualShopElements.FirstOrDefault()?.Enclosing<ScrollView>()?.ResetPosition();
    }
}
