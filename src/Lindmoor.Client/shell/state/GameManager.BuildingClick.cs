/*
 * Turns a tap on a building into the action of the feature that owns it. BuildingClick notes the
 * tapped node and picks a case by the building's class, sometimes also by its data; the private
 * methods then tell a tap on the pin, which mostly collects, from a tap on the building, which
 * mostly opens a window. The camera close-up of a ring menu takes its target from
 * SelectedBuilding, so the selection has to be made before such a menu opens. Closing the ring
 * menu clears it again.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    private Building? selectedBuilding;

    /// <summary>The building whose window or ring menu is open, or that is being placed.</summary>
    public static Building? SelectedBuilding
    {
        // A building can go while it is still selected. The field then keeps the dead reference,
        // but readers get null, so they need only a null check.
        get => Instance.selectedBuilding.Exists() ? Instance.selectedBuilding : null;
        set => Instance.selectedBuilding = value;
    }

    /// <summary>The last tapped building, where reward icons start.</summary>
    public static Node? LastSelectedTransform { get; set; }

    /// <summary>Hands a tap on a building, or on its pin, to the feature that owns it. The first match decides.</summary>
    public static void BuildingClick(Building building, bool overPin)
    {
        // Set before the switch, so it holds even for a tap that no case takes. CloseOpenWindow
        // sets it back to null, and Open calls that whenever the state changes, so the node does
        // not outlast the next change of window.
        LastSelectedTransform = building.Node;
        switch (building)
        {
            // Fields and stables go to ProducerClick without a further test, other buildings only
            // when BuildingManager counts them as production buildings. Since this stands first,
            // such a building never reaches a case for its own class further down.
            case BuildingField or BuildingStable:
            case not null when BuildingManager.IsProductionBuilding(building):
                ProducerClick(building, overPin);
                break;
            case BuildingPonyStable:
                NetworkRequests.SendBatchedRequests();
                SelectedBuilding = building;
                ProductionManager.InitializeRingMenu();
                break;
            case BuildingPonyQuestboard:
                NetworkRequests.SendBatchedRequests();
                PonyManager.BoardClick();
                break;
            case BuildingTradingPost:
                NetworkRequests.SendBatchedRequests();
                TradingManager.InitializeMenu();
                break;
            case BuildingWholesaleCustomer:
                NetworkRequests.SendBatchedRequests();
                WholesaleCustomerManager.OpenOverviewWindow();
                break;
            case BuildingPeriodicCustomer:
                NetworkRequests.SendBatchedRequests();
                PeriodicCustomerManager.OpenOverviewWindow();
                break;
            case BuildingNewspaper:
                GetGUIElement<GUINewspaper>().Open();
                break;
            case BuildingLibrary:
                SelectedBuilding = building;
                LibraryManager.InitializeLibraryWindow();
                break;
            case BuildingObstacle or BuildingRuin:
                SelectedBuilding = building;
                ObstacleManager.InitializeMenuRequest();
                break;
            case BuildingTree:
                TreeClick(building, overPin);
                break;
            case BuildingDecoration:
                DecorationClick(building, overPin);
                break;
            case BuildingBooster:
                SelectedBuilding = building;
                GetGUIElement<GUIPetBoosterInfo>().Open();
                break;
            case BuildingStorage storage:
                NetworkRequests.SendBatchedRequests();
                SelectedBuilding = building;
                ProductionManager.InitializeStockMenu(storage.IsSilo);
                break;
            case BuildingCharacter character:
                SelectedBuilding = building;
                TaskManager.InitializeMenuRequest(character.ID);
                break;
            // Must stand above the plain BuildingMain case, which would otherwise take taps on the
            // pin too and open the profile instead of collecting the achievements.
            case BuildingMain when overPin:
                AchievementManager.EarnAchievements();
                building.SetFinishedDisplay(false);
                break;
            case BuildingMain:
                ProfileManager.Initialize(ProfileManager.ProfileTab.Stats);
                break;
            case BuildingGift box:
                SpecialOfferManager.OpenGift(box.Gift.ID);
                break;
            // Lots share one class, so BuildingID tells what can be bought on them. A lot that
            // matches none of the lot cases falls through the switch, and its tap opens nothing.
            case BuildingLot lot when lot.BuildingID == NightTimeManager.NightTimeTypeID:
                GetGUIElement<GUINightTimeBuy>().Open();
                break;
            case BuildingLot lot when lot.BuildingID == TavernManager.TavernTypeID:
                TavernManager.OpenBuyTavernWindow();
                break;
            case BuildingNightTime when building.Data.Type == NightTimeManager.NightTimeTypeID:
                GetGUIElement<GUINightTimeOverview>().Open();
                break;
            case BuildingTavern:
                TavernClick(building, overPin);
                break;
            case BuildingMarketplace:
                MarketplaceClick(building, overPin);
                break;
            case BuildingLot lot when lot.BuildingID == GuildManager.GuildBuildingID:
                GetGUIElement<GUIBuyGuild>().Open();
                break;
            case BuildingGuild:
                GuildClick(building, overPin);
                break;
            case BuildingVideoAdsTV
                when !IsVisiting && VideoAdsManager.Initialized && RemoteSettingsManager.VideoAdsActive:
                GUIVideoAds.Initialize();
                break;
        }
    }

    /// <summary>
    /// A tap on the building leaves it selected for the ring menu. A tap on the pin selects it only
    /// while the collect request is being made and then clears the selection, as no window stays
    /// open that would do so on closing.
    /// </summary>
    private static void ProducerClick(Building building, bool overPin)
    {
        SelectedBuilding = building;
        if (!overPin)
        {
            ProductionManager.InitializeRingMenu();
            return;
        }

        ProductionManager.CollectItemRequest(building);
        SelectedBuilding = null;
    }

    /// <summary>
    /// Only the menu needs a selection; collecting goes by the ID alone and leaves SelectedBuilding
    /// as it was. A tree without an ID ignores taps on its pin but still opens its menu.
    /// </summary>
    private static void TreeClick(Building tree, bool overPin)
    {
        if (!overPin)
        {
            SelectedBuilding = tree;
            OpenTreeMenu();
        }
        else if (tree.Data.ID is { } id)
            DecorationManager.CollectDecorationItemRequest(id);
    }

    /// <summary>
    /// The selection lasts only for the calls in here and is cleared even when the decoration has
    /// no ID. Whatever runs after the return must go by the ID it was given, not by
    /// SelectedBuilding.
    /// </summary>
    private static void DecorationClick(Building decoration, bool overPin)
    {
        SelectedBuilding = decoration;
        if (decoration.Data.ID is { } id)
        {
            if (overPin)
                DecorationManager.CollectDecorationItemRequest(id);
            else
                DecorationManager.OpenDecorationInfo(id);
        }
        SelectedBuilding = null;
    }

    /// <summary>
    /// On the own farm a tap on the pin collects, whichever pin it is, once the status poll has named the stands with
    /// money. A guild member's stands are not for the player.
    /// </summary>
    private static void MarketplaceClick(Building stand, bool overPin)
    {
        if (ActualVisitedGuildMember is not null || stand.Data.ID is not { } id)
            return;

        // Null means that the poll has not answered yet, and then even a tap on the pin opens the
        // overview. A list that is there but empty still lets the pin collect, because the stand
        // is not looked up in it. On a friend's farm both kinds of tap open the overview.
        if (overPin && !IsVisiting && MarketplaceManager.MoneyContainingMarketplaces is not null)
            MarketplaceManager.ReceiveMarketplaceMoneyRequest(id);
        else
            MarketplaceManager.InitializeOverview(id);
    }

    /// <summary>
    /// The tavern stays selected on both paths. While visiting, a tap on the pin opens the menu
    /// like any other tap, since only the own farm's customers can be cashed from here.
    /// </summary>
    private static void TavernClick(Building tavern, bool overPin)
    {
        SelectedBuilding = tavern;
        if (overPin && !IsVisiting)
            TavernManager.CashTavernCustomerRequest(null);
        else
            OpenTavernMenu();
    }
}
