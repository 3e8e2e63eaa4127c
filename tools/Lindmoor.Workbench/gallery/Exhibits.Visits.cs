using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Visits =>
        [
            Filled<GUIVisitFriendStart>(window =>
            {
                VisitFriendManager.PinsRemaining = 5;
                window.Initialize("Smilla_Birkhof");
            }),
            Filled<GUIVisitFriendCompleted>(window => window.Initialize("Smilla_Birkhof")),
            Opened<GUIFinishAllVisits>(),
            Filled<GUIFinishAllVisitsReward>(window =>
                window.Initialize(240, 36, [Item("wheat").ReturnCopy(2), Item("carrot").ReturnCopy(1)])
            ),
            Filled<GUIFinishAllVisitsReward>(window => window.Initialize(0, 12, null), "without money or goods"),
            Filled<GUIFriendRewards>(window =>
            {
                FriendRewardManager.InitializeCallback(
                    20,
                    [
                        new() { ID = 1, ItemID = FriendRewardManager.Reward.Money, Amount = 250, Opened = true },
                        new() { ID = 2, ItemID = FriendRewardManager.Reward.Diamonds, Amount = 3 },
                        new() { ID = 3, ItemID = Item("wheat").ItemID, Amount = 6 },
                        new() { ID = 4, ItemID = FriendRewardManager.Reward.Experience, Amount = 60 },
                        new() { ID = 5, ItemID = Item("egg").ItemID, Amount = 4 },
                        new() { ID = 6, ItemID = Item("bread").ItemID, Amount = 3 },
                    ]
                );
            }),
            Filled<GUIBuyFriendReward>(_ => FriendRewardManager.ShowOpenForDiamondsPopup(4)),
        ];
}
