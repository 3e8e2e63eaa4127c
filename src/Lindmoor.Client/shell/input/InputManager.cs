namespace Lindmoor.Client;

/// <summary>Turns the touches of each frame into gestures. Its events are the only source of world input.</summary>
internal sealed class InputManager : Component
{
    private const float LeastMoveDistance = 10f;
    private const float MoveDistanceInInches = 0.1f;
    private const float ZoomPerPixel = 0.1f;

    private static InputManager instance = null!;

    private bool inputAllowed = true;
    private TouchState touchState = TouchState.None;
    private float moveDistance;
    private float distanceLastFrame;
    private float angleLastFrame;

    /// <summary>The path that the finger has travelled, so that one which wanders in a small circle is no tap either.</summary>
    private float? singleTouchDistance;

    public delegate void ClickAction(Vector3 pos);

    public delegate void ZoomAction(float factor);

    public static event ClickAction? Click;
    public static event ClickAction? Press;
    public static event ClickAction? Move;
    public static event ClickAction? Release;
    public static event ZoomAction? Zoom;
    public static event ZoomAction? Rotate;

    private enum TouchState
    {
        Move,
        Zoom,
        None,
    }

    /// <summary>Whether the finger of this frame is made from the arrow keys, and so drags the view alone.</summary>
    public static bool FingerIsFromKeys { get; private set; }

    /// <summary>Where the finger was last seen, in pixels; the second finger during a pinch.</summary>
    public static Vector3 LastPosition { get; private set; }

    /// <summary>Switches the world's and the widgets' input together.</summary>
    public static bool InputAllowed
    {
        get => instance.inputAllowed;
        set => instance.inputAllowed = Canvas.Main.Input.Enabled = value;
    }

    /// <summary>The direction of the line between two screen points, from 0 to 360 degrees.</summary>
    public static float GetAngle(Vector2 pos1, Vector2 pos2) =>
        MathF.Atan2(pos1.Y - pos2.Y, pos1.X - pos2.X) * Maths.RadiansToDegrees + 180f;

    protected override void OnCreate()
    {
        instance = this;
        moveDistance = MathF.Max(Screen.Dpi * MoveDistanceInInches, LeastMoveDistance);
    }

    protected override void OnFrame()
    {
        if (inputAllowed)
            OnPress();
    }

    private void OnPress()
    {
        FingerIsFromKeys = Input.Touches is [{ IsGesture: true }];
        switch (Input.Touches)
        {
            case [{ IsGesture: true } finger]:
                FollowMadeFinger(finger);
                break;
            case [var finger]:
                FollowOneFinger(finger);
                break;
            case [var first, var second]:
                FollowTwoFingers(first, second);
                break;
            default:
                touchState = TouchState.None;
                break;
        }
    }

    private void FollowOneFinger(Touch finger)
    {
        singleTouchDistance = singleTouchDistance + Vector2.Distance(finger.Position, LastPosition.XY()) ?? 0;
        LastPosition = new(finger.Position, 0);

        if (finger.Phase == TouchPhase.Moved && singleTouchDistance > moveDistance)
        {
            if (touchState != TouchState.Move)
                Raise(Release, LastPosition);
            Raise(Move, LastPosition);
            touchState = TouchState.Move;
        }
        else if (finger.Phase == TouchPhase.Ended)
        {
            singleTouchDistance = null;
            Raise(Release, LastPosition);
            if (touchState == TouchState.None)
                Raise(Click, LastPosition);
        }
        else
            Raise(Press, LastPosition);
    }

    // A finger made from the keys drags the view and nothing else: it presses and taps nothing, in build mode neither.
    private void FollowMadeFinger(Touch finger)
    {
        LastPosition = new(finger.Position, 0);
        if (finger.Phase != TouchPhase.Moved)
            Raise(Release, LastPosition);

        // The drag starts from where the finger came down, so that even its first step moves the view.
        if (finger.Phase != TouchPhase.Ended)
            Raise(Move, LastPosition);
        touchState = finger.Phase == TouchPhase.Ended ? TouchState.None : TouchState.Move;
    }

    private void FollowTwoFingers(Touch first, Touch second)
    {
        LastPosition = new(second.Position, 0);
        var distance = Vector2.Distance(first.Position, second.Position);
        var angle = GetAngle(first.Position, second.Position);

        if (Either(TouchPhase.Began))
            (distanceLastFrame, angleLastFrame) = (distance, angle);
        else if (Either(TouchPhase.Ended))
            Raise(Release, new Vector3(first.Position, 0));
        else if (Either(TouchPhase.Moved))
        {
            touchState = TouchState.Zoom;
            Raise(Zoom, (distance - distanceLastFrame) * ZoomPerPixel);
            Raise(Rotate, Maths.DeltaAngle(angleLastFrame, angle));
            (distanceLastFrame, angleLastFrame) = (distance, angle);
        }

        bool Either(TouchPhase phase) => first.Phase == phase || second.Phase == phase;
    }

    private static void Raise(ClickAction? handlers, Vector3 pos)
    {
        foreach (var handler in handlers.Living())
            handler(pos);
    }

    private static void Raise(ZoomAction? handlers, float factor)
    {
        foreach (var handler in handlers.Living())
            handler(factor);
    }
}
