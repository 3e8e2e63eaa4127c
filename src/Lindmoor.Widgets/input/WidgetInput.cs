namespace Lindmoor.Widgets;

/// <summary>
/// Turns the first finger and the wheel into presses, clicks and drags of widgets. It runs before the game sees the
/// frame's touches, so the game can leave alone those that are on a widget.
/// </summary>
public sealed class WidgetInput : Component
{
    /// <summary>How far a finger may wander, in widget units, and still be tapping.</summary>
    private const float TapSlack = 10;

    private static Gesture? gesture;

    /// <summary>The widget under the finger; null without one. It stays on the lift frame even if the click closed it.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>The latest finger's position in pixels.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The widget that gets the keyboard. A touch anywhere else takes the focus away.</summary>
    public static Widget? Focused
    {
        get;
        internal set
        {
            if (field == value)
                return;
            var former = field;
            field = value;
            former?.SetFocus(false);
            value?.SetFocus(true);
        }
    }

    internal static Widget? Held => gesture?.Held;

    protected override void OnInput()
    {
        if (Node != Canvas.Main.Node)
            return;

        foreach (var stroke in Input.Keys)
            Focused?.TakeKey(stroke);

        Hovered = null;
        ShieldWorldFromMouse();

        if (FollowedTouch() is { } touch)
            Follow(touch);
        else
            Cancel();
    }

    protected override void OnEnable() => Input.ViewKeysTaken = TakesViewKeys;

    protected override void OnDisable()
    {
        Hovered = null;
        Cancel();
    }

    private static void ShieldWorldFromMouse()
    {
        if (Input.Wheel != 0 && CoverAtPointer() is { } cover)
        {
            cover.Enclosing<ScrollView>()?.TurnWheel(Input.Wheel);
            Input.ClaimWheel();
        }
        if (Input.Touches is [{ IsGesture: true, Phase: TouchPhase.Began }, ..] && CoverAtPointer() != null)
            Input.ClaimTwist();
    }

    // The keys drag from the middle of the screen, where a window stands when one is open.
    private static bool TakesViewKeys() => Canvas.IsShown && (Focused != null || CoverAt(Screen.Size / 2) != null);

    private static Widget? CoverAtPointer() => CoverAt(Input.Pointer);

    // Pins belong to the world.
    private static Widget? CoverAt(Vector2 pixel) =>
        WidgetProbe.HitAt(pixel) is { } hit && hit.Enclosing<Panel>()?.Layer != Layer.Pins ? hit : null;

    private static Touch? FollowedTouch()
    {
        foreach (var touch in Input.Touches)
            if (!touch.IsGesture && (gesture == null || touch.FingerId == gesture.Finger))
                return touch;
        return null;
    }

    private static void Follow(Touch touch)
    {
        Pointer = touch.Position;
        var (point, hit) = (Canvas.ScreenToCanvas(Pointer), WidgetProbe.HitAt(Pointer));
        Hovered = hit;

        if (touch.Phase == TouchPhase.Began && Input.Touches.Length == 1)
        {
            if (Focused?.Holds(hit) == false)
                Focused = null;
            gesture = new Gesture(touch.FingerId, hit, point);
            gesture.Press();
            return;
        }

        if (Input.Touches.Length > 1)
            gesture?.ForgoClick();
        gesture?.Move(point, TapSlack);
        if (touch.Phase == TouchPhase.Ended)
            Finish(hit);
    }

    private static void Cancel() => Finish(surface: null);

    private static void Finish(Widget? surface)
    {
        var ended = gesture;
        gesture = null;
        ended?.End(surface);
    }
}
