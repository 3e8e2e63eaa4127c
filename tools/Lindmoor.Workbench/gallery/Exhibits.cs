/*
 * Gathers the groups of exhibits into All, in a fixed order, and holds the helpers that the groups
 * share. An exhibit pairs a window type with steps that bring it up in a Game, and has a caption
 * where one window is shown in several states. Change alters the farm and reloads the game, Tap
 * presses buttons by handler name, LeaveWindows clears the screen and Leaf pages through contents.
 * Entry, Item and Nearest read the lists of the running game, so they belong inside the steps,
 * after loading.
 */
using static Lindmoor.Workbench.Exhibit;

namespace Lindmoor.Workbench;

/// <summary>
/// Every window, and every state of it that looks different. Each begins on a farm laid out anew for it, so that any
/// one of them can be shown alone.
/// </summary>
internal static partial class Exhibits
{
    /// <summary>A level at which both the tavern and the lighthouse can be built.</summary>
    private const int TavernLevel = 10;

    /// <summary>
    /// Only the first two groups are given a stage here; the others keep the one they were made
    /// with. The list is built anew on each read, but that runs none of the steps.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            .. NewFarm.Select(exhibit => exhibit with { On = Stage.New }),
            .. YoungFarm.Select(exhibit => exhibit with { On = Stage.Young }),
            .. Account,
            .. Production,
            .. Trade,
            .. Ponies,
            .. World,
            .. Progress,
            .. Services,
            .. Letters,
            .. Community,
            .. Payment,
            .. Wildlife,
            .. Market,
            .. Library,
            .. FriendEvents,
            .. Newspaper,
            .. Visits,
            .. Guilds,
            .. GuildTreasury,
            .. Winter,
            .. Calendar,
            .. Events,
            // Last, since the preview makes the device language's culture the process's own.
            .. NewspaperPreview,
        ];

    private static IEnumerable<Exhibit> NewFarm =>
        [
            Of<GUILoading>(game =>
            {
                // The line is slowed before the reload, so that the loading window stays up long
                // enough to be seen.
                game.Line.IsSlow = true;
                GameManager.Instance.Reload();
            }),
            Of<GUITutorialScreen>(game => game.Wait(3)),
            Of<GUITutorialInfo>(game =>
            {
                game.Wait(3);
                game.Tap(game.All<GUITutorialScreen>().Single().ButtonContinue);
            }),
        ];

    private static IEnumerable<Exhibit> YoungFarm =>
        [
            Of<GUIPlayerData>(_ => { }),
            Of<GUITavernLevelTooLow>(game => game.Tap(BuildingLot.For(StructureTypes.Tavern)!)),
            Of<GUINightTimeBuy>(game => game.Tap(BuildingLot.For(StructureTypes.Lighthouse)!), "too early"),
            Of<GUIExtensionMenu>(game =>
                game.Tap(ExtensionManager.Extensions.First(tile => tile.Data.StartPos == new Vector2(16, 0)))
            ),
            Of<GUIObstacles>(game =>
            {
                Change(game, farm => farm.Build("rock"));
                game.Tap(Nearest(game, "rock"));
            }),
            Filled<GUIFinishObstacle>(window => window.Initialize(costDiamonds: 3, isRuin: false)),
            Of<GUIRenovateRuin>(game => game.Tap(Nearest(game, "mine_ruin")), "too early"),
            Of<GUIRingMenu>(game => game.OpenRingMenu(game.Building("bakery")), "mostly locked"),
            Of<GUIBottom>(game => OpenShop(game, ShopManager.ShopTab.Buildings), "mostly locked"),
            Filled<GUINotEnoughLevel>(window => window.Initialize(Entry("dairy"))),
            Of<GUIStoryQuest>(game => game.Tap(game.All<GUIStoryQuestButton>().Single().Button), "begun"),
            Of<GUIPeriodicCustomer>(_ => GameManager.OpenPeriodicCustomerMenu(), "without a campaign"),
            Of<GUITavernBuy>(game =>
            {
                // The same tap as in the exhibit of the level too low, but the farm first rises to
                // TavernLevel, so that the lot offers the tavern for sale.
                Change(game, farm => farm.RiseTo(TavernLevel));
                game.Tap(BuildingLot.For(StructureTypes.Tavern)!);
            }),
            Of<GUINightTimeBuy>(game =>
            {
                Change(game, farm => farm.RiseTo(TavernLevel));
                game.Tap(BuildingLot.For(StructureTypes.Lighthouse)!);
            }),
        ];

    private static IEnumerable<Exhibit> Account =>
        [
            Of<GUIActionBar>(_ => { }),
            Of<GUIProfileMenu>(game => game.TapButton("OnClickSettings")),
            Of<GUIProfileStats>(game => Tap(game, "OnClickSettings", "OnClickChangeAvatar"), "choosing a portrait"),
            Of<GUIProfileAchievement>(game => Tap(game, "OnClickSettings", "OnClickAchievements")),
            Opened<GUISettings>(),
            Of<GUISettings>(
                game => Tap(game, "OnClickSettings", "OnClickAudioSettings", "OnClickSelectResolution"),
                "resolutions"
            ),
            Of<GUISettings>(
                game =>
                {
                    Tap(game, "OnClickSettings", "OnClickAudioSettings");
                    game.TapText("settings_gameTab");
                },
                "farm"
            ),
            Opened<GUIInfo>(),
            Opened<GUIChangeName>(),
            Opened<GUIChangePassword>(),
            Opened<GUIChangeAccount>(),
            Opened<GUIMigrateAccount>(),
            Filled<GUIDeleteAccountIOS>(window => window.Initialize()),
            Filled<GUIDeleteAccountIOSResponse>(window => window.Initialize(deleteSuccessful: false)),
            Filled<GUIPortalDeleteAccount>(window => window.Initialize()),
            Opened<GUIDeveloperStart>(),
            Of<Popup>(_ => Popups.Notice(Texts.Get("popup_ios_deletion_successful")), "notice"),
            Of<Popup>(_ => Popups.Confirm(Texts.Get("popup_closeApp"), Device.Quit), "question"),
            .. from type in Enum.GetValues<GUIError.ErrorType>()
            select Filled<GUIError>(window => window.Initialize(type), type.ToString()),
            Opened<GUICoinConvertMenu>(),
            Opened<GUINotEnoughCurrency>(),
            Of<UIDebug>(game => game.TapButton("ChangeActiveState")),
            Of<GUIInternetConnection>(game =>
            {
                // An answer held back keeps the request under way while the screens are looked at.
                game.Line.IsSlow = true;
                NetworkRequests.GetUserStatusUpdate(onStart: false);
                // Makes sure that the request is under way before the window is looked at.
                game.WaitUntil(() => NetworkManager.RequestInProgress);
            }),
        ];

    /// <summary>
    /// Requests still under way are finished first, so that none of them meets a farm altered
    /// beneath it. The game shows the change only after the reload, so callers look up buildings
    /// and windows after this call, not before.
    /// </summary>
    private static void Change(Game game, Action<Farm> change)
    {
        game.WaitForServer();
        game.Arrange(change);
        game.Reload();
        game.Wait(3);
    }

    /// <summary>Closes every window, as a player would before going on.</summary>
    private static void LeaveWindows(Game game)
    {
        GameManager.ForceCloseAllPopups();
        GameManager.CloseOpenWindow();
        game.Wait(1);
    }

    private static void Tap(Game game, params string[] handlers)
    {
        // Each button must be on the screen when its turn comes, as the one before it often opens
        // the window that holds it. With no handlers nothing is tapped.
        foreach (var handler in handlers)
            game.TapButton(handler);
    }

    /// <summary>Checks a window with each of its many contents, and leaves the last one showing.</summary>
    private static void Leaf<T>(Game game, IEnumerable<T> contents, Action<T> show)
    {
        // The steps between showing and checking let the content settle before CheckContent looks
        // at it. Without contents nothing is shown or checked.
        foreach (var content in contents)
        {
            show(content);
            game.Step(3);
            game.CheckContent();
        }
    }

    /// <summary>
    /// Compares types, not names, so another structure of the same type counts too. Of coordinates
    /// (3, 4) and (6, 8), with lengths 5 and 10, the first wins. Gives null when none stands on the
    /// farm.
    /// </summary>
    private static Building Nearest(Game game, string name) =>
        BuildingManager
            .Buildings.Where(building => building.Data.Type == game.Server.Catalogue.Structure(name).Type)
            .MinBy(building => building.Data.Coords.Length())!;

    /// <summary>
    /// First throws on a name that the shop does not know.
    /// </summary>
    private static ShopManager.ShopEntry Entry(string name) =>
        ShopManager.ShopEntries.First(entry => entry.Name == name);

    private static ProductionManager.Item Item(string name) => ProductionManager.Items.First(item => item.Name == name);
}
