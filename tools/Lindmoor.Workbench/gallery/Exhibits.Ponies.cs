using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Ponies =>
        [
            Of<GUIPonyCustomer>(OpenBoard),
            Of<GUIPonyCustomer>(game => TapRider(game, 0), "a rider chosen"),
            Of<GUIChoosePony>(game =>
            {
                TapRider(game, 0);
                game.TapButton("OnClickPlanRide");
            }),
            Of<GUIDeleteQuest>(
                game =>
                {
                    TapRider(game, 0);
                    game.TapButton("OnClickDismiss");
                },
                "a rider"
            ),
            Of<GUIAddQuestSlot>(
                game =>
                {
                    OpenBoard(game);
                    game.Tap(game.Window<GUIPonyCustomer>().customerElements[PonyManager.SlotAmount]);
                },
                "at the ride board"
            ),
            Of<GUIPonyInfo>(game =>
            {
                OpenBoard(game);
                game.TapButton("OnClickInfo");
            }),
            Filled<GUIPonyAccelerate>(window => window.Initialize(4)),
            Filled<GUIPonyNotEnoughLevel>(window => window.Initialize(isTeaser: true), "teaser"),
            Filled<GUIPonyNotEnoughLevel>(window => window.Initialize(isTeaser: false), "too early"),
            Of<GUIRingMenuPony>(game => OpenStable(game, 0)),
            Of<GUIRingMenuPony>(game => OpenStable(game, 1), "eating"),
            Of<GUICancelPonyFeeding>(game =>
            {
                OpenStable(game, 1);
                game.TapButton("OnClickAbort");
            }),
        ];

    private static void OpenBoard(Game game)
    {
        game.Tap(BuildingPonyQuestboard.Instance!);
        game.WaitUntil(game.IsOpen<GUIPonyCustomer>);
    }

    private static void TapRider(Game game, int slot)
    {
        OpenBoard(game);
        game.Tap(game.Window<GUIPonyCustomer>().customerElements[slot].buttonDisplayActiveSlot);
    }

    private static void OpenStable(Game game, int index)
    {
        game.Tap(game.Building("pony_stable", index));
        game.WaitUntil(game.IsOpen<GUIRingMenuPony>);
        game.Wait(GameManager.CameraMoveToBuildingSpeed);
    }
}
