/*
 * Covers storage, workshops, fields, stables, servants, skins and the tavern. Most rows tap a
 * building and then a button in its menu, through TapInRingMenu, OfferUpgrade or OpenTavern.
 * Others change the farm first, so that the tap finds the state they need, or initialize a window
 * directly with sample values. Changes to the farm come before the menu is opened, as the menu
 * shows what the game knows by then.
 */
using static Lindmoor.Client.GUIFullQueue;
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

partial class Exhibits
{
    private static IEnumerable<Exhibit> Production =>
        [
            Of<GUIStorageMenu>(game => game.Tap(game.Building("silo")), "silo"),
            Of<GUIStorageMenu>(game => game.Tap(game.Building("shelter")), "shelter"),
            Filled<GUIItemConvert>(window => window.Initialize(Item("strawberry_jam"))),
            Filled<GUIDeleteTool>(window => window.Initialize(Item("plank").ItemID, amount: 3)),
            Filled<GUIFullStorage>(window => window.Initialize(isSilo: true)),
            Of<GUIUpgradeMenu>(game => OfferUpgrade(game, "silo"), "silo"),
            Of<GUIUpgradeMenu>(game => OfferUpgrade(game, "smithy"), "workshop"),
            Of<GUIRingMenu>(game => game.OpenRingMenu(game.Building("field")), "field"),
            Of<GUIRingMenu>(game => game.OpenRingMenu(game.Building("chicken_coop")), "stable"),
            Of<GUIRingMenu>(game => game.OpenRingMenu(game.Building("bakery")), "workshop"),
            Of<GUIRingMenu>(
                game =>
                {
                    game.OpenRingMenu(game.Building("bakery"));
                    // Presses the recipe without a tap's release, as what is shown here appears
                    // while it is held.
                    game.Press(game.PixelOf(game.Recipe("carrot_cake")));
                },
                "recipe held"
            ),
            Of<GUIFinishImmediately>(game => TapInRingMenu(game, "smithy", "OnClickFinishInstant")),
            Opened<GUINoteInstantFinishAll>(),
            Of<GUICancelProduction>(game => TapInRingMenu(game, "bakery", "OnClickAbort")),
            .. from state in Enum.GetValues<GUIFullQueueState>()
            select Of<GUIFullQueue>(game => FindFull(game, state), state.ToString()),
            Filled<GUILastItem>(window => window.Initialize(Item("wheat"))),
            Filled<GUIProduceWithPremium>(window =>
                window.Initialize(
                    [Item("plank").ReturnCopy(2), Item("rope").ReturnCopy(1)],
                    missingMoney: 1250,
                    uniqueID: 0,
                    premiumCost: 14,
                    GUIProduceWithPremium.PremiumProductionType.Upgrade
                )
            ),
            Of<GUIJumpToNextBuilding>(game =>
                GameManager.GetGUIElement<GUIJumpToNextBuilding>().Initialize(game.Building("field", 2))
            ),
            Of<GUIServantNotAvailable>(game => TapInRingMenu(game, "bakery", "OnClickNoServant")),
            Of<GUIServantAddToBuilding>(game =>
            {
                // The servant is added to the farm but to no building, so that the bakery's menu
                // has one to offer. The 86400 seconds make one day.
                Change(game, farm => farm.Servants.Add(
                        new()
                        {
                            Id = farm.NextId(),
                            KindId = 1,
                            Seconds = 86400,
                        }
                    ));
                TapInRingMenu(game, "bakery", "OnClickAddServant");
            }),
            Of<GUISkins>(game => TapInRingMenu(game, "goat_pen", "OnClickSetSkin")),
            Of<GUISkinPurchase>(game =>
                Leaf(
                    game,
                    Enumerable.Reverse(SkinManager.Config),
                    GameManager.GetGUIElement<GUISkinPurchase>().Initialize
                )
            ),
            Of<GUIDeleteBuilding>(game => TapInRingMenu(game, "cowshed", "OnClickSellAnimal"), "animal"),
            Of<GUIEmptyStable>(game =>
            {
                // With no animals left, a plain tap on the pen brings up the empty stable window
                // in place of the ring menu, which is why OpenRingMenu isn't used here.
                Change(game, EmptyGoatPen);
                game.Tap(game.Building("goat_pen"));
            }),
            Of<GUIRingMenuTavern>(OpenTavern),
            Of<GUITavernCustomerAddSlot>(game =>
            {
                OpenTavern(game);
                game.TapButton("OnClickAddSlot");
            }),
            Of<GUITavernCustomerDismiss>(game =>
            {
                OpenTavern(game);
                // Takes the first customer the client knows, so the tavern must have at least one.
                GameManager.GetGUIElement<GUITavernCustomerDismiss>().Initialize(TavernManager.Customers[0]);
            }),
            Of<GUITavernCustomerSkip>(game =>
            {
                // Puts the last guest's arrival 240 seconds ahead, so that there is a wait to
                // skip.
                game.Arrange(farm => farm.Guests[^1].Arrives = farm.In(240));
                // The arrival was changed on the farm, and the client learns of it by asking for
                // the tavern again. This comes before the menu is opened.
                NetworkRequests.GetTavernOverview();
                OpenTavern(game);
                // Orders without customer data are empty places and are passed over. The last of
                // the rest is taken to match the last guest, who was delayed above.
                game.Tap(game.All<GUIRingMenuRecipe>().Last(order => order.CustomerData is not null));
            }),
        ];

    /// <summary>
    /// Empties the first goat pen and leaves any others as they are. Its productions are cleared
    /// along with the animals, so that none is left running in a pen without goats.
    /// </summary>
    private static void EmptyGoatPen(Farm farm)
    {
        var pen = farm.All("goat_pen").First();
        pen.Animals = 0;
        pen.Productions.Clear();
    }

    /// <summary>
    /// Opens the building's ring menu and presses the button with the given handler. The menu must
    /// offer that button in its present state, so a row may have to change the farm beforehand.
    /// </summary>
    private static void TapInRingMenu(Game game, string building, string handler)
    {
        game.OpenRingMenu(game.Building(building));
        game.TapButton(handler);
    }

    /// <summary>
    /// Opens a building that suits the state, then shows the full queue message over its menu.
    /// FieldNew gets the field and Animal the cowshed.
    /// </summary>
    private static void FindFull(Game game, GUIFullQueueState state)
    {
        var building = state switch
        {
            GUIFullQueueState.FieldNew => "field",
            GUIFullQueueState.Animal => "cowshed",
            _ => "bakery",
        };
        game.OpenRingMenu(game.Building(building));
        GameManager.GetGUIElement<GUIFullQueue>().Initialize(state);
    }

    /// <summary>
    /// Taps the building and then its upgrade button, with no wait between or after them.
    /// </summary>
    private static void OfferUpgrade(Game game, string building)
    {
        game.Tap(game.Building(building));
        game.TapButton("OnClickUpgrade");
    }

    private static void OpenTavern(Game game)
    {
        game.Tap(game.Building("tavern"));
        // Gives the tavern's menu time to open before a caller looks for its buttons or orders.
        game.Wait(1.5f);
    }
}
