namespace Lindmoor.Workbench;

partial class Monkey
{
    private const float MostSecondsForAMole = 8;

    // The level-up window brings in its first unlock within this long.
    private const float MostSecondsForTheUnlocks = 2;

    // The letters come within this long, on a slow line too.
    private const float MostSecondsForTheLetters = 5;
    private const int MostFramesToLoad = 600;

    private static readonly string[] words =
    [
        "",
        " ",
        "a",
        "0",
        "7",
        "-1",
        "99999999999",
        "Farmer1",
        "Rosie",
        "secret12",
        "Größe 農場 🐔",
        "[b]x[FF0000]",
        "\"'\\{%%NAME%%}",
        new('W', 300),
    ];

    private static readonly TimeSpan[] absences =
    [
        TimeSpan.FromSeconds(1),
        TimeSpan.FromSeconds(40),
        TimeSpan.FromMinutes(4),
        TimeSpan.FromMinutes(30),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(4),
    ];

    private readonly Dictionary<string, int> timesTried = [];

    // What was last tapped on the farm, or the pin over it.
    private Component? lastThing;

    // Where a player taps beside a window to close it, as shares of the screen's width and height, or of a backdrop's
    // own inside a window, near its edges and corners.
    private static readonly Vector2[] beside = [new(0.04f, 0.5f), new(0.96f, 0.5f), new(0.5f, 0.04f), new(0.5f, 0.96f)];
    private static readonly Vector2[] inTheCorners =
    [
        new(0.03f, 0.03f),
        new(0.97f, 0.03f),
        new(0.03f, 0.97f),
        new(0.97f, 0.97f),
    ];

    private void TapWidget()
    {
        var widgets = WidgetProbe.Reachable<Widget>(widget => widget is Button or DragItem or TextInput or Slider);
        var backdrops = Backdrops(widgets);
        Reach.Saw(widgets.Concat(backdrops.Keys));
        if (Fresh([.. widgets, .. backdrops.Keys], NameOf) is not { } widget)
            return;

        if (backdrops.TryGetValue(widget, out var pixel))
            Touch($"tap {NameOf(widget)} beside the window", pixel, pixel);
        else
            Tap(widget);
    }

    /// <summary>
    /// The shields that windows lay behind what they show and that answer a tap beside the window, each with a pixel
    /// that reaches it: its middle is mostly under the window itself. One behind the whole window is reached near the
    /// screen's edge, one behind a part of it, as the level-up's behind an enlarged unlock, near its own edges.
    /// </summary>
    private static Dictionary<Widget, Vector2> Backdrops(List<Widget> reachable)
    {
        var found = new Dictionary<Widget, Vector2>();
        var shields = WidgetProbe.Shown<Button>().Where(button => IsShield(button) && HandlersOf(button).Any());
        foreach (var backdrop in shields)
        {
            if (!backdrop.Tappable || reachable.Contains(backdrop))
                continue;
            var pixels = beside.Select(share => share * Screen.Size);
            if (WidgetProbe.ScreenRect(backdrop) is { } own)
                pixels = pixels.Concat(beside.Concat(inTheCorners).Select(share => own.Min + share * own.Size));
            foreach (var pixel in pixels)
            {
                if (WidgetProbe.HitAt(pixel) != backdrop)
                    continue;
                found[backdrop] = pixel;
                break;
            }
        }
        return found;
    }

    /// <summary>Swipes a list toward one of its buttons that lies out of sight, as a player looks for more.</summary>
    private void ScrollToHidden()
    {
        var hidden = WidgetProbe
            .Shown<Button>()
            .FindAll(button =>
                button.Enclosing<ScrollView>() is { } list && Game.IsReachable(list) && !Game.IsReachable(button)
            );
        if (Fresh(hidden, NameOf) is not { } button || WidgetProbe.ScreenRect(button) is not { } place)
            return;

        var list = WidgetProbe.ScreenRect(button.Enclosing<ScrollView>()!)!.Value;
        var reach = list.Size / 2.5f;
        var shift = Vector2.Clamp(list.Center - place.Center, -reach, reach);
        Touch($"scroll toward {NameOf(button)}", list.Center, list.Center + shift);
    }

