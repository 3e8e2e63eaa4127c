using System.Text.Json;

namespace Lindmoor.Workbench;

/// <summary>
/// Where random play has got to: the windows it has seen, the buttons it has seen and tapped, and the kinds of thing on
/// the farm it has seen and tapped, each at home, in the guild's window or on a friend's farm. Runs add theirs to one
/// file, so that what none of them reached stands out.
/// </summary>
internal sealed class Reach
{
    /// <summary>
    /// Windows that nothing a player can do here opens, with the reason. They are told apart from the gaps, so that a
    /// window that loses its way in stands out among these.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> OutOfPlay = new SortedDictionary<string, string>
    {
        [nameof(GUIMigrateAccount)] =
            "moving the farm to an account of another platform; no such platform here, and its button stays hidden",
        [nameof(GUIDeleteAccountIOS)] = "the account's deletion as a phone's store asks for it; no phone build here",
        [nameof(GUIDeleteAccountIOSResponse)] = "the answer to that deletion, which only its window asks for",
        [nameof(GUIPortalDeleteAccount)] =
            "deleting a web portal's account; no portal here, and its button stays hidden",
        [nameof(GUIStoryQuestCompleted)] =
            "a story quest's own completion window; nothing in the game opens it, as a finished quest is shown and rewarded in the quest book",
        [nameof(GUIVideoAdsConfirmPlayback)] =
            "a question before an advert plays; nothing in the game opens it, as an advert starts from its own button",
        [nameof(GUIDeveloperStart)] =
            "the developers' start screen, which changes nothing of the login; no player meets it",
        [nameof(SDKAndroidDefaultPopup)] =
            "the tracking kits' consent question; nothing in the game asks it, as no such kit is built in, and the adverts ask their own",
        [nameof(TarmelPrivacyAdHandler)] =
            "the switch for adverts chosen for the player; nothing in the game opens it, as the adverts ask for consent themselves",
        [nameof(SDKIOSDefaultPopup)] =
            "the tracking notice of a phone's store; nothing in the game shows it, and no phone build here",
    };

    /// <summary>Kinds of thing on the farm that take no tap, with the reason.</summary>
    public static readonly IReadOnlyDictionary<string, string> Untappable = new SortedDictionary<string, string>
    {
        [nameof(AmbientAnimalBird)] = "a swallow flies over the farm and has nothing to be tapped by",
        [nameof(AmbientAnimalFish)] = "a carp swims in the pond and has nothing to be tapped by",
    };

    public SortedDictionary<string, int> Windows { get; init; } = [];
    public SortedDictionary<string, int> ButtonsSeen { get; init; } = [];

    /// <summary>The buttons that the windows opened in play hold, shown or not.</summary>
    public SortedDictionary<string, int> ButtonsKnown { get; init; } = [];
    public SortedDictionary<string, int> ButtonsTapped { get; init; } = [];
    public SortedDictionary<string, int> ThingsSeen { get; init; } = [];
    public SortedDictionary<string, int> ThingsTapped { get; init; } = [];

    /// <summary>The answers that said no in the game's own words, by action and how.</summary>
    public SortedDictionary<string, int> Refused { get; init; } = [];

    /// <summary>
    /// On a friend's farm, in the guild's window and what it opens, or at home. A window that the guild's closes for, as
    /// a jump to a building does, is at home.
    /// </summary>
    public static string Where =>
        GameManager.IsVisiting ? "visiting"
        : GameManager.ActualGameState == GameManager.GameState.Guild || GUIGuild.Instance?.IsOpen == true ? "guild"
        : "home";

    /// <summary>Every window of the game, whether or not anything opens it.</summary>
    public static IEnumerable<string> AllWindows => GameWindows.All.Select(type => type.Name);

