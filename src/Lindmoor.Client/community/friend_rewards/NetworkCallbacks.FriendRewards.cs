namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private const string RefusedTurn = "openFail";

    public static void GetFriendRewardDataCallback(IJsonResult response)
    {
        if (response.ToObject().ArrayOrEmpty("friendRewards").Objects().FirstOrDefault() is not { } cycle)
            return;

        FriendRewardManager.InitializeCallback(cycle.GetInt("amount"), GetFriendRewards(cycle.GetArray("rewards")));
    }

    /// <summary>The cards of a reward cycle, in the server's order.</summary>
    public static List<FriendRewardManager.Reward> GetFriendRewards(JsonArray cards) =>
        [
            .. cards
                .Objects()
                .Select(card => new FriendRewardManager.Reward
                {
                    ID = card.GetInt("id"),
                    ItemID = card.GetString("type") switch
                    {
                        "points" => FriendRewardManager.Reward.Experience,
                        "money" => FriendRewardManager.Reward.Money,
                        "coins" => FriendRewardManager.Reward.Diamonds,
                        _ => card.GetInt("item"),
                    },
                    Amount = card.GetInt("amount"),
                    Opened = card.Has("opened") && card.GetInt("opened") != 0,
                }),
        ];

    /// <summary>
    /// A refused free turn is no error: the server names the diamonds that it would take. A claim already on its way
    /// takes the cards with it, so no turn of them is offered.
    /// </summary>
    public static void TurnFriendRewardCardCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.GetString("response", null) == RefusedTurn)
        {
            if (!NetworkRequests.IsClaimingFriendRewards)
                FriendRewardManager.ShowOpenForDiamondsPopup(data.GetInt("cost"));
            return;
        }

        FriendRewardManager.TurnCardCallback(data.GetInt("rewardID"));
        UpdateRepeatingData(data);
    }

    public static void AcceptFriendRewardsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        if (!data.Has("warning"))
            FriendRewardManager.SetFriendHearts(0);
        UpdateRepeatingData(data);
        GameManager.UpdateSpecialOffersDisplay();
    }
}
