/*
 * Builds the introduction as data: Steps returns the lessons, each a run of screens, and
 * TutorialManager plays them by index. A screen carries its text, a start action, the objects to
 * use and the windows to lock; small factory methods fill these in, and longer sequences such as a
 * purchase are spread into the lesson that needs them. Windows are looked up while Steps runs, so
 * they must exist before the tutorial starts, and each start builds the lessons anew.
 */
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

    // A purchase lands in the middle of the view. At these places of a new farm, nothing tall stands in front of it.
    private static readonly Vector2 FlowerpotPlace = new(6, 4);
    private static readonly Vector2 BakeryPlace = new(10, 4);
    private static readonly Vector2 BenchPlace = new(5, 4);

    /// <summary>
    /// Looked up on each use, since every load of the farm makes its windows afresh.
    /// </summary>
    private static GUIRingMenu RingMenu => Window<GUIRingMenu>();

    public required Widget GoalBar { get; init; }

    /// <summary>The head-up display, of which a screen frees at most the button that it points at.</summary>
    public Widget[] AlwaysLocked() => [GoalBar, Window<GUIPlayerData>(), Window<GUIActionBar>()];

    /// <summary>
    /// Indexes count from 0: the bakery lesson is at 5, so it sends the tutorial step request while
    /// the server's counter is below 6. Adding or moving a lesson shifts this for those after it.
    /// If the window under the arrow closes, the lesson restarts at its first screen, so it must
    /// make sense when repeated.
    /// </summary>
    public TutorialStep[] Steps() =>
        [
            new(Say("welcome"), Find("harvest", TriggerFieldPin), Watch(1.8f)),
            new(
                Say("sow"),
                Find("tapField", TriggerPlacedField),
                Sow("sowFirst"),
                Sow("sowMore"),
                Sow("sowMore"),
                Sow("sowLast"),
                Watch(1)
            ),
            new([Say("customer", CloseRingMenu), .. ServeFirstCustomer()]),
            new([
                Say("flowerpot"),
                .. Buy("flowerpot", FlowerpotPlace, ShopManager.ShopTab.Decoration, TriggerFlowerpotInShop),
            ]),
            new(CollectFlowerpot()),
            new([
                Say("bakery"),
                .. Buy(
                    "bakery",
                    BakeryPlace,
                    ShopManager.ShopTab.Buildings,
                    TriggerBakeryInShop,
                    DisableBenchAndFlowerpotInShop
                ),
            ]),
            new(
                Say("bread"),
                Find("tapBakery", TriggerPlacedBakery),
                From(Anchor.Left, Use("bake", RingMenu.RingMenuRecipes[0], RingMenu)),
                Watch(1.5f)
            ),
            new([
                Watch(0.5f, CloseRingMenu),
                Watch(2, MoveToQuestCharacter),
                Say("task"),
                .. Buy("bench", BenchPlace, ShopManager.ShopTab.Decoration, TriggerBenchInShop, DisableFlowerpotInShop),
            ]),
            new(
                Find("tapGiver", TriggerQuestCharacterPin),
                From(Anchor.Right, Use("finishTask", Window<GUITaskMenu>().ButtonFinishTask, Window<GUITaskMenu>())),
                Watch(2.5f)
            ),
            new([Say("upgrade"), .. UpgradeBakery()]),
            new(Say("story", CloseRingMenu), Say("farewell")),
        ];

    private static T Window<T>()
        where T : GUIBase => GameManager.GetGUIElement<T>();

    private static void CloseRingMenu() => GameManager.CloseOpenWindow();

    /// <summary>Marta keeps quiet while the player sees what the last tap has done.</summary>
    private static TutorialScreen Watch(float seconds, Action? start = null) =>
        new()
        {
            WatchSeconds = seconds,
            StartEvent = start,
            PreventExecution = true,
        };

    /// <summary>
    /// Changes the given screen and hands back the same one, so pass one made for this place alone.
    /// </summary>
    private static TutorialScreen From(Vector2 arrowSide, TutorialScreen screen)
    {
        screen.ArrowSide = arrowSide;
        return screen;
    }

    /// <summary>
    /// The trading post stands on the farm, outside any window, so its screen simply waits for the
    /// tap. The next two targets lie on the board: if the player closes it, the lesson begins again
    /// with the customer speech.
    /// </summary>
    private TutorialScreen[] ServeFirstCustomer()
    {
        var board = Window<GUICustomer>();
        return
        [
            Use("tapPost", BuildingTradingPost.Instance, MoveToActionObject),
            From(Anchor.Left, Use("chooseOrder", board.customerElements[0].buttonDisplayActiveSlot, board)),
            Use("deliver", board.buttonDeliverCustomer, board),
            Watch(2.5f),
        ];
    }

    /// <summary>
    /// For the bakery, the hints become tutorial_tabBuildings and tutorial_choose_bakery, so a new
    /// item or tab needs such texts. The view moves to the place before the player opens the shop,
    /// and lockOtherTiles runs on the tab screen, ahead of the choice of a tile.
    /// </summary>
    private TutorialScreen[] Buy(
        string what,
        Vector2 place,
        ShopManager.ShopTab tab,
        Action findTile,
        Action? lockOtherTiles = null
    )
    {
        Widget[] shop = [Window<GUIShop>(), Window<GUIBottom>()];
        return
        [
            Use("openShop", Window<GUIActionBar>().ButtonShop, () => MoveTo(place)),
            Use($"tab{tab}", Window<GUIShop>().TabOf(tab).Tab, lockOtherTiles, shop),
            Find($"choose_{what}", findTile, shop),
            From(Anchor.Right, Use("buy", Window<GUIShopInfo>().ButtonBuy, [.. shop, Window<GUIShopInfo>()])),
            From(Anchor.Right, Use("place", Window<GUIBuild>().CloseButton, Window<GUIBuild>().DestroyButton)),
        ];
    }

    /// <summary>
    /// The first screen waits up to five seconds for the pin, then runs its trigger in either case.
    /// It is written out because Find takes no readiness check. The second shows no text, just the
    /// arrow.
    /// </summary>
    private TutorialScreen[] CollectFlowerpot() =>
        [
            new()
            {
                Window = infoBar,
                TextDescription = "tutorial_collectFlowerpot",
                IsReady = FlowerpotHasPin,
                StartEvent = TriggerFlowerpotPin,
            },
            new()
            {
                StartEvent = CheckForLevelupWindow,
                ActionObjects = [Window<GUILevelupMenu>().ButtonOkay],
                ArrowSide = Anchor.Right,
            },
        ];

    /// <summary>
    /// Index 1 is the second production slot, so the ring menu must hold at least two when the
    /// lessons are built. It stays locked while the upgrade menu is in use.
    /// </summary>
    private TutorialScreen[] UpgradeBakery() =>
        [
            Find("tapBakeryAgain", TriggerPlacedBakery),
            Use("upgradeSlot", RingMenu.RingMenuProductions[1].ButtonUpgrade, RingMenu),
            From(
                Anchor.Right,
                Use("upgradePay", Window<GUIUpgradeMenu>().ButtonUpgrade, RingMenu, Window<GUIUpgradeMenu>())
            ),
            Watch(1.5f),
        ];

    /// <summary>
    /// Makes a new screen even for a repeated hint, as each keeps its own action objects.
    /// </summary>
    private TutorialScreen Sow(string hint) =>
        From(Anchor.Left, Use(hint, RingMenu.RingMenuRecipes[0], CheckForCompletedWheatProduction, RingMenu));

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
            LockedWindows = locked,
        };

    private TutorialScreen Use(string hint, Component target, params Widget[] locked) =>
        Use(hint, target, start: null, locked);

    /// <summary>
    /// Here the target is known beforehand and entered at once; with Find alone, the start action
    /// must supply it before the screen arms its action objects.
    /// </summary>
    private TutorialScreen Use(string hint, Component target, Action? start, params Widget[] locked)
    {
        var screen = Find(hint, start, locked);
        screen.ActionObjects.Add(target);
        return screen;
    }
}
