using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    // The friend rewards come first: the visits at the end leave the player on a friend's farm.
    private static IEnumerable<Exhibit> Visits =>
        [
            Of<GUIFriendRewards>(game =>
            {
                Change(game, farm => farm.Hearts = 20);
                game.Tap(game.Window<GUIPlayerData>().FriendRewardButtonWidget);
                game.Wait(1);
                game.Tap(game.Window<GUIFriendRewards>().CardElements[0].ButtonCard);
                game.Wait(2);
            }),
            Filled<GUIBuyFriendReward>(_ => FriendRewardManager.ShowOpenForDiamondsPopup(4)),
            Opened<GUIFinishAllVisits>(),
            Filled<GUIFinishAllVisitsReward>(window =>
                window.Initialize(240, 36, [Item("wheat").ReturnCopy(2), Item("carrot").ReturnCopy(1)])
            ),
            Filled<GUIFinishAllVisitsReward>(window => window.Initialize(0, 12, null), "without money or goods"),
            Of<GUIVisitFriendStart>(game =>
            {
                var friends = game.BefriendNeighbours(2);
                NetworkRequests.GetRelationListSilent();
                game.WaitForServer();
                GameManager.VisitFriendFarmRequest(friends[0], null);
                game.WaitUntilLoaded();
                game.Wait(1);
            }),
            Filled<GUIVisitFriendHUD>(window => window.Initialize(RelationsManager.PlayersFriend?.FirstOrDefault())),
            Opened<GUIVisitFriendBar>(),
            Filled<GUIVisitFriendCompleted>(window =>
                window.Initialize(RelationsManager.PlayersFriend?.FirstOrDefault()?.Name ?? "")
            ),
        ];
}
