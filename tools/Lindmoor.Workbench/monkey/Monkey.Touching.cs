namespace Lindmoor.Workbench;

partial class Monkey
{
    /// <summary>These end the game or the farm, and with it the play.</summary>
    private static readonly string[] forbiddenButtons =
    [
        nameof(GameManager.QuitApplication),
        $"{nameof(GUIProfileStats)}.OnClickDeleteAccount",
    ];

    public static IReadOnlyList<string> ForbiddenButtons => forbiddenButtons;

    private Vector2 lastPixel;

    /// <summary>Whether no window lies over the farm.</summary>
    private bool IsWorldInReach =>
        !game.IsLoading
        && GameManager.ActualGameState is GameManager.GameState.Overview or GameManager.GameState.Build
        && !IsCovered;

    private static bool IsCovered =>
        WidgetProbe.HitAt(Screen.Size / 2) is { } hit && hit.Node.GetInParents<UIObjectInfoDisplay>() is null;

    private static List<Component> Things() =>
        [
            .. Scene.FindAll<Building>(),
            .. Scene.FindAll<Extension>().Where(tile => !tile.Data.Owned),
            .. Scene.FindAll<TruckDisplay>(),
            .. Scene
                .FindAll<AmbientAnimal>()
                .Concat(WildlifeQuestManager.Figures)
                .Distinct()
                .Where(animal => !Reach.Untappable.ContainsKey(animal.GetType().Name)),
        ];

    /// <summary>What a tap on the widget calls: a button's click handlers, and a toggle's change handlers too.</summary>
    internal static IEnumerable<string> HandlersOf(Widget? widget) =>
        widget is Button button
            ? button
                .Click.Select(callback => callback.MethodName)
                .Concat(ChangeHandlersOf(button))
                .OfType<string>()
                .Distinct()
            : [];

    private static IEnumerable<string?> ChangeHandlersOf(Button button) =>
        button is Toggle toggle
            ? toggle.Change.Select(callback => callback.MethodName).Where(name => name?.StartsWith('<') == false)
            : [];

    /// <summary>Whether it is what a window lays behind itself, to dim the farm or to keep taps from it.</summary>
    internal static bool IsShield(Button button) => button.Node.Name is "Blocker" or "Backdrop";

    internal static string NameOf(Component thing) =>
        thing is Widget widget
            ? $"{widget.Enclosing<View>()?.GetType().Name}.{string.Join('+', HandlersOf(widget).DefaultIfEmpty(widget.GetType().Name))}"
            : thing.GetType().Name;

    private static string NameAt(Vector2 pixel) => WidgetProbe.HitAt(pixel) is { } hit ? NameOf(hit) : "the farm";

    private static Vector2 CenterOf(Widget widget) => WidgetProbe.ScreenRect(widget)!.Value.Center;

    private static bool IsSafe(Vector2 pixel) => !forbiddenButtons.Any(NameAt(pixel).Contains) && !QuitsAtError(pixel);

    /// <summary>
    /// For these errors the error window's button quits. The one of a login elsewhere is met in play, since a switch of
    /// account can bring it about; its close button is the way on.
    /// </summary>
    private static bool QuitsAtError(Vector2 pixel) =>
        NameAt(pixel) == $"{nameof(GUIError)}.OnClickConfirm"
        && GameManager.GetGUIElement<GUIError>().Type
            is GUIError.ErrorType.ForceReload
                or GUIError.ErrorType.Exception
                or GUIError.ErrorType.Ban
                or GUIError.ErrorType.AppUpdate;

    private Vector2 AnyPixel() => new(chance.Next(Screen.Width), chance.Next(Screen.Height));

    private void Tap(Widget widget) => Touch($"tap {NameOf(widget)}", CenterOf(widget), CenterOf(widget));

    private void TapInWorld(Component thing)
    {
        if (!thing.Exists() || Game.FreePixelOf(thing.Node) is not { } pixel || !IsSafe(pixel))
            return;

        Reach.TappedOnTheFarm(thing);
        Touch($"tap {NameOf(thing)}", pixel, pixel);
    }

    private void LookAt(Node thing)
    {
        if (IsWorldInReach && !CameraController.IsInAction)
            game.LookAt(thing.Position);
    }

    private void Touch(string what, Vector2 from, Vector2 to)
    {
        if (!IsSafe(from))
            return;

        Note(what);
        if (WidgetProbe.HitAt(from) is { } hit and (Button or DragItem or TextInput or Slider))
            Reach.Tapped(hit);
        game.Press(lastPixel = from);
        if (to != from)
            game.MoveTo(to);
        game.Host.Input.MouseButtonChanged(MouseButton.Left, down: false, to);
        Hesitate();
    }

    /// <summary>Often too short for a window to open or close, or for an answer to arrive.</summary>
    private void Hesitate() => game.Step(Chance(0.4) ? chance.Next(2, 5) : chance.Next(5, 20));
}
