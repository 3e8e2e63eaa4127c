namespace Lindmoor.Workbench;

partial class Monkey
{
    private const int MostTriesToLeave = 60;
    private const int MostTapsOnTheSilo = 3;
    private const int MostTriesToPlayOnHere = 5;

    // A visit lasts across this many checks at most, long enough to finish a friend's farm, before the farmer goes home
    // to have his own farm checked.
    private const int MostChecksAway = 4;

    private int checksAway;
    private (long Friend, List<Standing> Structures)? friendsFarmAsShown;

    private bool IsBackOnTheFarm =>
        IsWorldInReach && GameManager.ActualGameState == GameManager.GameState.Overview && NetworkManager.IsIdle;

    private void CheckGame()
    {
        Note("check the game");
        game.Line.IsSlow = game.Line.IsDown = false;
        game.Wait(seconds: 1);
        if (TutorialManager.TutorialActive)
            ExpectTutorialToGoOn();
        else
            ExpectWayBack();
        checksAway = GameManager.IsVisiting ? checksAway + 1 : 0;
        if (checksAway >= MostChecksAway)
            ExpectWayHome();

        if (game.Host.IsQuitting)
            throw game.Failure("The game has ended by itself.");
        game.ExpectSoundContent();

        game.WaitForServer();
        PlayOnHereIfOpenedElsewhere();

        // A visitor's client reads none of the own farm's news until he is home, so the own books are checked there.
        if (GameManager.IsVisiting)
        {
            ExpectFriendsFarmToAgree();
            return;
        }

        NetworkRequests.GetUserStatusUpdate(onStart: false);
        game.WaitForServer();
        if (PlayOnHereIfOpenedElsewhere())
            NetworkRequests.GetUserStatusUpdate(onStart: false);
        game.ExpectBooksToAgree();
        if (TutorialManager.TutorialActive)
            return;

        ExpectBuildingsToAgree();
        ExpectFarmToAnswer();
        game.ExpectFarmPartsToAgree();
    }

    private void ExpectTutorialToGoOn()
    {
        var screen = TutorialManager.ActualTutorialStep;
        TryUntil(
            "The tutorial does not go on.",
            () => TutorialManager.ActualTutorialStep != screen && NetworkManager.IsIdle,
            FollowArrow
        );
    }

    /// <summary>
    /// The warning of a login elsewhere may come with the last answers before the check, or with the check's own ask for
    /// the status. The actions it answers and those still queued are gone, and so is the news of the status, and the
    /// books here stay stale behind its window until the farmer plays on here and the farm loads afresh, as the server
    /// has it. Only then are they held to the server. The farm may have been opened on the other device again meanwhile,
    /// and the fresh load then meets the warning too and brings the window back; the farmer plays on here again, as long
    /// as it comes.
    /// </summary>
    /// <returns>Whether it came, and the farm has loaded afresh.</returns>
    private bool PlayOnHereIfOpenedElsewhere()
    {
        if (!IsFarmOpenedElsewhere)
            return false;

        for (var tries = 0; IsFarmOpenedElsewhere; tries++)
        {
            if (tries == MostTriesToPlayOnHere)
                throw game.Failure("The farm does not load here again.");
            // Widgets take no taps while an advert plays over the window, so the farmer sees it out first.
            game.WaitUntil(() => Scene.Find<AdvertPlayer>() is not { IsPlaying: true });
            Note("play on here");
            game.TapButton("OnClickClose", GameManager.GetGUIElement<GUIError>());
            WaitUntilLoadedOrOpenedElsewhere();
        }
        ExpectWayBack();
        game.WaitForServer();
        return true;
    }

    private static bool IsFarmOpenedElsewhere =>
        GameManager.GetGUIElement<GUIError>() is { IsOpen: true, Type: GUIError.ErrorType.ForceReload };

    /// <summary>
    /// Waits for a farm that is loading, or for the warning that the farm was opened on the other device meanwhile,
    /// which holds the load back until the farmer plays on here.
    /// </summary>
    private void WaitUntilLoadedOrOpenedElsewhere()
    {
        game.Step();
        game.WaitUntil(() => IsFarmOpenedElsewhere || !game.IsLoading && NetworkManager.IsIdle);
    }

    private void ExpectWayBack() => TryUntil("There is no way back to the farm.", () => IsBackOnTheFarm, LeaveWindow);

    /// <summary>
    /// Escape leaves any window but the introduction's last screens, the story and the farewell, which come once the
    /// server's count of its lessons has run out and close by their own button alone.
    /// </summary>
    private void LeaveWindow()
    {
        if (
            TutorialManager.ActualTutorialStep?.Window is GUITutorialScreen { IsOpen: true } screen
            && Game.IsReachable(screen.ButtonContinue)
        )
            Tap(screen.ButtonContinue);
        else
            PressEscape();
    }

