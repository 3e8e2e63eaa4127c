using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

/// <summary>
/// An own stand: its offers, its wishes with the friends who wish for goods, and the owner's message. Opened again while
/// it shows, it redraws the rows and keeps the tab and what is being typed.
/// </summary>
internal sealed partial class GUIMarketplaceOverview : GUIBase
{
    private const float FriendListDelay = 1f,
        TabDelay = 0.01f;

    public override void Open()
    {
        if (ActualMarketplace is not { } stand)
            return;

        if (!IsOpen)
        {
            base.Open();
            OnClickTabMarket();
            inputMessage.Text = stand.Message;
        }

        Fill(marketplaceSlotElements, stand.MarketplaceSlots, stand.MarketplaceSlotPrice);
        Fill(friendWishSlotElements, stand.MarketplaceWishSlots, stand.MarketplaceWishSlotPrice);
        spriteWishMarketFulfilled.Visible = stand.MarketplaceWishSlots.Any(slot => slot.Item is { IsDelivered: true });

        tableFriends.Clear();
        labelNoFriends.Visible = true;
        if (WishFulfilledMarketplaces?.Contains(stand.BuildingID) == true)
            OnClickTabWishMarket();
        GetFriendWishes();
    }

    public void UpdateFriends(List<FriendWishes> friendWishes)
    {
        tableFriends.Clear();
        foreach (var friend in friendWishes)
        {
            labelNoFriends.Visible = false;
            tableFriends.Add(new GUIMarketplaceFriendSlot()).Initialize(friend);
        }
        Run(RepositionFriendList(FriendListDelay));
    }

    /// <summary>The slots in turn, then the offer of one more slot, then locked places.</summary>
    private static void Fill(List<GUIMarketplaceSlotElement> elements, List<MarketplaceSlot> slots, int nextPrice)
    {
        for (var index = 0; index < elements.Count; index++)
        {
            if (index < slots.Count)
                elements[index].Initialize(slots[index]);
            else if (index == slots.Count)
                elements[index].Initialize(nextPrice);
            else
                elements[index].InitializeEmptySlot();
        }
    }

    private void OnClickTabMarket() => ShowTab(0, "marketplace_overview_header");

    private void OnClickTabWishMarket()
    {
        ShowTab(1, "marketplace_wish_overview_header");
        Run(RepositionFriendList(TabDelay));
    }

    private void ShowTab(int tab, string headlineKey)
    {
        marketTabs[tab].Value = true;
        for (var index = 0; index < container.Count; index++)
            container[index].Visible = index == tab;
        labelHeadline.TextKey = headlineKey;
    }

    private IEnumerable<Wait> RepositionFriendList(float delay)
    {
        yield return Wait.Seconds(delay);
        scrollviewFriends.ResetPosition();
    }

    /// <summary>The hint that stands in an empty input is no message.</summary>
    private void OnClickClose()
    {
        var text = inputMessage.Text == Texts.Get("marketplace_overview_noMessage") ? "" : inputMessage.Text;
        if (ActualMarketplace is { } stand && text != stand.Message)
            SetMarketplaceMessage(text);
        Close();
    }
}