    /// <summary>Taps a building, a tile or a truck, or the pin over it.</summary>
    private void TapThing()
    {
        if (!IsWorldInReach)
            return;

        // On a friend's farm only the pins answer, so only what has one is there to be tapped.
        var things = GameManager.IsVisiting ? Things().FindAll(thing => game.Pin(thing) is not null) : Things();
        Reach.SawOnTheFarm(things);
        if (Fresh(things, NameOf) is { } thing)
            TapThingOrPin(thing);
    }

    /// <summary>
    /// A player who has set something to work comes back to it soon after, to see how far it has got: the obstacle being
    /// cleared, the trading post whose truck is on the road.
    /// </summary>
    private void ComeBackToTheLastThing()
    {
        if (IsWorldInReach && lastThing is { } thing && thing.Exists())
            TapThingOrPin(thing);
    }

    /// <summary>
    /// On a friend's farm a player looks for the moles first, and once he has begun, taps one after another, each when
    /// it is out of its hole.
    /// </summary>
    private void TapMoles()
    {
        var moles = Scene.FindAll<AmbientAnimalMole>().Where(mole => mole.Node.Active).ToList();
        for (var next = chance.Next(moles.Count); next < moles.Count; next++)
        {
            var mole = moles[next];
            if (!GameManager.IsVisiting || !IsWorldInReach || !mole.Exists())
                return;

            LookAt(mole.Node);
            WaitWhile(() => mole.IsHidden || mole.Timer <= 0.5f, MostSecondsForAMole);
            TapThingOrPin(mole);
        }
    }

    /// <summary>Waits in half-second steps while the condition holds, for at most that long.</summary>
    private void WaitWhile(Func<bool> holds, float mostSeconds)
    {
        for (var wait = 0f; wait < mostSeconds && holds(); wait += 0.5f)
            game.Wait(seconds: 0.5f);
    }

    /// <summary>
    /// A player often taps something on the farm and at once looks in on his guild. The farm's taps wait to go to the
    /// server until he has stopped tapping, so that their answer, and the new level that it may bring, comes over the
    /// guild's window.
    /// </summary>
    private void TapThingAndLookInOnTheGuild()
    {
        TapThing();
        LookInOnTheGuild();
    }

    /// <summary>
    /// A member looks in on his guild now and then, to see who is in it and what they are up to, and often picks one of
    /// them to look at more closely, or looks through the guild's contest. A player without a guild looks through the
    /// guilds of the valley instead, picks one, and now and then asks to join it, from the list or from the ranking.
    /// </summary>
    private void LookInOnTheGuild()
    {
        if (!IsWorldInReach || GameManager.IsVisiting)
            return;
        if (Scene.FindAll<BuildingGuild>().FirstOrDefault() is not { } guildHouse)
            return;

        TapThingOrPin(guildHouse);
        game.Wait(seconds: 1);
        var rows = ReachableButtons("OnClickElement");
        if (GuildManager.MyGuild is null)
            AskToJoin(rows.FindAll(IsGuildRow));
        else if (Chance(0.3))
            LookThroughTheContest();
        else if (Chance(0.6) && rows.FindAll(IsMemberRow) is [_, ..] members)
            Tap(Pick(members));
    }

    /// <summary>
    /// A member sees how the guild stands in its contest: he turns the ranking a page on and now and then back, or
    /// chooses the season to look at, the one running or the last one.
    /// </summary>
    private void LookThroughTheContest()
    {
        if (!TapFirst("OnClickTabContest"))
            return;

        game.Wait(seconds: 1);
        if (Chance(0.5))
        {
            if (TapFirst("OnClickPageForward") && Chance(0.5))
            {
                game.Wait(seconds: 1);
                TapFirst("OnClickPageBackwards");
            }
        }
        else if (TapFirst("OnClickSelectContest"))
            TapFirst(Chance(0.5) ? "OnClickPreviousContest" : "OnClickCurrentContest");
    }

