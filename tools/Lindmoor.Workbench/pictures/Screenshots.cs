namespace Lindmoor.Workbench;

/// <summary>
/// The README's pictures of the valley: a level 30 farm from above, a field's ring menu, the trading post's orders, the
/// shop, a rider out on his pony, its guild, the friends among the neighbours, a visit to one of them and the farm
/// by night, each as the player sees it on the usual screen.
/// </summary>
internal static class Screenshots
{
    private const int TopLevel = 30;
    private const int Friends = 8;

    public static void Write(DirectoryInfo folder)
    {
        folder.Create();
        var data = Directory.CreateTempSubdirectory("lindmoor-screenshots-");
        var platform = new OffscreenPlatform { Size = Tour.UsualScreen };
        try
        {
            using var game = new Game(data.FullName, new SteppedClock(), platform);
            game.Server.FoundValley();
            SampleFarm.Make(game, TopLevel);
            var friends = game.BefriendNeighbours(Friends);
            game.Start();
            game.Wait(3);
            void Shoot(string name) =>
                File.WriteAllBytes(Path.Combine(folder.FullName, name + ".jpg"), platform.Screenshot().EncodeJpeg());

            WithARiderInView(game, () => Shoot("ponies"));

            LookAtTheYard(game);
            Shoot("farm");

            game.OpenRingMenu(game.Building("field"));
            game.Wait(1);
            Shoot("sowing");
            game.CloseRingMenu();

            game.Tap(BuildingTradingPost.Instance!);
            game.Wait(1);
            Shoot("orders");
            GameManager.CloseOpenWindow();
            game.Wait(1);

            game.TapButton("OnClickShop");
            game.Wait(1);
            Shoot("shop");
            GameManager.CloseOpenWindow();
            game.Wait(1);

            JoinAValleyGuild(game);
            game.Tap(BuildingGuild.Instance!);
            game.Wait(1);
            if (game.IsOpen<GUIGuildIntroduction>())
                game.TapButton("StartGuild");
            game.WaitUntil(game.IsOpen<GUIGuild>);
            game.Wait(2);
            Shoot("guild");
            GameManager.CloseOpenWindow();
            game.Wait(1);

            game.TapButton("OnClickRelations");
            game.Wait(1);
            game.TapText("relations_tabFriends");
            game.Wait(2);
            Shoot("friends");
            GameManager.CloseOpenWindow();

            GameManager.VisitFriendFarmRequest(friends[0], null);
            game.WaitUntilLoaded();
            game.Wait(1);
            game.TapText("popup_visitFriendStart_btn");
            game.Wait(3);
            Shoot("neighbour");

            GameManager.GoBackToOwnFarm();
            game.WaitUntilLoaded();
            game.Wait(1);
            game.Tap(game.Building("lighthouse"));
            game.TapButton("StartNight");
            LookAtTheYard(game);
            game.Wait(6);
            Shoot("night");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A pony out on its ride along the lake, near and coming toward the view with its rider, and the farm's fields
    /// behind it. The view is turned and brought near for it, and put back after. It is taken as soon as the farm has
    /// settled, while the pony is still on the open grass by the lake: a little later the trees between it and the view
    /// hide it.
    /// </summary>
    private static void WithARiderInView(Game game, Action shoot)
    {
        const float Turn = -330;
        const float Nearer = 3;
        var pony = PonyManager.Ponys.First(pony => pony.CurrentMovementState == Pony.MovementState.Trotting);
        game.Twist(Turn);
        game.LookAt(pony.Node.Position + new Vector3(0, 0, 1.3f));
        game.TurnWheel(Nearer, Game.PixelOf(pony.Node.Position));
        game.Step();
        shoot();
        game.TurnWheel(-Nearer, Game.PixelOf(pony.Node.Position));
        game.Twist(-Turn);
    }

    /// <summary>The farmhouse, its yard and the fields behind it, a little nearer than the view starts.</summary>
    private static void LookAtTheYard(Game game)
    {
        game.LookAt(Lindmoor.Art.FarmMap.Farmhouse + new Vector3(1.5f, 0, -1.5f));
        game.TurnWheel(2);
        game.Wait(1);
    }

    /// <summary>
    /// The farm leaves the guild of its own that it founded alone, and joins the neighbours' biggest guild that is open
    /// to all and has room, as its player might.
    /// </summary>
    private static void JoinAValleyGuild(Game game)
    {
        // The neighbours found their guilds once the valley has begun with the player's first login.
        game.Server.FoundValley();
        if (GuildManager.PlayerIsGuildMember)
            game.Act("guild__leave");
        var guild = game.Act("guild__listGuilds", new { page = 1 })["guilds"]!
            .AsArray()
            .Select(guild => guild!)
            .Where(guild =>
                (int)guild["inviteOnly"]! == 0 && (int)guild["memberAmount"]! < (int)guild["memberMaximum"]!
            )
            .MaxBy(guild => (int)guild["memberAmount"]!)!;
        game.Act("guild__apply", new { guildID = (int)guild["id"]! });
        game.Reload();
    }
}
