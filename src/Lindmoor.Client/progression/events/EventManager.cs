namespace Lindmoor.Client;

/// <summary>
/// The seasonal events that the server has reported, counted down between answers. Every value is the server's; only
/// the diamonds spent while a cashback event is listed are added here until the next answer.
/// </summary>
internal sealed partial class EventManager : Component
{
    private const int FirstLevel = 3;

    public static EventManager instance { get; private set; } = null!;

    /// <summary>Every event and announcement reported and not yet claimed, in the order of first arrival.</summary>
    public static List<Event> Events { get; private set; } = [];

    public static void GetEventsRequest()
    {
        if (GameManager.Player.Level >= FirstLevel)
            NetworkRequests.GetEvents();
    }

    public static void GetEventsCallback(List<Event> events)
    {
        foreach (var reported in events)
            GetEventCallback(reported);
        instance.Enabled = true;
        GameManager.UpdateSpecialOffersDisplay();
    }

    /// <summary>
    /// Puts the newer record in the place of the listed one; an event not listed yet goes to the end. An answer that
    /// leaves a listed event out changes nothing of it: only a claim takes an event off the list.
    /// </summary>
    public static void GetEventCallback(Event reported)
    {
        var index = Events.FindIndex(listed => listed.ID == reported.ID);
        if (index >= 0)
            Events[index] = reported;
        else
        {
            Events.Add(reported);
            instance.Enabled = true;
        }
        GameManager.UpdateSpecialOffersDisplay();
    }

    public static Event? Find(int eventID) => Events.Find(listed => listed.ID == eventID);

    /// <summary>
    /// The results of a guild's contests are its members' to claim; a player who has lost his guild has none left, and
    /// the server would refuse the claim.
    /// </summary>
    public static void ForgetEndedGuildContests()
    {
        if (
            Events.RemoveAll(listed => listed is CollectEvent { IsGuildContest: true, EventEndedContest: not null }) > 0
        )
            GameManager.UpdateSpecialOffersDisplay();
    }

    public static void SpendCollectEventItemsRequest(Event running, int amount)
    {
        if (IsStillRunning(running))
            NetworkRequests.IncreaseCollectEvent(running.ID, amount);
    }

    public static void SpendCollectEventItemsCallback(int eventID, int newAmount)
    {
        SetAmountCollected(eventID, newAmount);
        if (GameManager.SelectedBuilding is BuildingStorage)
            ProductionManager.InitializeStockMenu(isSilo: true);
    }

    public static void DirectBuyEventItemsRequest(Event running, int directBuyPackageID)
    {
        if (IsStillRunning(running))
            NetworkRequests.DirectBuyEventItems(running.ID, directBuyPackageID);
    }

    /// <summary>
    /// Asks the list: a page keeps the record of the event that it opened with, which a newer listing replaces, and only
    /// the listed record counts down to the end.
    /// </summary>
    private static bool IsStillRunning(Event shown) => Find(shown.ID) is { IsRunning: true };

    public static void DirectBuyEventItemsCallback(int eventID, int newAmount) =>
        SetAmountCollected(eventID, newAmount);

    /// <summary>The events whose rewards were asked for, once each: a second tap may come before the first answer.</summary>
    private static readonly HashSet<int> claimed = [];

    /// <summary>
    /// Claims the prizes of an ended event once. A window opened again while the claim was on its way still shows the
    /// event after its answer has taken it off the list, and claims nothing more.
    /// </summary>
    public static void GetEventRewardsRequest(Event ended)
    {
        if (!GameManager.IsVisiting && !ended.IsRunning && Find(ended.ID) is not null && claimed.Add(ended.ID))
            NetworkRequests.GetEventRewards(ended.ID);
    }

    /// <summary>Takes a claimed event off the list.</summary>
    public static void Forget(int eventID)
    {
        Events.RemoveAll(listed => listed.ID == eventID);
        GameManager.UpdateSpecialOffersDisplay();
    }

    public static void GetEventRewardsCallback(int eventID)
    {
        // The event comes again next season under its id.
        claimed.Remove(eventID);
        Forget(eventID);
        NetworkRequests.GetFarmOverview();
        NetworkRequests.GetFarmBuildings();
        NetworkRequests.GetItems();
    }

    public static void GetCashbackEventRewardsCallback()
    {
        Events.RemoveAll(listed => listed is CollectEvent { IsCashback: true });
        GameManager.UpdateSpecialOffersDisplay();
    }

    /// <summary>Marks the card turned; the card that no reward of the event matches is passed on as none.</summary>
    public static FriendRewardManager.Reward? TurnFriendRewardEventCardCallback(int eventID, int rewardID)
    {
        if (Find(eventID) is not FriendRewardEvent decoration)
            return null;

        var card = decoration.Rewards.Find(reward => reward.ID == rewardID);
        card?.Opened = true;
        return card;
    }

    public static void ChangeFriendRewardEventPoints(int eventID, int newPoints)
    {
        if (Find(eventID) is FriendRewardEvent decoration)
            decoration.Points = newPoints;
    }

    /// <summary>The diamonds spent in a cashback week, as the server counts them with the answer that spent them.</summary>
    public static void SetCashbackSpent(int eventID, int amount)
    {
        if (Find(eventID) is CollectEvent { IsCashback: true } cashback)
            cashback.AmountCollected = amount;
    }

    protected override void OnCreate()
    {
        instance = this;
        Events = [];
        claimed.Clear();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        foreach (var listed in Events)
        {
            if (listed.TimeRemaining > 0)
                listed.TimeRemaining -= Time.Delta;
        }
    }

    private static void SetAmountCollected(int eventID, int newAmount)
    {
        if (Find(eventID) is not { } listed)
            return;

        if (listed is CollectEvent collect)
            collect.AmountCollected = newAmount;
        OpenEventPage(listed);
    }
}