    private void AskToJoin(List<Button> guilds)
    {
        if (guilds.Count == 0)
            return;

        Tap(Pick(guilds));
        // The ranking shows the chosen guild too, and may be where he asks.
        if (Chance(0.3) && TapFirst("OnClickTabRanks"))
            game.Wait(seconds: 1);
        if (Chance(0.5))
            TapFirst("OnClickJoinGuild");
    }

    /// <summary>
    /// A player looks in on his riders at the ride board now and then and picks one: one on his way he may pay to fetch
    /// back at once, one who waits he may send out on a pony of his choice.
    /// </summary>
    private void LookInOnTheRiders()
    {
        if (!IsWorldInReach || GameManager.IsVisiting)
            return;
        if (BuildingPonyQuestboard.Instance is not { } board || !board.Exists())
            return;

        TapThingOrPin(board);
        game.Wait(seconds: 1);
        if (ReachableButtons("OnClickActiveSlot").FindAll(IsRider) is not [_, ..] riders)
            return;

        var rider = Pick(riders);
        Tap(rider);
        if (!Chance(0.7))
            return;
        if (rider.Enclosing<GUIPonyCustomerElement>()!.Customer!.OnTour)
            TapFirst("OnClickAccelerate");
        else if (TapFirst("OnClickPlanRide"))
            ChooseAPony();
    }

    /// <summary>
    /// A player looks in on a pony stable now and then: a pony that eats he may take its meal back from, to feed it
    /// something else, and a hungry one he feeds with a tap on a fodder of the ring, and now and then thinks better of
    /// that meal at once.
    /// </summary>
    private void LookInOnThePonies()
    {
        if (!IsWorldInReach || GameManager.IsVisiting)
            return;
        if (Scene.FindAll<BuildingPonyStable>() is not [_, ..] stables)
            return;

        TapThingOrPin(Pick(stables));
        game.Wait(seconds: 1);
        if (Chance(0.5) && TapFirst("OnClickAbort"))
            return;
        if (WidgetProbe.Reachable<Widget>(IsFodder) is not [_, ..] fodders)
            return;

        Tap(Pick(fodders));
        game.Wait(seconds: 1);
        if (Chance(0.5))
            TapFirst("OnClickAbort");
    }

    /// <summary>Whether it is the face of a fodder on a pony stable's ring, which a tap feeds to the first hungry pony.</summary>
    private static bool IsFodder(Widget widget) =>
        widget.Enclosing<GUIRingMenuRecipe>() is { } recipe && recipe.Enclosing<GUIRingMenuPony>() is not null;

    private void ChooseAPony()
    {
        game.Wait(seconds: 1);
        if (ReachableButtons("OnClickActiveSlot").FindAll(IsPonyToChoose) is not [_, ..] ponies)
            return;

        Tap(Pick(ponies));
        TapFirst("OnClickStartRide");
    }

    /// <summary>Taps the first button in reach that calls that handler. Whether there was one.</summary>
    private bool TapFirst(string handler)
    {
        if (ReachableButtons(handler) is not [var button, ..])
            return false;

        Tap(button);
        return true;
    }

    private static bool IsRider(Button button) => button.Enclosing<GUIPonyCustomerElement>() is { Customer: not null };

    private static bool IsPonyToChoose(Button button) => button.Enclosing<GUIChoosePonyElement>() is not null;

    private static bool IsMemberRow(Button button) => button.Enclosing<GUIGuildMemberElement>() is not null;

    private static bool IsGuildRow(Button button) => button.Enclosing<GUIGuildCreateGuildElement>() is not null;

