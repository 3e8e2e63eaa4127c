/*
 * Registers the selling side of the game in two steps: AddTemplates adds the templates and
 * pictures, and AddToGame puts objects, managers, windows and dialogs into the scene. Windows that
 * fill a game state are tied to it here, while dialogs are registered without a state. The trading
 * post with its customers, the market, the library and the newspaper follow one another, each with
 * its manager close to its windows.
 */
namespace Lindmoor.Client;

/// <summary>
/// Selling goods: the trading post with its trucks, the ship, the plane, the market stand and the library; and the
/// newspaper by the road.
/// </summary>
internal sealed class TradeFeature : Feature
{
    public override void AddTemplates()
    {
        TradingPostTemplates.AddTrucks();
        HarbourTemplates.AddPlane();
        TradePictures.Add();
        MarketTemplates.Add();
        LibraryTemplates.Add();
    }

    public override void AddToGame(GameScene game)
    {
        game.Object(TradingPostTemplates.Post());
        game.Object(HarbourTemplates.Harbour());
        game.Manager(new TradingManager { getMoneySound = TradeSounds.Money, skipCooldownSound = TradeSounds.Skip });

        game.State(GameManager.GameState.Trading, StateWindow.OverBackdrop(game.Window(new GUICustomer())));
        game.State(
            GameManager.GameState.WholesaleCustomer,
            StateWindow.OverBackdrop(game.Window(new GUIWholesaleCustomer()))
        );
        game.State(
            GameManager.GameState.PeriodicCustomer,
            StateWindow.OverBackdrop(game.Window(new GUIPeriodicCustomer()))
        );
        game.Dialog(new GUILeaseTruck());
        game.Dialog(new GUITruckAccelerate());
        game.Dialog(new GUITruckLeasingInfo());
        game.Dialog(new GUISkipCustomerCooldown());
        game.Dialog(new GUIAddQuestSlot());
        game.Dialog(new GUIDeleteQuest());
        game.Dialog(new GUISkipWholesaleCustomerCooldown());
        game.Dialog(new GUISkipPeriodicCustomerCooldown());

        game.Manager(
            new MarketplaceManager { getMoneySound = TradeSounds.Money, insertSound = TradeSounds.MarketInsert }
        );
        game.Dialog(new GUIMarketplaceOverview());
        game.Dialog(new GUIMarketplaceFriendFarmOverview());
        game.Dialog(new GUIMarketplaceFriendWishes());
        game.Dialog(new GUIMarketplaceBuySlot());
        game.Dialog(new GUIMarketplaceUpgradeSlot());
        game.Dialog(new GUIMarketplaceProductSelection());
        game.Dialog(new GUIMarketplaceProductRemove());
        game.Dialog(new GUIMarketplaceProductInsert());

        game.Manager(new LibraryManager());
        game.State(GameManager.GameState.Library, StateWindow.OverBackdrop(game.Window(new GUILibrary())));
        // These two are opened by code and not by a state: a book cell fetches GUILibraryDonate,
        // and GUILibraryInfo.ShowWindow fetches its own window.
        game.Dialog(new GUILibraryDonate());
        game.Dialog(new GUILibraryInfo());

        game.Object(NewspaperTemplates.Stand());
        game.Manager(new NewspaperManager());
        // The window is kept in a variable because its state opens it through its own ShowWindow;
        // the other states here go through OverBackdrop, so this one sets Backdrop itself.
        var newspaper = game.Window(new GUINewspaper());
        game.State(
            GameManager.GameState.Newspaper,
            new StateWindow { Opening = newspaper.ShowWindow, Backdrop = true }
        );
    }
}
