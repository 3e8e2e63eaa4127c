/*
 * Fills the window from one of two sources. Initialize stores the friend, opens the window and
 * calls UpdateWindow, which can run again with newer data for the same friend. A given friend
 * brings a list of wishes; without one, during a visit, the wish slots of the current stand are
 * read instead. Either way wishes go to elements by index, the rest are hidden, and the no-wishes
 * label follows from what is still visible.
 */
using static Lindmoor.Client.MarketplaceManager;

namespace Lindmoor.Client;

/// <summary>
/// What a friend wishes for: a friend of the stand's list, or, with none, the visited friend's own stand. A tap on a
/// wish offers to deliver it.
/// </summary>
internal sealed partial class GUIMarketplaceFriendWishes : GUIBase
{
    private FriendWishes? currentFriend;

    public FriendWishes? Friend => currentFriend;

    public void Initialize(FriendWishes? friend)
    {
        // Must come before UpdateWindow, which drops a friend whose ID differs from the stored
        // one.
        currentFriend = friend;
        Open();
        UpdateWindow(friend);
    }

    /// <summary>Only for the friend shown; none stands for the visited friend.</summary>
    public void UpdateWindow(FriendWishes? friend)
    {
        // Two nulls compare equal, so the visited stand passes; an update for friend 7 while
        // friend 9 is shown does not.
        if (friend?.ID != currentFriend?.ID)
            return;

        currentFriend = friend;
        labelNoWishes.Visible = true;
        if (friend is not null)
        {
            ShowFriend(friend.Name, friend.Avatar, (long)friend.Level);
            for (var index = 0; index < wishSlots.Count; index++)
            {
                var shown = index < friend.Items.Count;
                wishSlots[index].Visible = shown;
                if (shown)
                    wishSlots[index].InitializeFriendSlot(friend.Items[index], friend);
            }
        }
        else if (GameManager.IsVisiting)
        {
            var visited = RelationsManager.PlayersFriend?.Find(player =>
                player.ID == GameManager.ActualVisitedFriendID
            );
            if (visited is null)
                return;

            ShowFriend(visited.Name, visited.Avatar, visited.Level);
            // No stand counts as no wishes: each element is hidden and the label appears.
            var wishes = ActualMarketplace?.MarketplaceWishSlots ?? [];
            for (var index = 0; index < wishSlots.Count; index++)
            {
                var slot = index < wishes.Count ? wishes[index] : null;
                // Empty slots and delivered wishes are hidden without moving the others up: open,
                // delivered, open shows elements 0 and 2.
                var shown = slot?.Item is { IsDelivered: false };
                wishSlots[index].Visible = shown;
                if (shown)
                    wishSlots[index].InitializeFriendSlotDuringFriendVisit(slot!);
            }
        }
        labelNoWishes.Visible = !wishSlots.Any(slot => slot.Visible);
        RepositionWishes();
    }

    /// <summary>Hides a wish as soon as it is delivered, before the server has answered.</summary>
    public void ClearSlot(GUIMarketplaceSlotElement slot)
    {
        slot.Visible = false;
        // Counted after the slot is hidden, so clearing the last visible wish brings up the label.
        labelNoWishes.Visible = !wishSlots.Any(element => element.Visible);
        if (IsOpen)
            RepositionWishes();
    }

    public void RepositionWishes() => Run(Layout(scrollviewWishes));

    /// <summary>
    /// An overload beside the Layout that builds the window. It waits for two frame ends, so the
    /// reset comes after the changes made to the row in the call that started it.
    /// </summary>
    private static IEnumerable<Wait> Layout(ScrollView scroll)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        scroll.ResetPosition();
    }

    private void ShowFriend(string name, int avatar, long level)
    {
        spriteAvatar.ShowIcon(AtlasManager.CustomerIcon(avatar));
        labelName.Text = name;
        labelLevel.Text = Texts.Plain(level);
        labelHeadline.Text = Texts.Get("marketplace_friendWishes_header") + " " + name;
        labelNoWishes.Text = Texts.With("marketplace_friendHasNoWishes", name);
    }
}