    /// <summary>
    /// Now and then a player calls on one of his friends from the friends window, and looks around that farm for a
    /// while, as the moves that tap moles and pins do there. Now and then he has played on his other device up to a
    /// mole short of his next level, so that the level comes on the friend's farm; and while he is in no guild, now and
    /// then another guild's invitation comes as he sets off, to be read there.
    /// </summary>
    private void CallOnAFriend()
    {
        if (!IsWorldInReach || GameManager.IsVisiting)
            return;

        if (Chance(0.3))
            ComeBackNearTheNextLevel();
        if (Chance(0.5))
            LetAnotherGuildInvite();
        if (OpenTheFriends() && ReachableButtons("OnClickVisitFriend") is [_, ..] visits)
            Tap(Pick(visits));
    }

    /// <summary>
    /// The farmer has played on his other device until the least that a mole brings would take him to his next level,
    /// and this one loads the farm afresh, as it stands on the server. Not at the top level, nor in the tutorial.
    /// </summary>
    private void ComeBackNearTheNextLevel()
    {
        var catalogue = game.Server.Catalogue;
        if (TutorialManager.TutorialActive || NetworkWait.IsBusy || game.Farm.Level >= catalogue.TopLevel)
            return;

        // What this device has sent reaches the server before the farm is played on elsewhere.
        Note("played on the other device up to the next level");
        if (game.Line.IsSlow || game.Line.IsDown)
            Note("the line is sound");
        game.Line.IsSlow = game.Line.IsDown = false;
        game.WaitForServer();
        game.Arrange(farm =>
        {
            var least = farm.Rulebook.All.OfType<Server.FriendVisitRules>().Single().Terms.Pin.Xp[0];
            farm.Xp = Math.Max(farm.Xp, catalogue.XpAtEndOf(farm.Level) - least);
        });

        // Where the other device has taken the farm over, this one meets the warning of it and plays on here by its
        // button, which loads the farm afresh too.
        if (!IsFarmOpenedElsewhere)
        {
            GameManager.Instance.Reload();
            WaitUntilLoadedOrOpenedElsewhere();
        }
        PlayOnHereIfOpenedElsewhere();
    }

    /// <summary>
    /// A player who has just come to a new level looks at what it brings: he watches the unlocks come in, taps one to see
    /// it large, and then beside it, on the shield that the window lays behind it, to let it shrink again.
    /// </summary>
    private void LookAtTheUnlocks()
    {
        Tried(Unlocks);
        var window = GameManager.GetGUIElement<GUILevelupMenu>();
        WaitWhile(() => window.IsOpen && ReachableButtons("Enlarge") is [], MostSecondsForTheUnlocks);
        if (!window.IsOpen || ReachableButtons("Enlarge") is not [_, ..] unlocks)
            return;

        Tap(Pick(unlocks));
        game.Wait(seconds: 0.5f);
        var widgets = WidgetProbe.Reachable<Widget>(widget => widget is Button);
        var shields = Backdrops(widgets)
            .Where(shield => HandlersOf(shield.Key).Contains("OnClickLevelupInfoClickBlocker"));
        foreach (var (shield, pixel) in shields.Take(1))
        {
            Reach.Saw([shield]);
            Touch($"tap {NameOf(shield)} beside the unlock", pixel, pixel);
        }
    }

    /// <summary>Opens the friends window at its list of friends. Whether it has come.</summary>
    private bool OpenTheFriends()
    {
        foreach (var handler in (string[])["OnClickRelations", "ShowFriends"])
        {
            if (!TapFirst(handler))
                return false;
            game.Wait(seconds: 1);
        }
        return true;
    }

