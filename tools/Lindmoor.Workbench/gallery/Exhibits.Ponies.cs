/*
 * Shows the ride board, the pony stables and the dialogs that come out of them. Board rows go
 * through OpenBoard and usually ChooseRider, which selects a card before a button acts on it.
 * Stable rows go through OpenStable, whose index picks the stable and with it the state shown.
 * Rows about an upgrade change the farm before they open the stable.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Ponies =>
        [
            Of<GUIPonyCustomer>(OpenBoard),
            Of<GUIPonyCustomer>(game => ChooseRider(game, 0), "a rider chosen"),
            Of<GUIChoosePony>(game =>
            {
                ChooseRider(game, 0);
                // Calls the window's handler by name, without a tap on a button. It acts on the
                // card that ChooseRider has just selected.
                game.Window<GUIPonyCustomer>().Call("OnClickPlanRide");
            }),
            Of<GUIDeleteQuest>(
                game =>
                {
                    ChooseRider(game, 0);
                    game.Window<GUIPonyCustomer>().Call("OnClickDismiss");
                },
                "a rider"
            ),
            Of<GUIAddQuestSlot>(
                game =>
                {
                    OpenBoard(game);
                    // The dialog is initialized directly, over the board that is already open.
                    GameManager.GetGUIElement<GUIAddQuestSlot>().Initialize();
                },
                "at the ride board"
            ),
            Of<GUISkipCustomerCooldown>(
                game =>
                {
                    ChooseRider(game, 0);
                    game.TapButton("OnClickDismiss", game.Window<GUIPonyCustomer>());
                    game.TapButton("OnClickDelete", game.Window<GUIDeleteQuest>());
                    // The dismissal has to be through at the server before slot 0 offers to skip
                    // the wait for the next rider.
                    game.WaitForServer();
                    game.TapButton("OnClickSkipCooldown", game.Window<GUIPonyCustomer>().customerElements[0]);
                    game.WaitUntil(game.IsOpen<GUISkipCustomerCooldown>);
                },
                "a rider on the way"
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
            Of<GUIRingMenuPony>(
                game =>
                {
                    // Must come before the tap on the stable, so that its ring menu opens with the
                    // upgrade on offer.
                    Change(game, SampleFarm.LeaveThePonyStablesToUpgrade);
                    OpenStable(game, 0);
                },
                "an upgrade"
            ),
            Of<GUIUpgradeMenu>(
                game =>
                {
                    Change(game, SampleFarm.LeaveThePonyStablesToUpgrade);
                    OpenStable(game, 0);
                    // The upgrade button is looked up within the third production element of the
                    // ring menu, so this index depends on the order of those elements.
                    game.TapButton("OnClickUpgrade", game.Window<GUIRingMenuPony>().ringMenuProductions[2]);
                },
                "pony stable"
            ),
            Of<GUICancelPonyFeeding>(game =>
            {
                // Index 1 is the stable whose pony is eating; the abort button needs a feeding
                // under way.
                OpenStable(game, 1);
                game.TapButton("OnClickAbort");
            }),
        ];

    /// <summary>
    /// Returns once the board is open, so callers can fetch its window at once.
    /// </summary>
    private static void OpenBoard(Game game)
    {
        game.Tap(BuildingPonyQuestboard.Instance!);
        game.WaitUntil(game.IsOpen<GUIPonyCustomer>);
    }

    /// <summary>Selects the rider's card, as a tap on it does.</summary>
    private static void ChooseRider(Game game, int slot)
    {
        OpenBoard(game);
        var window = game.Window<GUIPonyCustomer>();
        window.SelectActiveCustomerElement(window.customerElements[slot]);
    }

    private static void OpenStable(Game game, int index)
    {
        game.Tap(game.Building("pony_stable", index));
        game.WaitUntil(game.IsOpen<GUIRingMenuPony>);
        // The ring menu may be open while the camera is still moving to the building. Waiting for
        // the length of that move keeps later taps from aiming at a place that is still shifting.
        game.Wait(GameManager.CameraMoveToBuildingSpeed);
    }
}