    /// <summary>
    /// Every kind of thing that a tap on the farm answers: the buildings of every class, the land for sale, the truck and
    /// the animals, less those that take no tap.
    /// </summary>
    public static IEnumerable<string> AllThings =>
        typeof(Building)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract
                && (
                    type.IsSubclassOf(typeof(Building))
                    || type.IsSubclassOf(typeof(AmbientAnimal))
                    || type == typeof(Extension)
                    || type == typeof(TruckDisplay)
                )
            )
            .Select(type => type.Name)
            .Where(kind => !Untappable.ContainsKey(kind));

    /// <summary>
    /// Buttons of windows that a visitor meets, which his windows hold and yet never offer him, with the reason; each
    /// is a window's name or a button's. While visiting they are not learned, so that those a visitor can be shown
    /// and is not stand out.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> HomeOnly = new SortedDictionary<string, string>
    {
        [nameof(GUIActionBar)] = "the own farm's main buttons; the bar slides out of view on a friend's farm",
        [nameof(GUIBuild)] = "building on the own farm; a friend's farm is not built on",
        [$"{nameof(GUIPlayerData)}.OnClickPayment"] = "the diamonds shop, which the bar hides on a friend's farm",
        [$"{nameof(GUIPlayerData)}.OnClickFirstPayment"] = "the first payment's offer, hidden on a friend's farm",
        [$"{nameof(GUIPlayerData)}.OnClickCoinConvert"] = "changing diamonds into coins, hidden on a friend's farm",
        [$"{nameof(GUIPlayerData)}.OnClickFriendReward"] = "the hearts' reward, which is claimed on the own farm only",
        [$"{nameof(GUIMarketplaceSlotElement)}.OnClickInactiveSlot"] =
            "buying a slot of the own stand; a friend's stand shows a visitor only the wishes he may fill",
        [$"{nameof(GUIMarketplaceSlotElement)}.OnClickUpgradeSlot"] =
            "enlarging a slot of the own stand; a friend's stand shows a visitor only the wishes he may fill",
    };

    /// <summary>
    /// Windows and buttons that the guild's window never offers, with the reason: the windows of the farm that stay
    /// drawn under it, which lays its backdrop over all of them, so that a tap beside the guild's window reaches the
    /// backdrop and closes it, those that open from the farm alone, and the buttons that only what never comes over it
    /// shows. They are reached at home, and in the guild's window they are not learned.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NotInTheGuild = new SortedDictionary<string, string>
    {
        [nameof(GUIPlayerMessage)] =
            "a letter, read in the mailbox, which the guild's window closes for; the guild's window opens none",
        [nameof(GUIMarketplaceOverview)] =
            "the market stand's overview, which opens from the stand on the farm, under the guild's backdrop",
        [nameof(GUIMarketplaceSlotElement)] =
            "the slots of the market stand's overview, which opens from the stand on the farm, under the guild's backdrop",
        [$"{nameof(GUIError)}.OnClickClose"] =
            "leaving an error that the farm can go on from: the warning of a login elsewhere closes the guild's window before it comes, an answer that cannot be read fails the play, and the valley's payments credit every purchase made from it",
        [nameof(GUIMarketplaceFriendSlot)] =
            "the friends' cards of the market stand's overview, which opens from the stand on the farm, under the guild's backdrop",
        [nameof(GUIMarketplaceProductInsert)] =
            "offering a good at the market stand, which opens from the stand on the farm, under the guild's backdrop",
        [nameof(GUIFriendRewards)] =
            "the hearts' reward, which opens from the hearts at the top, under the guild's backdrop",
        [nameof(GUIFriendRewardCardElement)] =
            "the cards of the hearts' reward, which opens from the hearts at the top, under the guild's backdrop",
        [nameof(GUIActionBar)] = "the own farm's main buttons, under the guild's backdrop",
        [nameof(GUIBuild)] = "building on the own farm, under the guild's backdrop",
        [nameof(GUIPlayerData)] = "the coins, diamonds and hearts at the top, under the guild's backdrop",
        [nameof(GUIGameServicesButton)] = "the game service's button in a corner, under the guild's backdrop",
        [nameof(GUISpecialOfferButton)] = "the offers' and events' buttons beside the farm, under the guild's backdrop",
        [nameof(UIDebug)] = "the hidden button to the developer's log, under the guild's backdrop",
    };

    /// <summary>
    /// Notes the windows on screen in this frame, and learns the buttons of each that has come into view: all that its
    /// layout holds, its hidden tabs and pages too, so that a button never shown stands out. The guild's window opens
    /// over the farm and closes from it while the farm's windows are drawn too, and the place turns a frame apart from
    /// it; so a window is learned only once it has been on screen over two frames of one place, and those that a turn
    /// finds learned stay the old place's, to be learned in the new one only if they come again. Behind the loading
    /// screen nothing is learned, and what is on screen after it is learned anew, in the place that it leads to.
    /// </summary>
    public void Watch()
    {
        var windows = OnScreen();
        var place = Where;
        foreach (var window in windows)
            watched.Add($"{window.GetType().Name} {place}");
        var before = lastOnScreen;
        var turned = lastPlace is not null && place != lastPlace;
        (lastOnScreen, lastPlace) = (windows, place);
        if (GameManager.IsInLoadingScreen)
        {
            learned = [];
            return;
        }
        if (!turned)
        {
            var coming = windows.Where(window =>
                before.Contains(window) && !learned.Contains(window) && !IsLeaving(window)
            );
            foreach (var window in coming.ToList())
            {
                Knew(
                    window.Node.GetAllInChildren<Button>(includeHidden: true).Where(IsButton).Select(Monkey.NameOf),
                    place
                );
                learned.Add(window);
            }
        }
        learned.IntersectWith(windows);
    }

    /// <summary>
    /// A window on its way out, or one inside such a window, takes no taps, and may be leaving a place that has already
    /// turned: one opened and closed again at once, as the guild's for a search that jumps on, shows for as long as it
    /// takes to go.
    /// </summary>
    private static bool IsLeaving(View window)
    {
        for (var node = window.Node; node is not null; node = node.Parent)
            if (node.Get<GUIBase>() is { IsOpen: false })
                return true;
        return false;
    }

    /// <summary>Counts once every window that was on screen in some frame of the move that has just ended.</summary>
    public void LookAround()
    {
        Watch();
        foreach (var window in watched)
            Count(Windows, window);
        watched.Clear();
    }

    // The windows on screen in some frame of the move under way, and where.
    private readonly HashSet<string> watched = [];

    // The windows on screen in the frame before, and where that frame was.
    private HashSet<View> lastOnScreen = [];
    private string? lastPlace;

    // The windows on screen whose buttons are learned, or that belong to the place before a turn.
    private HashSet<View> learned = [];

    /// <summary>
    /// The windows with something drawn on screen. A window's own frame need not be drawn, so it is found from what is
    /// drawn in it; widgets side by side are in the same window, so each parent is looked up once.
    /// </summary>
    private static HashSet<View> OnScreen()
    {
        var around = new Dictionary<Node, View?>();
        var windows = new HashSet<View>();
        foreach (var widget in WidgetProbe.OnScreen())
        {
            // A view may be a window of its own, unlike the widgets beside it.
            var parent = widget is View ? widget.Node : widget.Node.Parent ?? widget.Node;
            if (!around.TryGetValue(parent, out var window))
                around[parent] = window = GameWindows.Around(widget);
            if (window is not null)
                windows.Add(window);
        }
        return windows;
    }

    /// <summary>
    /// Whether it is a button to a player: a picture made of one takes no tap and calls nothing, and the shield behind
    /// a window, which keeps taps from the farm, calls nothing either; nor does the close button that a dialog made
    /// without one holds hidden, which nothing ever shows.
    /// </summary>
    internal static bool IsButton(Button button) =>
        Monkey.HandlersOf(button).Any()
        || (
            button.Tappable
            && !Monkey.IsShield(button)
            && button.Enclosing<Lindmoor.Art.Dialog>()?.CloseButton != button
        );

    /// <summary>
    /// Whether a widget that random play can tap is one of the buttons that the reach names: the others besides buttons
    /// are, while a shield that calls nothing, which a tap beside a window or on the screen that waits for the server
    /// meets, is named as its window's button and would count for the hidden button of that name.
    /// </summary>
    private static bool IsCounted(Widget widget) => widget is not Button button || IsButton(button);

    private void Knew(IEnumerable<string> buttons, string place)
    {
        foreach (var button in buttons.Distinct().Where(button => !IsNeverOffered(button, place)))
            ButtonsKnown[$"{button} {place}"] = 1;
    }

    /// <summary>
    /// Whether the list of what its place never offers names a button of the reach, which a run from before the list
    /// named it may have learned.
    /// </summary>
    private static bool IsNeverOffered(string buttonWhere)
    {
        var cut = buttonWhere.LastIndexOf(' ');
        return IsNeverOffered(buttonWhere[..cut], buttonWhere[(cut + 1)..]);
    }

    /// <summary>Whether the place's list of what it never offers names the button or its window.</summary>
    private static bool IsNeverOffered(string button, string place) =>
        (
            place switch
            {
                "visiting" => HomeOnly,
                "guild" => NotInTheGuild,
                _ => null,
            }
        )
            is { } neverOffered
        && (neverOffered.ContainsKey(button) || neverOffered.ContainsKey(button.Split('.')[0]));

    public void Saw(IEnumerable<Widget> buttons)
    {
        foreach (var button in buttons.Where(IsCounted).Select(Monkey.NameOf).Distinct())
            Count(ButtonsSeen, $"{button} {Where}");
    }

    public void Tapped(Widget button)
    {
        if (IsCounted(button))
            Count(ButtonsTapped, $"{Monkey.NameOf(button)} {Where}");
    }

    /// <summary>An answer to that action that said no in the game's own words.</summary>
    public void Refusal(string action, string how) => Count(Refused, $"{action}: {how} {Where}");

    /// <summary>The kinds of thing on the farm in view to be tapped: buildings, tiles, animals and the like.</summary>
    public void SawOnTheFarm(IEnumerable<Component> things)
    {
        foreach (var kind in things.Select(KindOf).Distinct())
            Count(ThingsSeen, $"{kind} {Where}");
    }

    /// <summary>A tap on the thing itself or on the pin over it.</summary>
    public void TappedOnTheFarm(Component thing) => Count(ThingsTapped, $"{KindOf(thing)} {Where}");

    /// <summary>
    /// The windows that no run has seen, leaving out those out of play; the buttons that the windows of a place hold
    /// and no run has seen there, and those seen but never tapped in a place; the kinds of thing never seen on the farm,
    /// and those seen but never tapped in a place.
    /// </summary>
    public IEnumerable<string> Gaps()
    {
        var seen = Windows.Keys.Select(PlaceLess).ToHashSet();
        foreach (var window in AllWindows.Where(window => !seen.Contains(window) && !OutOfPlay.ContainsKey(window)))
            yield return $"never seen: {window}";

        foreach (
            var button in ButtonsKnown.Keys.Where(button =>
                !ButtonsSeen.ContainsKey(button)
                && !ButtonsTapped.ContainsKey(button)
                && !IsForbidden(button)
                && !IsNeverOffered(button)
            )
        )
            yield return $"never shown: {button}";
        foreach (
            var button in ButtonsSeen.Keys.Where(button => !ButtonsTapped.ContainsKey(button) && !IsForbidden(button))
        )
            yield return $"never tapped: {button}";

        var things = ThingsSeen.Keys.Concat(ThingsTapped.Keys).Select(PlaceLess).ToHashSet();
        foreach (var thing in AllThings.Where(thing => !things.Contains(thing)))
            yield return $"never seen on the farm: {thing}";
        foreach (var thing in ThingsSeen.Keys.Where(thing => !ThingsTapped.ContainsKey(thing)))
            yield return $"never tapped on the farm: {thing}";
    }

    private static string PlaceLess(string key) => key.Split(' ')[0];

    /// <summary>
    /// The windows and buttons left out of the gaps, and why; a window out of play that play has met after all is told
    /// as such.
    /// </summary>
    public IEnumerable<string> LeftOut()
    {
        var seen = Windows.Keys.Select(PlaceLess).ToHashSet();
        foreach (var (window, reason) in OutOfPlay)
            yield return seen.Contains(window)
                ? $"out of play, yet seen: {window} ({reason})"
                : $"out of play: {window} ({reason})";
        foreach (var button in ButtonsSeen.Keys.Where(IsForbidden))
            yield return $"never tapped on purpose: {button} (it ends the game or the farm, and with it the play)";
        foreach (var (button, reason) in HomeOnly)
            yield return $"never offered to a visitor: {button} ({reason})";
        foreach (var (window, reason) in NotInTheGuild)
            yield return $"never offered in the guild's window: {window} ({reason})";
        foreach (var (thing, reason) in Untappable)
            yield return $"takes no tap: {thing} ({reason})";
        foreach (var (refusal, times) in Refused)
            yield return $"said no in its own words: {refusal} ({times} times)";
    }

    private static bool IsForbidden(string button) => Monkey.ForbiddenButtons.Any(button.Contains);

    private static string KindOf(Component thing) => thing.GetType().Name;

    /// <summary>
    /// Whether the gap is a window or a button never met at all, which a long enough play should leave none of; a
    /// button seen and not tapped, or a thing on the farm, is not.
    /// </summary>
    public static bool IsUnmet(string gap) =>
        gap.StartsWith("never seen: ", StringComparison.Ordinal)
        || gap.StartsWith("never shown: ", StringComparison.Ordinal);

    /// <summary>Adds this run's reach to what the file holds, which other runs may be adding to at the same time.</summary>
    public Reach AddTo(string path)
    {
        using var file = OpenAlone(path);
        var total = file.Length == 0 ? new Reach() : JsonSerializer.Deserialize<Reach>(file) ?? new Reach();
        total.Add(this);
        file.SetLength(0);
        JsonSerializer.Serialize(file, total, new JsonSerializerOptions { WriteIndented = true });
        return total;
    }

    /// <summary>The reach of all those files together.</summary>
    public static Reach Read(IEnumerable<string> paths)
    {
        var total = new Reach();
        foreach (var path in paths)
        {
            using var file = File.OpenRead(path);
            total.Add(JsonSerializer.Deserialize<Reach>(file) ?? new Reach());
        }
        return total;
    }

    private void Add(Reach other)
    {
        foreach (
            var (theirs, mine) in new[]
            {
                (other.Windows, Windows),
                (other.ButtonsSeen, ButtonsSeen),
                (other.ButtonsKnown, ButtonsKnown),
                (other.ButtonsTapped, ButtonsTapped),
                (other.ThingsSeen, ThingsSeen),
                (other.ThingsTapped, ThingsTapped),
                (other.Refused, Refused),
            }
        )
        foreach (var (key, times) in theirs)
            mine[key] = mine.GetValueOrDefault(key) + times;
    }

    private static FileStream OpenAlone(string path)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (tries < 200)
            {
                Thread.Sleep(50);
            }
        }
    }

    private static void Count(SortedDictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