    /// <summary>
    /// Now and then a player reads one of his letters, the guild's invitations among them. At home he opens them from
    /// the bar; on a friend's farm, where the bar is gone, from a friend's letter button in the friends window, and turns
    /// to the letters he has had. He waits for them to come, reads a new one first, and it waits for his answer.
    /// </summary>
    private void ReadALetter()
    {
        if (!IsWorldInReach)
            return;

        if (!GameManager.IsVisiting)
        {
            if (!TapFirst("OnClickMessages"))
                return;
        }
        else
        {
            if (!OpenTheFriends())
                return;
            if (ReachableButtons("OnClickMessage").FindAll(IsFriendRow) is not [_, ..] friends)
                return;
            Tap(Pick(friends));
            game.Wait(seconds: 1);
            if (!TapFirst("OnClickMessageInbox"))
                return;
        }
        game.Wait(seconds: 1);

        // The rows of an earlier look stand until the letters have come, on a slow line later.
        WaitWhile(() => !NetworkManager.IsIdle, MostSecondsForTheLetters);
        var letters = ReachableButtons("OnClickMessage").FindAll(IsLetterRow);
        if (letters.FindAll(IsNewLetter) is [_, ..] newLetters)
            letters = newLetters;
        if (letters.Count > 0)
            Tap(Pick(letters));
    }

    private static bool IsNewLetter(Button row) => row.Enclosing<GUIMessageMenuElement>()!.Data.IsNew;

    private static bool IsFriendRow(Button button) => button.Enclosing<GUIRelationsElement>() is not null;

    private static bool IsLetterRow(Button button) => button.Enclosing<GUIMessageMenuElement>() is not null;

    private static List<Button> ReachableButtons(string handler) =>
        WidgetProbe.Reachable<Button>(button => HandlersOf(button).Contains(handler));

    /// <summary>On a friend's farm, where only the pins answer, the pin whenever it is in reach.</summary>
    private void TapThingOrPin(Component thing)
    {
        lastThing = thing;
        LookAt(thing.Node);
        if (
            (GameManager.IsVisiting || Chance(0.6))
            && thing.Exists()
            && game.Pin(thing) is { } pin
            && Game.IsReachable(pin)
        )
        {
            Reach.TappedOnTheFarm(thing);
            Tap(pin);
        }
        else
            TapInWorld(thing);
    }

    private void DragAnItem()
    {
        if (WidgetProbe.Reachable<DragItem>(_ => true) is not [_, ..] items)
            return;

        var item = Pick(items);
        var target =
            Chance(0.7) ? Screen.Size / 2
            : Chance(0.5) ? AnyPixel()
            : CenterOf(Pick(items));
        Touch($"drag {NameOf(item)} to {target}", CenterOf(item), target);
    }

    private void DragBuilding()
    {
        if (
            GameManager.ActualGameState == GameManager.GameState.Build
            && GameManager.SelectedBuilding is { } building
            && Game.FreePixelOf(building.Node) is { } pixel
        )
            Touch($"drag {NameOf(building)}", pixel, AnyPixel());
    }

    private void Type()
    {
        if (WidgetProbe.Reachable<TextInput>(_ => true) is not [_, ..] inputs)
            return;

        Tap(Pick(inputs));
        var (key, text) = (Pick(Enum.GetValues<Key>().Except([Key.Escape]).ToList()), Pick(words));
        Note($"press {key}, type \"{text}\"");
        game.Host.Input.KeyPressed(key, shift: Chance(0.3));
        game.Host.Input.TextTyped(text);
        Hesitate();
    }

    private void FollowArrow()
    {
        if (Scene.Find<TutorialArrow>()?.Target is not { } target || !target.Exists())
            return;

        if (target is not Widget)
            LookAt(target.Node);
        else if (target.Node.GetInParents<UIObjectInfoDisplay>()?.TransformObject is { } pinned)
            LookAt(pinned);

        if (target is Widget hidden && hidden.Exists() && !Game.IsReachable(hidden))
            hidden.Enclosing<ScrollView>()?.CenterOn(hidden);

        if (target is not Widget widget)
            TapInWorld(target);
        else if (widget.Exists() && Game.IsReachable(widget))
            Tap(widget);
    }

    private void TapAgain() => Touch($"tap again, on {NameAt(lastPixel)}", lastPixel, lastPixel);

    private void TapAnywhere()
    {
        var pixel = AnyPixel();
        Touch($"tap {pixel}, on {NameAt(pixel)}", pixel, pixel);
    }

