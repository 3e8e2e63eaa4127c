/*
 * Chooses the window for an event and finds the event that gathers a given item. Both work on the
 * manager's list, so a page receives the listed record even when the caller holds an older one
 * with the same id. The manager also opens pages this way after a new collected amount has
 * arrived.
 */
namespace Lindmoor.Client;

partial class EventManager
{
    /// <summary>Opens the page of the listed event of that id, as its kind and its state have it.</summary>
    public static void OpenEventPage(Event shown)
    {
        // An event that has left the list gives null, which matches no case, so nothing opens.
        switch (Find(shown.ID))
        {
            // The order of the cases matters: this one takes cashback events with time left, the
            // next those that have run out, and neither reaches the general collect case below.
            case CollectEvent { IsCashback: true } cashback when cashback.IsRunning:
                GameManager.GetGUIElement<GUIEventCashbackOverview>().Initialize(cashback);
                break;
            case CollectEvent { IsCashback: true } cashback:
                GameManager.GetGUIElement<GUIEventCashbackFinished>().Initialize(cashback);
                break;
            // Must stand before the general collect case, which would otherwise open the overview
            // for a guild contest with neither a result nor a current contest.
            case CollectEvent { IsGuildContest: true, EventEndedContest: null }
                when GUIGuildContests.CurrentContest is null:
                Popups.Notice(Texts.Get("openGuildContestWarning_noParticipation"));
                break;
            case CollectEvent collect:
                GameManager.GetGUIElement<GUIEventHalloweenOverview>().Initialize(collect);
                break;
            case GiftEvent gift:
                GameManager.GetGUIElement<GUIEventGiftInfo>().Initialize(gift);
                break;
            case FriendRewardEvent decoration:
                GameManager.GetGUIElement<GUIEventFriendRewards>().Initialize(decoration);
                break;
            // An announcement of another type opens nothing.
            case EventAnnouncement { Type: "cashback" } announcement:
                GameManager.GetGUIElement<GUIEventCashbackAnnouncement>().Initialize(announcement);
                break;
        }
    }

    /// <summary>The listed collect event that gathers the item, where its goods lead to its page.</summary>
    public static CollectEvent? CollectEventOf(int itemID) =>
        Events.Find(listed => listed is CollectEvent { IsGuildContest: false } collect && collect.ItemID == itemID)
        as CollectEvent;
}
