namespace Lindmoor.Workbench;

/// <summary>Opens every exhibit, and checks it on the narrowest, the usual and the widest screen.</summary>
internal sealed class Tour(Game game)
{
    public static readonly DisplayMode UsualScreen = new(1280, 720);
    public static readonly DisplayMode[] Screens = [new(1024, 768), new(2560, 1080), UsualScreen];

    private const float RestSeconds = 0.6f;

    /// <summary>Called while an exhibit shows, once for each of the screens.</summary>
    public Action<Exhibit>? Showing { get; init; }

    public static IEnumerable<string> WindowsMissingFrom(IEnumerable<Exhibit> exhibits) =>
        typeof(GUIBase)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GUIBase)) && !type.IsAbstract)
            .Except(exhibits.Select(exhibit => exhibit.Window))
            .Select(window => $"{window.Name} has no row in {nameof(Exhibits)}.");

    /// <summary>Leaves what it finds in the game's <see cref="Game.ContentFaults"/>.</summary>
    public void Walk(IEnumerable<Exhibit> exhibits)
    {
        foreach (var exhibit in exhibits)
        {
            try
            {
                Visit(exhibit);
            }
            catch (Exception failure)
            {
                game.ContentFaults.Add($"{exhibit.Name} could not be shown: {failure.Message}");
            }
        }
    }

    private void Visit(Exhibit exhibit)
    {
        if (GameManager.Instance.Exists() && !game.IsLoading && !TutorialManager.TutorialActive)
        {
            if (!Input.Touches.IsEmpty)
                game.Release();
            GameManager.ForceCloseAllPopups();
            game.Wait(RestSeconds);
            game.WaitUntil(() => !CameraController.IsInAction);
        }

        exhibit.Open(game);
        game.Wait(RestSeconds);
        foreach (var screen in Screens)
        {
            game.Platform.Size = screen;
            game.Step(2);
            var window = WidgetProbe.Shown<View>().Find(exhibit.Window.IsInstanceOfType)
                ?? throw game.Failure("It is not open.");
            game.CheckContent();
            game.ContentFaults.UnionWith(
                ContentCheck
                    .FaultsOf(window)
                    .Select(fault => $"{exhibit.Name} at {screen.Width}x{screen.Height}: {fault}")
            );
            Showing?.Invoke(exhibit);
        }
    }
}
