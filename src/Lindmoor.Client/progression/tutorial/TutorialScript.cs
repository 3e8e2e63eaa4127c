using static Lindmoor.Client.TutorialFunctions;
using static Lindmoor.Client.TutorialManager;

namespace Lindmoor.Client;

/// <summary>
/// Granny Marta's lessons. Their order is the one in which <see cref="GetActualTutorialStep"/> numbers them, and each
/// begins in the overview, since a restart may resume there.
/// </summary>
internal sealed class TutorialScript(GUITutorialScreen popup, GUITutorialInfo infoBar)
{
    private const string Marta = "Character_1";

    private static GUIRingMenu RingMenu => Window<GUIRingMenu>();

    public required Widget GoalBar { get; init; }

    /// <summary>The head-up display, of which a screen frees at most the button that it points at.</summary>
    public IEnumerable<Component> AlwaysLocked() => Controls(GoalBar, Window<GUIPlayerData>(), Window<GUIActionBar>());

    public TutorialStep[] Steps() =>
        [
            new(Say("welcome"), Find("harvest", TriggerFieldPin)),
            new(
                Say("sow"),
                Find("tapField", TriggerPlacedField),
                Sow("sowFirst"),
                Sow("sowMore"),
                Sow("sowMore"),
                Sow("sowLast")
            ),
            new([Say("customer", CloseRingMenu), .. ServeFirstCustomer()]),
            new([Say("flowerpot"), .. Buy("flowerpot", ShopManager.ShopTab.Decoration, TriggerFlowerpotInShop)]),
            new(CollectFlowerpot()),
            new([
                Say("bakery"),
                .. Buy("bakery", ShopManager.ShopTab.Buildings, TriggerBakeryInShop, DisableBenchAndFlowerpotInShop),
            ]),
            new(
                Say("bread"),
                Find("tapBakery", TriggerPlacedBakery),
                Use("bake", RingMenu.RingMenuRecipes[0], RingMenu)
            ),
            new([
                Say("task", CloseRingMenu),
                .. Buy("bench", ShopManager.ShopTab.Decoration, TriggerBenchInShop, DisableFlowerpotInShop),
            ]),
            new(
                Find("tapGiver", TriggerQuestCharacterPin),
                Use("finishTask", Window<GUITaskMenu>().ButtonFinishTask, Window<GUITaskMenu>())
            ),
            new([Say("upgrade"), .. UpgradeBakery()]),
            new(Say("story", CloseRingMenu), Say("farewell")),
        ];

    private static T Window<T>()
        where T : GUIBase => GameManager.GetGUIElement<T>();

    private static void CloseRingMenu() => GameManager.CloseOpenWindow();

    /// <summary>All that can be used in these windows, shown at the moment or not.</summary>
    private static List<Component> Controls(params Widget[] windows) =>
        [
            .. from window in windows
            from button in window.Node.GetAllInChildren<Button>(includeHidden: true)
            select button.Enclosing<GUIRingMenuRecipe>() ?? button.Node.Get<GUIJumpToBuilding>() ?? (Component)button,
        ];

    private TutorialScreen[] ServeFirstCustomer()
    {
        var board = Window<GUICustomer>();
        return
        [
            Use("tapPost", BuildingTradingPost.Instance, MoveToActionObject),
            Use("chooseOrder", board.customerElements[0].buttonDisplayActiveSlot, board),
            Use("deliver", board.buttonDeliverCustomer, board),
        ];
    }

    private TutorialScreen[] Buy(string what, ShopManager.ShopTab tab, Action findTile, Action? lockOtherTiles = null)
    {
        Widget[] shop = [Window<GUIShop>(), Window<GUIBottom>()];
        return
        [
            Use("openShop", Window<GUIActionBar>().ButtonShop),
            Use($"tab{tab}", Window<GUIShop>().TabOf(tab).Tab, lockOtherTiles, shop),
            Find($"choose_{what}", findTile, shop),
            Use("buy", Window<GUIShopInfo>().ButtonBuy, [.. shop, Window<GUIShopInfo>()]),
            Use("place", Window<GUIBuild>().CloseButton, Window<GUIBuild>().DestroyButton),
        ];
    }

    private TutorialScreen[] CollectFlowerpot() =>
        [
            new()
            {
                Window = infoBar,
                TextDescription = "tutorial_collectFlowerpot",
                IsReady = FlowerpotHasPin,
                StartEvent = TriggerFlowerpotPin,
            },
            new() { StartEvent = CheckForLevelupWindow, ActionObjects = [Window<GUILevelupMenu>().ButtonOkay] },
        ];

    private TutorialScreen[] UpgradeBakery() =>
        [
            Find("tapBakeryAgain", TriggerPlacedBakery),
            Use("upgradeSlot", RingMenu.RingMenuProductions[1].ButtonUpgrade, RingMenu),
            Use("upgradePay", Window<GUIUpgradeMenu>().ButtonUpgrade, RingMenu, Window<GUIUpgradeMenu>()),
        ];

    private TutorialScreen Sow(string hint) =>
        Use(hint, RingMenu.RingMenuRecipes[0], CheckForCompletedWheatProduction, RingMenu);

    /// <summary>Marta speaks, and the player taps on.</summary>
    private TutorialScreen Say(string topic, Action? start = null) =>
        new()
        {
            Window = popup,
            NamePopupGraphic = Marta,
            TextHeader = $"tutorial_{topic}_head",
            TextDescription = $"tutorial_{topic}",
            StartEvent = start,
        };

    /// <summary>The player uses what the start action points out.</summary>
    private TutorialScreen Find(string hint, Action? start, params Widget[] locked) =>
        new()
        {
            Window = infoBar,
            TextDescription = $"tutorial_{hint}",
            StartEvent = start,
            DisabledObjects = Controls(locked),
        };

    private TutorialScreen Use(string hint, Component target, params Widget[] locked) =>
        Use(hint, target, start: null, locked);

    private TutorialScreen Use(string hint, Component target, Action? start, params Widget[] locked)
    {
        var screen = Find(hint, start, locked);
        screen.ActionObjects.Add(target);
        return screen;
    }
}
