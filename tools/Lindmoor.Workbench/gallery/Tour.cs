namespace Lindmoor.Workbench;

/// <summary>Opens every exhibit, and checks it on the narrowest, the usual and the widest screen.</summary>
internal sealed class Tour(Game game)
{
    public static readonly DisplayMode UsualScreen = new(1280, 720);
    public static readonly DisplayMode[] Screens = [new(1024, 768), new(2560, 1080), UsualScreen];

    private const float RestSeconds = 0.6f;
    private const float SettlingSeconds = 3;
    private const int YoungLevel = 4;
    private const int GrownLevel = 26;

    private static readonly TimeSpan Noon = TimeSpan.FromHours(12);

    /// <summary>Called while an exhibit shows, once for each of the screens.</summary>
    public Action<Exhibit>? Showing { get; init; }

    public static IEnumerable<string> WindowsMissingFrom(IEnumerable<Exhibit> exhibits) =>
        GameWindows
            .All.Except(exhibits.Select(exhibit => exhibit.Window))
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
        Begin(exhibit.On, exhibit.Day);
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

    /// <summary>
    /// Lays the device's farm out anew at that stage, on that day if it has one, and loads it, so that no exhibit depends
    /// on another.
    /// </summary>
    private void Begin(Stage stage, (int Month, int Day)? day)
    {
        var started = GameManager.Instance.Exists();
        if (started)
        {
            game.Line.IsSlow = false;
            game.Line.ShowsLoginBonus = false;
            game.WaitUntilLoaded();
            if (!Input.Touches.IsEmpty)
                game.Release();
            GameManager.ForceCloseAllPopups();

            // An advert left playing would play on over the next farm.
            if (Scene.Find<AdvertPlayer>() is { IsPlaying: true } advert)
                advert.Skip();
            game.WaitForServer();
        }

        if (day is var (month, dayOfMonth))
            game.Host.SteppedClock.Advance(game.UntilNext(month, dayOfMonth, Noon));
        game.Server.Renew(Device.Id);

        // A farm laid out anew belongs to no guild, as a new account would not; the guild it left is not news to tell.
        GuildManager.MyGuild = null;
        game.Arrange(farm => LayOut(farm, stage));
        if (started)
            game.Reload();
        else
            game.Start();
        game.Wait(SettlingSeconds);
        game.WaitUntil(() => !CameraController.IsInAction);
    }

    private static void LayOut(Farm farm, Stage stage)
    {
        if (stage == Stage.New)
            return;

        farm.RiseTo(stage == Stage.Young ? YoungLevel : GrownLevel);
        SampleFarm.LayOut(farm);
    }
}
