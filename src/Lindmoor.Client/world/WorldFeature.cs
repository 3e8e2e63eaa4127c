/*
 * Sets up the world in three steps. AddTemplates starts building the valley on another thread and
 * registers the models of the structures, AddContent places the landscape and two building sites,
 * and AddToGame adds the managers, the window of each game state and the dialogs. AddTemplates has
 * to come before AddContent, which waits for the valley that it started. Site and ScatterTemplates
 * turn model descriptions into what the templates take.
 */
namespace Lindmoor.Client;

/// <summary>The land, the sky and the structures on it, with the shop and the other windows that deal in them.</summary>
internal sealed class WorldFeature : Feature
{
    private const int ScatterCount = 1500;

    // The slowest thing to build, so another thread starts on it as early as can be.
    private Task<Node> valley = null!;

    public override void AddTemplates()
    {
        // The field is null until this line has run.
        valley = Task.Run(Valley.Build);
        Resources.Add(NightDisplay.MaterialFolder + NightDisplay.Lamps, () => Material.Night);
        WorldModels.Add();
    }

    public override void AddContent(ContentScene content)
    {
        content.Manager(new DecorationManager());
        content.Object(SkyTemplate.Make());

        content.Object(new Node("Floor") { Layer = Layers.Floor }.With(new GroundCollider()));
        // Result blocks until the valley is built, and a failure in the build surfaces here as an
        // AggregateException.
        content.Object(NightDisplay.AddTo(valley.Result));
        content.Object(SceneryTemplates.River(Waters.Surface, River.Stream()));
        content.Object(SceneryTemplates.FishingHut(FishingHut.Describe().Build("FishingHut"))).Position =
            FarmMap.FishingHut;
        content.Object(SceneryTemplates.Pond(FrogPond.Describe().Build("Pond"))).Position = FarmMap.Pond;
        // The structure type given to a site ties the plot to its building: WorldModels registers
        // the lighthouse's model under this same type.
        content.Object(
            Site(StructureTypes.Lighthouse, FarmMap.LighthouseSite, BuildingSites.ForLighthouse(), width: 2)
        );
        content.Object(Site(StructureTypes.Tavern, FarmMap.TavernSite, BuildingSites.ForTavern(), width: 4));
    }

    public override void AddToGame(GameScene game)
    {
        game.Object(FarmhouseTemplate.Make(Model.Of(Farmhouse.Describe).Build("Farmhouse")));
        game.Manager(BuildModeTemplates.Manager());
        // The manager gets a function rather than a node, so each call builds a tile of its own.
        game.Manager(
            new ExtensionManager { tileTemplate = () => TileTemplate.Make(Model.Of(LandTile.Describe).Build("Tile")) }
        );
        game.Manager(new ShopManager());
        game.Manager(new ObstacleManager());
        game.Manager(FloorScatter());
        game.Manager(new NightTimeManager());
        game.Manager(
            SceneryTemplates.FlyingObject(() => Model.Of(FlyingSaucer.Describe).Build("Saucer"), FlyingSaucer.Flight)
        );

        // The states are keyed by the GameState values that GameManager opens, so a new state
        // needs an entry here as well as a method to open it.
        game.State(GameManager.GameState.Build, GameManager.BuildMode(game.Bar(new GUIBuild(), startActive: true)));
        game.State(GameManager.GameState.Shop, StateWindow.OverBottomPanel(game.Bar(new GUIShop())));
        game.State(GameManager.GameState.Tree, StateWindow.AtSelectedBuilding(game.Bar(new GUITreeMenu())));
        game.State(GameManager.GameState.Extension, StateWindow.OverBackdrop(game.Window(new GUIExtensionMenu())));
        // This state has no bar or window of its own, only the backdrop. Closing it clears the
        // selection, so that SelectedBuilding does not go on pointing at the obstacle.
        game.State(
            GameManager.GameState.Obstacle,
            new StateWindow { Backdrop = true, Closing = _ => GameManager.SelectedBuilding = null }
        );
        game.Window(new GUIShopInfo());
        game.Dialog(new GUIDeleteBuilding());
        game.Dialog(new GUIObstacles());
        game.Dialog(new GUIRenovateRuin());
        game.Dialog(new GUIFinishObstacle());
        game.Dialog(new GUIDecoration());
        game.Dialog(new GUISkins());
        game.Dialog(new GUISkinPurchase());
        game.Dialog(new GUINightTimeOverview());
        game.Dialog(new GUINightTimeBuy());
    }

    /// <summary>
    /// Builds the bare plot and leaves it to the farmhouse template to make a site of it.
    /// </summary>
    private static Node Site(int structureType, Vector3 position, Model plot, float width) =>
        FarmhouseTemplate.Site(plot.Build("Site"), structureType, position, width);

    /// <summary>
    /// The two sets of models stay apart, one for the farmland and one for the wild around it. The
    /// season rows name materials that the scatter shares with the valley, so a material replaced
    /// in either place has to be replaced here too.
    /// </summary>
    private static FloordecorationManager FloorScatter() =>
        new()
        {
            spawnRect = FarmMap.Grid,
            spawnCount = ScatterCount,
            floorObjects = ScatterTemplates(Scatter.OnFarmland),
            outerObjects = ScatterTemplates(Scatter.InTheWild),
            seasonMaterials =
            [
                new(Scatter.Greenery, Texture.White, Scatter.Withered),
                new(Valley.Blossom, Texture.White, Valley.Leafless),
                new(Valley.Reeds, Texture.White, Valley.Sere),
            ],
        };

    /// <summary>
    /// Wraps each description in a function, so nothing is built until the manager calls it, and
    /// each call gives a new node.
    /// </summary>
    private static List<Func<Node>> ScatterTemplates(Func<Model>[] models) =>
        [.. models.Select(model => (Func<Node>)(() => SceneryTemplates.LyingDown(Model.Of(model).Build("Scatter"))))];
}