    /// <summary>Makes the likely move and, since a popup or an error may stand in its way, any tap in between.</summary>
    private void TryUntil(string complaint, Func<bool> isDone, Action likelyMove)
    {
        for (var tries = 0; !isDone(); tries++)
        {
            if (tries == MostTriesToLeave)
                throw game.Failure(complaint);

            if (tries % 3 < 2)
                likelyMove();
            else
                TapWidget();
            game.Wait(seconds: 0.5f);
        }
    }

    /// <summary>
    /// The visit bar must lead home: a friend's, or a guild member's, which leads back by the guild window. Where the farm
    /// was opened on the other device meanwhile, the way home meets the warning of it, and the farmer plays on here. Once
    /// home, the own farm is checked.
    /// </summary>
    private void ExpectWayHome()
    {
        Note("go home from a friend's farm");
        game.Tap(
            game.IsOpen<GUIVisitGuildMemberBar>()
                ? game.Window<GUIVisitGuildMemberBar>().ButtonHome
                : game.Window<GUIVisitFriendBar>().ButtonHome
        );
        WaitUntilLoadedOrOpenedElsewhere();
        PlayOnHereIfOpenedElsewhere();
        ExpectWayBack();
        checksAway = 0;
    }

    /// <summary>
    /// Notes the friend's farm as the server has it when it answers a visit. A friend who plays at the same time changes
    /// his farm under the visitor's eyes, also while the answer is on its way, and the visitor sees it as it was until he
    /// comes again.
    /// </summary>
    private void NoteFriendsFarm(SentRequest answered)
    {
        if (answered.Action == "relations__visitFriend" && (long?)answered.Data["userID"] is { } friend)
            friendsFarmAsShown = (friend, StoredOn(friend));
    }

    /// <summary>
    /// A friend's farm shows the structures that its owner has on it, where he has them, now or when it was shown. A
    /// visitor is not told their levels.
    /// </summary>
    private void ExpectFriendsFarmToAgree()
    {
        if (GameManager.ActualVisitedFriendID is not { } friend)
            throw game.Failure("The game visits a farm, but not whose.");

        var stored = StoredOn(friend);
        var shown = BuildingManager.Buildings.Select(building => Standing.Of(building) with { Level = 0 }).ToList();
        static bool Agree(List<Standing> stored, List<Standing> shown) =>
            stored.Count == shown.Count && !stored.Except(shown).Any();
        if (
            Agree(stored, shown)
            || friendsFarmAsShown is { } then && then.Friend == friend && Agree(then.Structures, shown)
        )
            return;

        throw game.Failure(
            $"Of {stored.Count} structures on the friend's farm the client shows {shown.Count}. "
                + $"It lacks [{string.Join(", ", stored.Except(shown))}] and adds [{string.Join(", ", shown.Except(stored))}]."
        );
    }

    private List<Standing> StoredOn(long friend) =>
        [
            .. game
                .Server.Inspect((int)friend)
                .Structures.Where(structure => structure.Place is not null)
                .Select(structure => Standing.Of(structure) with { Level = 0 }),
        ];

    /// <summary>On land not yet bought the client shows only some of the wilds, so those are left out.</summary>
    private void ExpectBuildingsToAgree()
    {
        var farm = game.Farm;
        bool IsOnFarm(Standing standing) => standing.Place is not { } place || farm.Owns(Server.Tile.Under(place));

        var stored = farm.Structures.Select(Standing.Of).Where(IsOnFarm).ToList();
        var shown = BuildingManager.Buildings.Select(Standing.Of).Where(IsOnFarm).ToList();
        if (stored.Count != shown.Count || stored.Except(shown).Any())
            throw game.Failure(
                $"Of {stored.Count} structures the client shows {shown.Count}. "
                    + $"It lacks [{string.Join(", ", stored.Except(shown))}] and adds [{string.Join(", ", shown.Except(stored))}]."
            );
    }

    /// <summary>A farm that shows, but takes no taps or cannot be panned, is a dead end too.</summary>
    private void ExpectFarmToAnswer()
    {
        var silo = game.Building("silo");
        var pixel = Vector2.Zero;

        // A flight of the camera, such as the one that shows a bought animal, ignores taps. A player taps again.
        for (var taps = 0; !game.IsOpen<GUIStorageMenu>(); taps++)
        {
            if (taps == MostTapsOnTheSilo)
                throw game.Failure("The silo does not open.");

            AwaitStillCamera();
            game.LookAt(silo.Node.Position);
            if (!IsBackOnTheFarm || Game.FreePixelOf(silo.Node) is not { } free)
                return;

            Touch("tap the silo", pixel = free, free);
            game.Wait(seconds: 2);
        }
        ExpectWayBack();

        AwaitStillCamera();
        var before = CameraController.CameraTransform.Position;
        Touch("pan", pixel, pixel + new Vector2(150, 0));
        if (CameraController.CameraTransform.Position == before && IsBackOnTheFarm)
            throw game.Failure("The view cannot be panned.");
    }

    private void AwaitStillCamera()
    {
        game.WaitUntil(() => !CameraController.IsInAction);
        game.Wait(GameManager.CameraMoveToBuildingSpeed);
    }
}