    private void Swipe()
    {
        var from = AnyPixel();
        Touch($"swipe from {NameAt(from)}", from, AnyPixel());
    }

    private void TapWithTwoFingers()
    {
        var pixels = WidgetProbe
            .Reachable<Button>(_ => true)
            .Select(CenterOf)
            .Append(AnyPixel())
            .Where(IsSafe)
            .ToList();
        if (pixels.Count == 0)
            return;

        var (first, second) = (Pick(pixels), Pick(pixels));
        Note($"tap {NameAt(first)} and {NameAt(second)} at once");
        game.Host.Input.FingerDown(1, first);
        game.Step(chance.Next(2));
        game.Host.Input.FingerDown(2, second);
        game.Step(2);
        game.Host.Input.FingerUp(1, first);
        game.Host.Input.FingerUp(2, second);
        Hesitate();
    }

    private void TurnView()
    {
        Note("turn the wheel or the view");
        if (Chance(0.5))
            game.TurnWheel(chance.Next(-5, 6), AnyPixel());
        else
            game.Twist(chance.Next(-400, 400));
    }

    private void PressEscape()
    {
        Note("press Escape");
        game.Host.Input.KeyPressed(Key.Escape);
        Hesitate();
    }

    /// <summary>
    /// Lets time pass in long frames, once a farm that is loading has shown: it starts its timers as it shows, and a
    /// long frame would put them off by as much as itself.
    /// </summary>
    private void SkipTime()
    {
        var seconds = Pick([10, 30, 60, 200]);
        Note($"wait {seconds} s");
        for (var frame = 0; frame < MostFramesToLoad && (game.IsLoading || !NetworkManager.IsIdle); frame++)
            game.Step();
        for (var second = 0; second < seconds; second += 2)
            game.StepBy(2);
    }

    private void Pause()
    {
        var away = Pick(absences);
        Note($"pause for {away}");
        game.Line.IsSlow = false;
        game.Pause(away);
    }

    /// <summary>
    /// The farmer opens the game on his other device for a moment, wherever this one stands: at home, on a friend's farm
    /// or in the guild's window. This one learns of it with its next request, and offers to play on here.
    /// </summary>
    private void LogInElsewhere()
    {
        if (game.IsLoading)
            return;

        Note("log in on another device");
        Neighbour.Send(game.Server, "", "user__login", new { deviceID = Device.Id });
        Hesitate();
    }

    private void Reload()
    {
        if (game.IsLoading || NetworkWait.IsBusy)
            return;

        Note("reload");
        GameManager.Instance.Reload();
        Hesitate();
    }

    // What the tries at a new level's unlocks are counted as, beside the buttons and things tried.
    private const string Unlocks = "the unlocks";

    /// <summary>How often random play has tried this button, thing or move in the place where it is now.</summary>
    private int Tries(string what) => timesTried.GetValueOrDefault($"{what} {Reach.Where}");

    private void Tried(string what)
    {
        var key = $"{what} {Reach.Where}";
        timesTried[key] = timesTried.GetValueOrDefault(key) + 1;
    }

    /// <summary>Whether a button in reach has never been tried in this place.</summary>
    private bool ShowsUntried() =>
        WidgetProbe.Reachable<Button>(button => HandlersOf(button).Any()).Exists(button => Tries(NameOf(button)) == 0);

    /// <summary>
    /// One of the choices, favouring those whose name has been tried least here: a button worn out at home is new on a
    /// friend's farm or in the guild's window. Null if there is none.
    /// </summary>
    private T? Fresh<T>(List<T> choices, Func<T, string> nameOf)
        where T : class
    {
        if (choices.Count == 0)
            return null;

        var alike = Pick(choices.GroupBy(nameOf).ToList(), group => 1 / Math.Sqrt(1 + Tries(group.Key)));
        Tried(alike.Key);
        return Pick(alike.ToList());
    }
}
