namespace Lindmoor.Client;

/// <summary>The scene that every load of a farm builds afresh: the camera, the widgets and the game manager.</summary>
internal sealed class GameScene : SceneBuilder
{
    public const string Name = "Game";

    private static bool contentLoaded;

    private readonly Canvas canvas = new();
    private readonly Panel bars;
    private readonly Panel stateWindows;
    private readonly Panel dialogs;
    private readonly Panel alerts;

    private GameScene()
    {
        Manager(canvas);
        Camera = Manager(new CameraController()).Camera;
        GameManager = Manager(new GameManager());

        bars = AddPanel(Layer.Hud, depth: 1);
        stateWindows = AddPanel(Layer.Windows).With(GameManager.GUIClickBlock.Hidden());
        dialogs = AddPanel(Layer.Windows);
        alerts = AddPanel(Layer.Loading, depth: 1);
    }

    public GameManager GameManager { get; }

    public Camera Camera { get; }

    /// <summary>Builds the scene anew at the end of this frame. The first call also brings the content.</summary>
    public static void Load()
    {
        Scene.Define(Name, Build);
        Scene.Load(Name);
        if (contentLoaded)
            return;

        contentLoaded = true;
        Features.AddTemplates();
        Scene.Define(ContentScene.Name, ContentScene.Build);
        Scene.LoadAdditive(ContentScene.Name);
    }

    /// <summary>A bar or ring menu: a window that leaves the farm in view and within reach.</summary>
    public T Bar<T>(T window, bool startActive = false)
        where T : GUIBase => Register(window, bars, startActive);

    /// <summary>The window of a game state, shown over the backdrop that the state's opener fades in.</summary>
    public T Window<T>(T window, bool startActive = false)
        where T : GUIBase => RegisterModal(window, stateWindows, startActive);

    /// <summary>A window that opens over whatever is there, and dims it.</summary>
    public T Dialog<T>(T window, bool startActive = false)
        where T : GUIBase => RegisterModal(window, dialogs, startActive);

    /// <summary>A dialog that also shows over the loading screen.</summary>
    public T Alert<T>(T window, bool startActive = false)
        where T : GUIBase => RegisterModal(window, alerts, startActive);

    /// <summary>A dialog over everything, popups included.</summary>
    public T Error<T>(T window)
        where T : GUIBase => RegisterModal(window, AddPanel(Layer.Errors), startActive: false);

    /// <summary>Gives a game state its window: the state's opener shows it, and leaving the state hides it.</summary>
    public void State(GameManager.GameState state, StateWindow window) => GameManager.StateWindows.Add(state, window);

    /// <summary>A widget that is no registered window. It lies over those added to its layer before.</summary>
    public T Overlay<T>(T widget, Layer layer)
        where T : Widget => AddPanel(layer).Add(widget);

    public Panel AddPanel(Layer layer, int depth = 0) => canvas.Add(new Panel(layer) { Depth = depth });

    private static IEnumerable<Node> Build()
    {
        var game = new GameScene();
        foreach (var feature in Features.All)
            feature.AddToGame(game);
        return game.Roots;
    }

    private T RegisterModal<T>(T window, Panel panel, bool startActive)
        where T : GUIBase
    {
        window.Named(GameManager.WindowPrefix + typeof(T).Name).BecomeModal(dimsBackground: panel != stateWindows);
        return Register(window, panel, startActive);
    }

    private T Register<T>(T window, Panel panel, bool startActive)
        where T : GUIBase
    {
        window.Visible = startActive;
        GameManager.GUIElements.Add(window);
        return panel.Add(window.Filling());
    }
}
